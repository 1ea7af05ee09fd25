using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavimo.Desktop.Tests;

/// <summary>Fingers pushed into SDL's own queue of a real window, as a touch screen's or a touchpad's driver would.</summary>
public sealed unsafe class TouchTests : IDisposable
{
    // SDL makes a touchpad only for a real one, so the fingers on one are said to be on this number.
    private static readonly SDL_TouchID Touchpad = (SDL_TouchID)7;

    // 320 by 240 pixels: a finger at (0.25, 0.25) of the window is where the mouse is at (80, 60) from the top left.
    private readonly OffscreenDisplay _display = new(320, 240);
    private readonly SdlEvents _events;
    private readonly SDL_TouchID _screen;

    public TouchTests()
    {
        // While the mouse's presses are also touches, SDL keeps a touch screen of its own for them, which is used here.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "1");
        int count;
        var devices = SDL_GetTouchDevices(&count);
        _screen = devices[0];
        SDL_free(devices);
        Assert.Equal((1, SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT), (count, SDL_GetTouchDeviceType(_screen)));

        _events = new SdlEvents(
            _display, id => id == Touchpad ? SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE : SDL_GetTouchDeviceType(id));
        Take(); // what opening the window queued
    }

    public void Dispose()
    {
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        _display.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_finger_taps_and_drags_where_the_mouse_does(int moves)
    {
        Gesture(moves, (kind, x, y) => PushMouse(kind, x * 320, y * 240));
        var mouse = Take();
        Gesture(moves, (kind, x, y) => PushFinger(_screen, 4, kind, x, y));
        var finger = Take();

        Assert.Equal(moves + 2, mouse.Count);
        Assert.Equal(mouse.Select(e => e with { PointerId = 4 }), finger);
        Assert.Equal(new Vector2(80, 180), finger[0].Position);
    }

    [Fact]
    public void A_second_finger_is_told_apart_and_the_scene_follows_the_first_alone_as_it_would_the_mouse()
    {
        PushFinger(_screen, 1, SDL_EVENT_FINGER_DOWN, 0.25f, 0.25f);
        PushFinger(_screen, 2, SDL_EVENT_FINGER_DOWN, 0.5f, 0.5f);
        PushFinger(_screen, 2, SDL_EVENT_FINGER_MOTION, 0.6f, 0.5f);
        PushFinger(_screen, 1, SDL_EVENT_FINGER_MOTION, 0.75f, 0.25f);
        PushFinger(_screen, 2, SDL_EVENT_FINGER_UP, 0.6f, 0.5f);
        PushFinger(_screen, 1, SDL_EVENT_FINGER_UP, 0.75f, 0.25f);
        var fingers = Take();
        Assert.Equal([1, 2, 2, 1, 2, 1], fingers.Select(e => e.PointerId));

        PushMouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 80, 60);
        PushMouse(SDL_EVENT_MOUSE_MOTION, 240, 60);
        PushMouse(SDL_EVENT_MOUSE_BUTTON_UP, 240, 60);
        Assert.Equal(SceneSees(Take()), SceneSees(fingers));
        Assert.Equal([PointerPhase.Down, PointerPhase.Move, PointerPhase.Up], SceneSees(fingers).Select(e => e.Phase));
    }

    [Fact]
    public void A_cancelled_finger_ends_its_touch_and_lets_another_take_over()
    {
        PushFinger(_screen, 1, SDL_EVENT_FINGER_DOWN, 0.25f, 0.25f);
        PushFinger(_screen, 1, SDL_EVENT_FINGER_CANCELED, 0.25f, 0.25f);
        PushFinger(_screen, 2, SDL_EVENT_FINGER_DOWN, 0.75f, 0.75f);
        var events = Take();

        Assert.Equal([(HostEventKind.PointerDown, 1L), (HostEventKind.PointerCancel, 1), (HostEventKind.PointerDown, 2)],
            events.Select(e => (e.Kind, e.PointerId)));
        Assert.Equal([PointerPhase.Down, PointerPhase.Up, PointerPhase.Down], SceneSees(events).Select(e => e.Phase));
    }

    [Fact]
    public void A_touchpads_fingers_leave_the_window_to_the_mouse_that_they_move()
    {
        Gesture(4, (kind, x, y) => PushFinger(Touchpad, 1, kind, x, y));
        PushMouse(SDL_EVENT_MOUSE_MOTION, 80, 60);

        Assert.Equal([new HostEvent(HostEventKind.PointerMove, new Vector2(80, 180))], Take());
    }

    // Down at a quarter of the window, the given number of moves towards three quarters, and up where it ended. The points are
    // sums of halves, which the mouse's pixels and the finger's fractions of the window hold exactly.
    private static void Gesture(int moves, Action<SDL_EventType, float, float> push)
    {
        var (from, to) = (new Vector2(0.25f), new Vector2(0.75f));
        var end = moves == 0 ? from : to;
        push(SDL_EVENT_FINGER_DOWN, from.X, from.Y);
        for (int i = 1; i <= moves; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / moves);
            push(SDL_EVENT_FINGER_MOTION, at.X, at.Y);
        }

        push(SDL_EVENT_FINGER_UP, end.X, end.Y);
    }

    private static void PushFinger(SDL_TouchID device, ulong finger, SDL_EventType kind, float x, float y)
    {
        SDL_Event raw = new()
        {
            tfinger = new SDL_TouchFingerEvent { type = kind, touchID = device, fingerID = (SDL_FingerID)finger, x = x, y = y },
        };
        Assert.True(SDL_PushEvent(&raw));
    }

    /// <summary>Pushes the mouse's event that does what the finger's of that kind does.</summary>
    private static void PushMouse(SDL_EventType kind, float x, float y)
    {
        SDL_Event raw = new();
        if (kind is SDL_EVENT_FINGER_MOTION or SDL_EVENT_MOUSE_MOTION)
        {
            raw.motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y };
        }
        else
        {
            bool down = kind is SDL_EVENT_FINGER_DOWN or SDL_EVENT_MOUSE_BUTTON_DOWN;
            raw.button = new SDL_MouseButtonEvent
            {
                type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                x = x,
                y = y,
            };
        }

        Assert.True(SDL_PushEvent(&raw));
    }

    private List<HostEvent> Take()
    {
        List<HostEvent> taken = [];
        while (_events.TryTake(out var next))
            taken.Add(next);
        return taken;
    }

    /// <summary>What a scene of the app is given when the window's events are these.</summary>
    private List<PointerEvent> SceneSees(List<HostEvent> events)
    {
        using var run = new HeadlessRun(prepare: _display.Attach);
        run.Load(new SceneObject("Camera") { new Camera() });
        List<PointerEvent> seen = [];
        run.FrameEnded += () => seen.AddRange(Pointer.SceneEvents);
        events.ForEach(run.Host.Post);
        run.Step();
        return seen;
    }
}

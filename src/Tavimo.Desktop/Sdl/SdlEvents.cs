using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;

namespace Tavimo.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
/// <param name="kindOfTouch">What kind of device a finger is on; SDL's own answer when not given.</param>
internal sealed unsafe class SdlEvents(Display display, Func<SDL_TouchID, SDL_TouchDeviceType>? kindOfTouch = null)
{
    private readonly Func<SDL_TouchID, SDL_TouchDeviceType> _kindOfTouch = kindOfTouch ?? SDL3.SDL_GetTouchDeviceType;

    // SDL never gives a finger this number.
    private const long MouseId = 0;

    public bool TryTake(out HostEvent next)
    {
        SDL_Event raw;
        while (SDL3.SDL_PollEvent(&raw))
        {
            if (Translate(raw) is not { } translated)
                continue;

            next = translated;
            return true;
        }

        next = default;
        return false;
    }

    /// <summary>Sleeps until there is an event to take.</summary>
    public static void WaitForOne()
    {
        // SDL's own wait looks a thousand times a second with some video drivers, and whenever a controller is open.
        const uint Milliseconds = 80;
        while (!SDL3.SDL_PollEvent(null))
            SDL3.SDL_Delay(Milliseconds);
    }

    /// <summary>Has a signal close the window in an orderly way, instead of ending the process where it stands.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        SDL_Event quit = new() { type = (uint)SDL_EVENT_QUIT };
        context.Cancel = SDL3.SDL_PushEvent(&quit);
    });

    private HostEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(HostEventKind.PointerDown, raw.button.x, raw.button.y),
        SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(HostEventKind.PointerUp, raw.button.x, raw.button.y),
        SDL_EVENT_MOUSE_MOTION => Mouse(HostEventKind.PointerMove, raw.motion.x, raw.motion.y),
        SDL_EVENT_FINGER_DOWN => Finger(HostEventKind.PointerDown, raw.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(HostEventKind.PointerMove, raw.tfinger),
        SDL_EVENT_FINGER_UP => Finger(HostEventKind.PointerUp, raw.tfinger),
        SDL_EVENT_FINGER_CANCELED => Finger(HostEventKind.PointerCancel, raw.tfinger),
        SDL_EVENT_TEXT_INPUT => new HostEvent(HostEventKind.Text, Text: raw.text.GetText() ?? ""),
        SDL_EVENT_KEY_DOWN when raw.key.key == SDL_Keycode.SDLK_BACKSPACE => new HostEvent(HostEventKind.Backspace),
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent(HostEventKind.Minimized),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new HostEvent(HostEventKind.Restored),
        SDL_EVENT_WINDOW_EXPOSED => new HostEvent(HostEventKind.Exposed),
        SDL_EVENT_QUIT => new HostEvent(HostEventKind.CloseRequested),
        _ => null,
    };

    private HostEvent Mouse(HostEventKind kind, float x, float y)
    {
        float density = SDL3.SDL_GetWindowPixelDensity(display.Window);
        return new HostEvent(kind, new Vector2(x * density, display.Size.Y - y * density), MouseId);
    }

    // A laptop's touchpad has fingers too, but they move the mouse rather than touch the window.
    private HostEvent? Finger(HostEventKind kind, in SDL_TouchFingerEvent finger) =>
        _kindOfTouch(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new HostEvent(kind, new Vector2(finger.x, 1 - finger.y) * display.Size, (long)finger.fingerID)
            : null;
}

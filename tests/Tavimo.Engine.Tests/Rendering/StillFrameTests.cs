/*
 * Checks that frames are drawn when something visible has changed and are left out otherwise. The
 * constructor loads a canvas with a button and a cloud, and a camera, then steps until the first
 * frames are done. The tests change one thing at a time and use `Drawn` to compare the runtime's
 * `FramesDrawn` before and after some steps. Idle motion adds a second concern: it is drawn at
 * `IdleFrameRate`, and stops altogether once `Stillness` rests.
 */
namespace Tavimo.Engine.Tests;

public sealed class StillFrameTests : IDisposable
{
    /// <summary>
    /// `DrawsEveryFrame` does not force a still screen to be drawn: `FramesDrawn` stays put over 30
    /// steps in the first test, even with it set.
    /// </summary>
    private readonly HeadlessRun _run = new(prepare: host => host.Graphics = new CountingGraphics()) { DrawsEveryFrame = true };
    private readonly SceneObject _button, _cloud;
    private readonly Camera _camera = new();

    public StillFrameTests()
    {
        // The white texture belongs to the run, so the sprites are made once it has begun.
        var face = new SceneObject("Face") { new RectTransform(200, 100), new Image { Sprite = new Sprite(Texture.White) } };
        _button = new SceneObject("Button") { new RectTransform(200, 100), new Button { Face = face }, face };
        _cloud = new SceneObject("Cloud") { new RectTransform(100, 50), new Image { Sprite = new Sprite(Texture.White) } };
        var canvas = Canvas.Root("Canvas", 0);
        canvas.Add([_button, _cloud.At(0, 300)]);
        _run.Load([canvas, new SceneObject("Camera") { _camera }]);
        // The first frames after a load are drawn because everything is new. They must be over
        // before a test starts to count.
        _run.Step(2);
    }

    /// <summary>
    /// The button is laid out about the origin of the canvas, so that point, taken to the screen,
    /// hits it.
    /// </summary>
    private static Vector2 OnTheButton => View.LayoutToScreen(Vector2.Zero);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_still_screen_draws_nothing_until_a_tween_or_a_tap_changes_it()
    {
        Assert.Equal(0, Drawn(frames: 30));

        // Half a second is 30 frames at 60 a second: 1 and 29 are drawn, and the next 30 are not,
        // since the tween has ended.
        _cloud.Transform.MoveLocallyTo(new Vector2(100, 300), 0.5f);
        Assert.Equal(1, Drawn(frames: 1));
        Assert.Equal(29, Drawn(frames: 29));
        Assert.Equal(0, Drawn(frames: 30));

        long before = _run.Runtime.FramesDrawn;
        _run.Press(OnTheButton);
        Assert.Equal(before + 1, _run.Runtime.FramesDrawn);
    }

    [Fact]
    public void Every_change_to_what_is_drawn_draws_a_frame()
    {
        var image = _cloud.Get<Image>()!;
        (image.Material, image.Overrides) = (new Material(Shader.Default), new PropertyBlock());
        var finer = FileOfHalves();
        // The limit is set before the picture is shown, so that raising it from 20 to 40 later is
        // a change of its own.
        finer.ShownAtMost(20);
        // The order matters. The freed picture is the one that the "picture" case put there, the
        // finer decode needs the sprite set just before it, and hiding the cloud comes after the
        // cases that need it on screen.
        var changes = new (string What, Action Change)[]
        {
            ("colour", () => image.Color = Color.Black),
            ("background", () => _camera.Background = Color.White),
            ("picture", () => image.Sprite = new Sprite(new Texture("Dot", Pixels.Filled(2, 2, Color.White)))),
            ("material value", () => image.Material.Properties.Set("_Glow", 0.5f)),
            ("override value", () => image.Overrides.Set("_Glow", 0.25f)),
            ("picture in a freed one's name", () => ReplacePicture(image, new Texture("Other dot", Pixels.Filled(2, 2, Color.Black)))),
            ("picture shown", () => image.Sprite = new Sprite(finer)),
            ("picture decoded finer", () => finer.ShownAtMost(40)),
            ("hidden", () => _cloud.IsActive = false),
            ("window", () => _run.Host.WindowSize = new Vector2(1000, 700)),
            ("exposed", () => _run.Host.Post(new HostEvent(HostEventKind.Exposed))),
        };

        foreach (var (what, change) in changes)
        {
            change();
            // The name is part of the compared pair, so a failure tells which change it was. The
            // ten frames after it show that one change costs one frame and no more.
            Assert.Equal((what, 1), (what, Drawn(frames: 1)));
            Assert.Equal((what, 0), (what, Drawn(frames: 10)));
        }
    }

    [Fact]
    public void Idle_motion_is_drawn_at_its_own_rate_and_rests_until_a_touch_a_key_or_a_sound_cue()
    {
        var speaker = new SceneObject("Speaker") { new AudioSource() };
        _run.Load(speaker);
        _run.Runtime.IdleFrameRate = 20;
        _cloud.Add(new StateMachine(State.Loop("Drift", Track.OffsetX().To(40, at: 2).To(0, at: 4))).Idling());
        _run.Step();

        // Sixty frames are one second, so 20 are drawn, one in three. A rate of 0 sets no limit,
        // and all 60 are drawn below.
        Assert.Equal(20, Drawn(frames: 60));
        _run.Runtime.IdleFrameRate = 0;
        Assert.Equal(60, Drawn(frames: 60));

        // The pointer moves to a place well outside the 200 by 100 button, so the movement itself
        // has to wake the screen. The cue is silent and lasts 0.1 seconds, about 6 frames, yet the
        // motion goes on for the 61 that are counted.
        var wakers = new (string What, Action Wake)[]
        {
            ("touch", () => _run.Host.Post(new HostEvent(HostEventKind.PointerMove, View.LayoutToScreen(new Vector2(500, -300))))),
            ("key", () => _run.Host.Post(new HostEvent(HostEventKind.Text, Text: "a"))),
            ("cue", () => speaker.Get<AudioSource>()!.PlayOnce(AudioClip.Silence("Cue", 0.1f))),
        };

        foreach (var (what, wake) in wakers)
        {
            // Each turn waits out the whole delay again, because the waker of the turn before has
            // started it anew.
            _run.StepSeconds(Stillness.RestsAfter);
            Assert.Equal((what, 0), (what, Drawn(frames: 120)));

            wake();
            Assert.Equal((what, 1), (what, Drawn(frames: 1)));
            Assert.Equal((what, 60), (what, Drawn(frames: 60)));
        }
    }

    // A device takes up a window's new size when it is next drawn into after a frame has been shown. Anything that reached it
    // during the rest, such as a clear, would have it draw the frame after a resize into a buffer of the old size.
    [Fact]
    public void A_window_that_changes_size_after_the_rest_is_drawn_at_once_at_that_size_and_the_rest_leaves_the_device_alone()
    {
        var device = (CountingGraphics)_run.Host.Graphics!;
        _run.Runtime.IdleFrameRate = 12;
        _cloud.Add(new StateMachine(State.Loop("Drift", Track.OffsetX().To(40, at: 2).To(0, at: 4))).Idling());
        _run.StepSeconds(Stillness.RestsAfter + 10);
        // Counted once the rest is well under way. A further second must add no call to the
        // device, not merely no drawn frame.
        int calls = device.Calls;
        _run.StepSeconds(1);
        Assert.Equal((true, calls), (Stillness.IsResting, device.Calls));

        foreach (var size in (Vector2[])[new(1000, 600), new(1200, 680), new(700, 400)])
        {
            _run.Host.WindowSize = size;
            Assert.Equal((size, 1), (size, Drawn(frames: 1)));
            // The layout and the device must agree on the size in the very frame that follows the
            // change.
            Assert.Equal((size, View.Area), (size, device.Viewport));

            // Taken anew after the resized frame, whose own calls are expected. The 60 frames
            // after it must add none.
            calls = device.Calls;
            Assert.Equal((size, 0, calls), (size, Drawn(frames: 60), device.Calls));
        }
    }

    [Fact]
    public void A_shader_that_reads_the_time_is_drawn_with_every_frame()
    {
        // Nothing in the scene changes here. The use of `_Time` in the source is what keeps the
        // frames coming.
        Shader.Add("Tests/Pulse", "// shader: Tests/Pulse\nvec4 paint(vec4 color) { return color * fract(_Time); }");
        _cloud.Get<Image>()!.Material = new Material(Shader.Find("Tests/Pulse")!);

        Assert.Equal(30, Drawn(frames: 30));
    }

    /// <summary>Frees the picture on screen before the new one is uploaded, so that the new one is given the old one's name.</summary>
    private static void ReplacePicture(Image image, Texture next)
    {
        // The handle has to be read before the texture is disposed, to be compared with that of
        // its successor.
        var (gone, name) = (image.Sprite!.Texture, image.Sprite.Texture.Handle);
        gone.Dispose();
        image.Sprite = new Sprite(next);
        // Without this check the case could pass for the wrong reason: a new handle would give the
        // change away, whereas an equal one leaves only the contents to tell the pictures apart.
        Assert.Equal(name, next.Handle);
    }

    /// <summary>
    /// A picture file, which is decoded no finer than it is shown. It is drawn from its largest mipmap at either size, and its
    /// halves stay apart when it is decoded smaller, so that only its pixels differ.
    /// </summary>
    private Texture FileOfHalves()
    {
        var halves = Pixels.Filled(128, 64, Color.Black);
        // Whitens the left half, a square of 64 by 64, row by row: `i` = 65 gives column 1 of row
        // 1. Columns 64 to 127 stay black.
        for (int i = 0; i < 64 * 64; i++)
            halves[i % 64, i / 64] = Color.White;
        string file = Path.Combine(_run.Host.DataFolder, "halves.png");
        halves.SavePng(file);
        return Texture.FromEncoded("Halves", File.ReadAllBytes(file));
    }

    private int Drawn(int frames)
    {
        // The counter runs on for the life of the runtime, so only the difference says how many of
        // these steps were drawn.
        long before = _run.Runtime.FramesDrawn;
        _run.Step(frames);
        return (int)(_run.Runtime.FramesDrawn - before);
    }
}

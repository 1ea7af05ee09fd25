namespace Tavimo.Engine.Tests;

public sealed class StillFrameTests : IDisposable
{
    private readonly HeadlessRun _run = new(prepare: host => host.Graphics = new CountingGraphics()) { DrawsEveryFrame = true };
    private readonly SceneObject _button, _cloud;

    public StillFrameTests()
    {
        // The white texture belongs to the run, so the sprites are made once it has begun.
        var face = new SceneObject("Face") { new RectTransform(200, 100), new Image { Sprite = new Sprite(Texture.White) } };
        _button = new SceneObject("Button") { new RectTransform(200, 100), new Button { Face = face }, face };
        _cloud = new SceneObject("Cloud") { new RectTransform(100, 50), new Image { Sprite = new Sprite(Texture.White) } };
        var canvas = Canvas.Root("Canvas", 0);
        canvas.Add([_button, _cloud.At(0, 300)]);
        _run.Load([canvas]);
        _run.Step(2);
    }

    private static Vector2 OnTheButton => View.LayoutToScreen(Vector2.Zero);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_still_screen_draws_nothing_until_a_tween_or_a_tap_changes_it()
    {
        Assert.Equal(0, Drawn(frames: 30));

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
        var changes = new (string What, Action Change)[]
        {
            ("colour", () => image.Color = Color.Black),
            ("picture", () => image.Sprite = new Sprite(new Texture("Dot", Pixels.Filled(2, 2, Color.White)))),
            ("hidden", () => _cloud.IsActive = false),
            ("window", () => _run.Host.WindowSize = new Vector2(1000, 700)),
            ("exposed", () => _run.Host.Post(new HostEvent(HostEventKind.Exposed))),
        };

        foreach (var (what, change) in changes)
        {
            change();
            Assert.Equal((what, 1), (what, Drawn(frames: 1)));
            Assert.Equal((what, 0), (what, Drawn(frames: 10)));
        }
    }

    [Fact]
    public void Idle_motion_is_drawn_at_its_own_rate_and_rests_until_a_touch_or_a_key_but_not_a_sound_cue()
    {
        var speaker = new SceneObject("Speaker") { new AudioSource() };
        _run.Load(speaker);
        _run.Runtime.IdleFrameRate = 20;
        _cloud.Add(new StateMachine(State.Loop("Drift", Endless.Decoration(Track.OffsetX().To(40, at: 2).To(0, at: 4)))).Unscaled());
        _run.Step();

        Assert.Equal(20, Drawn(frames: 60));
        _run.Runtime.IdleFrameRate = 0;
        Assert.Equal(60, Drawn(frames: 60));

        var wakers = new (string What, Action Wake, bool Wakes)[]
        {
            ("cue", () => speaker.Get<AudioSource>()!.PlayOnce(AudioClip.Silence("Cue", 0.1f)), false),
            ("touch", () => _run.Host.Post(new HostEvent(HostEventKind.PointerMove, View.LayoutToScreen(new Vector2(500, -300)))), true),
            ("key", () => _run.Host.Post(new HostEvent(HostEventKind.Text, Text: "a")), true),
        };

        foreach (var (what, wake, wakes) in wakers)
        {
            _run.StepSeconds(Stillness.RestsAfter);
            Assert.Equal((what, 0), (what, Drawn(frames: 120)));

            wake();
            Assert.Equal((what, wakes ? 1 : 0), (what, Drawn(frames: 1)));
            Assert.Equal((what, wakes ? 60 : 0), (what, Drawn(frames: 60)));
        }
    }

    private int Drawn(int frames)
    {
        long before = _run.Runtime.FramesDrawn;
        _run.Step(frames);
        return (int)(_run.Runtime.FramesDrawn - before);
    }
}

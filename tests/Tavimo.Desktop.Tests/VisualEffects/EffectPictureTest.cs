namespace Tavimo.Desktop.Tests;

/// <summary>A test that looks at what an effect really draws, on a grey ground and at 18 pixels to the world unit.</summary>
public abstract class EffectPictureTest : IDisposable
{
    protected static readonly Color Ground = Color.Hex(0x808080), Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly OffscreenDisplay _display = new(320, 180);
    private readonly Camera _camera = new() { Background = Ground };

    protected EffectPictureTest()
    {
        Run = new HeadlessRun(prepare: _display.Attach);
        Run.Load(new SceneObject("Camera") { _camera });
    }

    protected HeadlessRun Run { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        List<string> complaints = [.. Run.Complaints];
        Run.Dispose();
        _display.Dispose();
        Assert.Empty(complaints);
    }

    /// <summary>A picture of 128 pixels and 8 units square, painted by a function of the point.</summary>
    protected static Sprite Painted(Func<Vector2, Color> paint)
    {
        var pixels = new Pixels(128, 128);
        for (int i = 0; i < 128 * 128; i++)
            pixels[i % 128, i / 128] = paint((new Vector2(i % 128, i / 128) - new Vector2(63.5f)) / 16);
        return new Sprite(new Texture("Painted", pixels, new TextureSampling(Mipmaps: true))) { PixelsPerUnit = 16 };
    }

    /// <summary>How many channels of how many pixels differ by enough to be seen.</summary>
    protected static int Differences(Pixels a, Pixels b, int tolerance = 5) =>
        a.Bytes.Zip(b.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > tolerance);

    protected T Show<T>(T effect, Sprite sprite, Vector2? size = null) where T : Component
    {
        Run.Load(new SceneObject("Effect") { new SpriteRenderer { Sprite = sprite, Size = size }, effect });
        Run.Step();
        return effect;
    }

    protected Color ColorAt(Pixels shot, float x, float y)
    {
        var pixel = _camera.WorldToScreen(new Vector2(x, y));
        return shot[(int)pixel.X, (int)pixel.Y];
    }
}

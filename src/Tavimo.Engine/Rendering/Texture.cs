namespace Tavimo.Engine;

/// <summary>How a texture is read between and beyond its pixels.</summary>
/// <param name="Mipmaps">Keeps the picture smooth when it is drawn much smaller than it is.</param>
public readonly record struct TextureSampling(bool Mipmaps = false, bool Repeat = false)
{
    /// <summary>The size of a picture's mipmap; level 0 is the picture itself.</summary>
    public static (int Width, int Height) SizeAt(int level, int width, int height) =>
        (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    public int LastLevelOf(int width, int height) => Mipmaps ? int.Log2(Math.Max(width, height)) : 0;
}

/// <summary>A picture that the graphics device can draw with. It goes to the device when it is first needed.</summary>
public partial class Texture : Resource
{
    // Backdrops are never drawn small, and sampling one level is the cheapest way to fill the window.
    private const int BackdropWidth = 1200;

    private static readonly PerRun<Texture> WhiteTexture = new(() => new Texture("White", Pixels.Filled(4, 4, Color.White)));
    private static readonly PerRun<int> LastId = new(() => 0);

    // Read again from its package whenever it is decoded, rather than held.
    private Func<byte[]>? _file;
    private Pixels? _pixels;
    private uint _handle;

    /// <param name="readable">False lets go of the pixels once the device has them.</param>
    public Texture(string name, Pixels pixels, TextureSampling sampling = default, bool readable = true)
        : this(name, pixels.Width, pixels.Height) => (_pixels, Sampling, IsReadable) = (pixels, sampling, readable);

    private protected Texture(string name, int width, int height) : base(name) => (Width, Height) = (width, height);

    public static Texture White => WhiteTexture.Value;

    /// <summary>A number that no other texture of this run has.</summary>
    public int Id { get; } = ++LastId.Value;

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public TextureSampling Sampling { get; private init; }

    /// <summary>Says that no pixel is translucent, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether <see cref="ReadPixels"/> has anything to give.</summary>
    public bool IsReadable { get; private protected init; }

    public bool IsUploaded => _handle != 0;

    /// <summary>Known once it has been uploaded, unless it repeats or is drawn into.</summary>
    internal Coverage? Coverage { get; private set; }

    internal uint Handle
    {
        get
        {
            Upload();
            return _handle;
        }
    }

    /// <summary>A texture of a picture file, which is decoded only when its pixels are needed.</summary>
    public static Texture FromEncoded(string name, byte[] file) => FromEncoded(name, () => file);

    /// <summary>A texture of a picture file that is read afresh each time that it is decoded. Its header is read now.</summary>
    internal static Texture FromEncoded(string name, Func<byte[]> file) => FromFile(name, PictureHeader.Of(file()), file, null);

    /// <summary>Its pixels, or nothing when it is not readable.</summary>
    public virtual Pixels? ReadPixels() => !IsReadable ? null : _file is null ? _pixels : ReadFile(_file);

    protected override void Free()
    {
        Unload();
        (_file, _pixels) = (null, null);
    }
}

namespace Tavimo.Engine;

// A picture file is read where it is decoded, beside the game thread. One that cannot be read, because its package changed after
// it was checked or the disk failed, is drawn as nothing from then on, and says so once.
public partial class Texture
{
    private static readonly byte[] ClearPixel = new byte[4];

    // Few at a time, since each holds a whole picture while it works.
    private static readonly TaskFactory Decoders = Background.Queue(workers: 3);

    private Action<Exception>? _whenUnreadable;

    /// <summary>Whether its file could not be read or decoded, so that it is drawn as nothing.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>A texture of a picture file whose header has been read, and which is read afresh each time that it is decoded.</summary>
    /// <param name="whenUnreadable">Told, on the game thread and once, that the file could not be read or decoded.</param>
    internal static Texture FromFile(string name, PictureHeader header, Func<byte[]> file, Action<Exception>? whenUnreadable) =>
        new(name, header.Width, header.Height)
        {
            _file = file,
            _whenUnreadable = whenUnreadable,
            IsOpaque = header.IsOpaque,
            IsReadable = true,
            Sampling = new TextureSampling(Mipmaps: !header.IsOpaque || header.Width < BackdropWidth),
        };

    private Pixels? ReadFile(Func<byte[]> file)
    {
        try
        {
            return Pixels.Decode(file());
        }
        catch (Exception error) when (Unreadable.Is(error))
        {
            Break(error);
            return null;
        }
    }

    /// <summary>
    /// Reads and decodes beside the game thread. A stepped host does it at once, as it does all background work, so that what a
    /// run reads, and when, is the same however fast the machine is.
    /// </summary>
    private static Task<TextureImage> StartDecoding(Func<TextureImage> make)
    {
        if (!Runtime.Current.Host.IsStepped)
            return Decoders.StartNew(make);

        try
        {
            return Task.FromResult(make());
        }
        catch (Exception error)
        {
            return Task.FromException<TextureImage>(error);
        }
    }

    /// <summary>The decoded image, or nothing when its file cannot be read or decoded.</summary>
    private TextureImage? TakeImage(float scale)
    {
        try
        {
            return _decoding?.GetAwaiter().GetResult() ?? MakerOfImage(scale)();
        }
        catch (Exception error) when (Unreadable.Is(error))
        {
            Break(error);
            return null;
        }
    }

    /// <summary>A texture of one clear pixel, which draws nothing wherever it is stretched.</summary>
    private uint CreateNothing(IGraphicsDevice graphics)
    {
        Coverage = Engine.Coverage.Of([0u], 1);
        return graphics.CreateTexture(1, 1, ClearPixel, Sampling);
    }

    private void Break(Exception error)
    {
        (IsBroken, _file, _pixels, _decoding) = (true, null, null, null);
        Log.Warning($"The picture '{Name}' could not be read, and is left out. {error.Message}");
        _whenUnreadable?.Invoke(error);
    }
}

namespace Tavimo.Engine;

// Decoded pictures are most of the app's memory, so they are held only while they are wanted and no finer than they can be seen.
public partial class Texture
{
    // In pixels. Buttons, icons and particles come and go all the time and take little room, so they are left as they are.
    private const int LargestIcon = 384 * 384, LargestObject = 512 * 512;

    // Objects and characters are shown at all sorts of sizes, so they keep something in hand; scenery is laid out with the view.
    private const float ObjectOversampling = 1.22f, SmallestScale = 0.5f;

    private static readonly PerRun<int> Late = new(() => 0);

    private Task<TextureImage>? _decoding;
    private long _decodingSince;
    private int _holders;
    private bool _isCountedLate, _isAwaited;
    private float _scale = 1;
    private float _largestShown;

    /// <summary>How many pictures a frame has had to stop and decode, or wait for while they were decoded, for finding stalls.</summary>
    public static int DecodedLate => Late.Value;

    /// <summary>Whether its pixels take memory: decoded, on their way to the graphics device, or there.</summary>
    public bool HoldsPixels => IsUploaded || _decoding is not null || (_file is null && _pixels is not null);

    /// <summary>Whether it is no larger than an icon, whose pixels take little room.</summary>
    internal bool IsSmall => Width * Height <= LargestIcon;

    /// <summary>Whether it is larger than an object, such as scenery or a whole picture.</summary>
    internal bool IsLarge => Width * Height > LargestObject;

    private bool IsLargeFile => _file is not null && !IsSmall;

    private float ScaleForView
    {
        get
        {
            float view = View.Area.Height / View.LayoutSize.Y;
            if (_file is not null && _largestShown > 0)
                return Math.Clamp(view * _largestShown * ObjectOversampling / Math.Max(Width, Height), 1f / Math.Min(Width, Height), 1);

            return IsLargeFile ? Math.Clamp(view * (Width * Height > LargestObject ? 1 : ObjectOversampling), SmallestScale, 1) : 1;
        }
    }

    private bool IsWaiting => !IsUploaded && _file is not null && _decoding is null;

    // A stepped host gives a decode the whole of the frame after the one that began it, as a slow machine needs, so that a run
    // stalls alike however fast the machine decodes: a frame that needs it sooner waits for it. A load waits for its pictures
    // beside the game thread, so those are there once it has.
    private bool IsDecoded => IsUploaded || _file is null || Runtime.Current.Host.Graphics is null
        || (_decoding is { } decoding
            && (Runtime.Current.Host.IsStepped ? _isAwaited || _decodingSince < Clock.Frame - 1 : decoding.IsCompleted));

    /// <summary>Every picture that the renderers beneath some objects may draw, hidden ones too unless only the active are asked for.</summary>
    internal static IEnumerable<Texture> PicturesOf(IEnumerable<SceneObject> roots, bool activeOnly = false)
    {
        List<Texture> pictures = [];
        foreach (var renderer in roots.SelectMany(root => root.GetAllInChildren<Renderer>(activeOnly)))
            renderer.VisitPictures(pictures.Add);
        return pictures.Distinct();
    }

    /// <summary>
    /// Starts decoding a picture that is about to be drawn, unless that has begun. Pictures are not decoded before, since what
    /// stays hidden would hold its pixels for nothing; so this one holds up its frame, and counts as late.
    /// </summary>
    internal static void DecodeBeforeDrawing(Texture texture)
    {
        if (!texture.IsWaiting || Runtime.Current.Host.Graphics is null)
            return;

        Late.Value++;
        texture.Prefetch();
        texture._isCountedLate = true;
    }

    /// <summary>
    /// Says how large the picture is ever laid out, in layout pixels along its longer side, pop-in animations included, so
    /// that it is decoded no finer than it is seen. Each caller gives its own largest; the picture keeps the largest of all.
    /// </summary>
    public void ShownAtMost(float size) => _largestShown = Math.Max(_largestShown, size);

    /// <summary>Says that its decoding, if begun, has been waited for beside the game thread, and so is there.</summary>
    internal void Awaited() => _isAwaited = _decoding is not null;

    /// <summary>Starts decoding its file off the game thread. The task ends when uploading would no longer have to wait.</summary>
    internal Task Prefetch()
    {
        if (IsUploaded || _file is null || Runtime.Current.Host.Graphics is null)
            return Task.CompletedTask;

        _decodingSince = _decoding is null ? Clock.Frame : _decodingSince;
        return _decoding ??= StartDecoding(MakerOfImage(ScaleForView));
    }

    /// <summary>Hands the picture to the graphics device now, rather than in the frame that first draws it.</summary>
    public void Upload()
    {
        // A window that grows may go on growing, so the whole picture is taken at once.
        bool isOutgrown = _scale < 1 && _scale < ScaleForView;
        if (isOutgrown)
            Unload();
        if (IsUploaded || IsDisposed || Runtime.Current.Host.Graphics is not { } graphics)
            return;

        // A new texture may take the number of one that has gone, which a frame's sum cannot tell apart.
        Compositor.Invalidate();
        if (_file is null && _pixels is null)
        {
            _handle = IsBroken ? CreateNothing(graphics) : graphics.CreateTexture(Width, Height, [], Sampling);
            return;
        }

        Late.Value += IsDecoded || _isCountedLate ? 0 : 1;
        _isCountedLate = false;
        using var image = TakeImage(isOutgrown ? 1 : ScaleForView);
        if (image is null)
        {
            _handle = CreateNothing(graphics);
            return;
        }

        _handle = graphics.CreateTexture(image.Width, image.Height, image.Bytes, Sampling);
        (Coverage, _decoding) = (image.Coverage, null);
        if (!IsReadable)
            _pixels = null;
        if (!IsHeld)
            MarkUnheld();
    }

    private void Unload()
    {
        if (IsUploaded)
            Runtime.Current.Host.Graphics?.DeleteTexture(_handle);
        _decoding?.ContinueWith(static decoded => decoded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (_handle, _decoding, _scale, _isAwaited) = (0, null, 1, false);
    }

    // The file is read where the image is made, which is beside the game thread unless a frame cannot wait for it.
    private Func<TextureImage> MakerOfImage(float scale)
    {
        var (file, pixels) = (_file, _pixels);
        _scale = scale;
        if (file is null)
            return () => new TextureImage(this, scale, bytes => pixels!.Bytes.CopyTo(bytes));

        return () =>
        {
            byte[] encoded = file();
            return new TextureImage(this, scale, bytes => Pixels.Decode(encoded, bytes));
        };
    }
}

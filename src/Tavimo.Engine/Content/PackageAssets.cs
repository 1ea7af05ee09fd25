using System.IO.Compression;

namespace Tavimo.Engine;

/// <summary>
/// The pictures and clips of an open package, named from its folder ("cloud_small") or by their whole keys. They are freed when
/// the last scene or asset that was loaded from the package is released.
/// </summary>
public sealed class PackageAssets
{
    // About one backdrop: little enough for the loading indicator to keep turning on a software rasteriser.
    private const int PixelsPerFrame = 1_500_000;

    private readonly PackageInfo? _package;
    private readonly Lazy<ZipArchive> _zip;
    private readonly Dictionary<CatalogEntry, Sprite> _pictures = [];
    private readonly Dictionary<CatalogEntry, AudioClip> _clips = [];

    // Files are read beside the game thread, several at once, and an archive reads one entry at a time.
    private readonly Lock _reading = new();
    private readonly Dictionary<CatalogEntry, PictureHeader> _pictureHeaders = [];
    private readonly Dictionary<CatalogEntry, (int, long)> _clipHeaders = [];

    /// <param name="package">None for the assets that ship inside the app.</param>
    internal PackageAssets(PackageInfo? package, Lazy<ZipArchive> zip) => (_package, _zip) = (package, zip);

    /// <summary>Whether a file of it could not be read after it was checked; it is not opened again for anyone.</summary>
    internal bool IsDamaged { get; private set; }

    /// <summary>The package's folder, such as "games/color_cloud".</summary>
    public string Folder => _package?.Name ?? "builtin";

    private static ContentCatalog Catalog => ContentLibrary.Current.Catalog;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>
    /// A picture. A missing one is logged as an error and shows as a white square. It is decoded once something holds it, such
    /// as a renderer that shows it, a scene that loads with it or a step that declares it, so that what stays hidden holds no
    /// pixels.
    /// </summary>
    public Sprite Sprite(string name) =>
        Find(name, AssetKind.Picture) is { } entry ? OwnerOf(entry).SpriteOf(entry) : Engine.Sprite.White;

    /// <summary>A clip. A missing one is logged as an error and is silent.</summary>
    public AudioClip Clip(string name) =>
        Find(name, AssetKind.Clip) is { } entry ? OwnerOf(entry).ClipOf(entry) : AudioClip.Silence(name, 0);

    /// <summary>Makes every picture and clip of the package, and gives its pictures.</summary>
    internal IEnumerable<Texture> TakeAll()
    {
        foreach (var entry in Catalog.EntriesOf(_package!))
        {
            if (entry.Kind == AssetKind.Picture)
                SpriteOf(entry);
            else if (entry.Kind == AssetKind.Clip)
                ClipOf(entry);
        }

        return _pictures.Values.Select(picture => picture.Texture);
    }

    /// <summary>The pictures taken so far.</summary>
    internal IEnumerable<Texture> Taken => _pictures.Values.Select(picture => picture.Texture);

    /// <summary>
    /// Waits for held pictures to be decoded off the game thread, and uploads them a few a frame. Without graphics nothing is
    /// decoded, but it takes the same frames, so that a run plays alike whether it is drawn or not.
    /// </summary>
    internal static IEnumerable<IOperation?> Prepare(IEnumerable<Texture> held, IEnumerable<Texture>? decodedOnly = null)
    {
        // The largest go first: the room that decoding them takes is free again before the others fill it. What the graphics
        // device has already is left alone.
        var later = (decodedOnly ?? []).ToHashSet();
        var textures = held
            .Where(texture => !texture.IsUploaded)
            .Distinct()
            .OrderByDescending(texture => texture.Width * texture.Height)
            .ToList();
        // A picture that cannot be read says so as it is uploaded, and is left out.
        var decoding = Task.WhenAll(textures.ConvertAll(texture => texture.Prefetch()));
        var waiting = Background.Run(() => ((IAsyncResult)decoding).AsyncWaitHandle.WaitOne());
        yield return waiting;
        waiting.Take();
        textures.ForEach(texture => texture.Awaited());

        int uploaded = 0;
        foreach (var texture in textures.Where(texture => !later.Contains(texture)))
        {
            if (uploaded >= PixelsPerFrame)
            {
                uploaded = 0;
                yield return null;
            }

            texture.Upload();
            uploaded += texture.Width * texture.Height;
        }
    }

    /// <summary>
    /// Reads the size of every picture and the length of every clip of a package that has just opened, so that the game thread
    /// never waits for its files. Done beside the game thread, before anyone has the package.
    /// </summary>
    internal void ReadHeaders()
    {
        foreach (var entry in Catalog.EntriesOf(_package!))
        {
            if (entry.Kind == AssetKind.Picture)
                _pictureHeaders[entry] = PictureHeader.Of(Read(entry));
            else if (entry.Kind == AssetKind.Clip)
                _clipHeaders[entry] = OggHeader.Read(Read(entry));
        }
    }

    /// <summary>Frees what it made and closes its file. A package that never reached the game thread may be closed anywhere.</summary>
    internal void Close()
    {
        foreach (var picture in _pictures.Values)
            picture.Texture.Dispose();
        foreach (var clip in _clips.Values)
            clip.Dispose();
        _pictures.Clear();
        _clips.Clear();
        lock (_reading)
        {
            if (_zip.IsValueCreated)
                _zip.Value.Dispose();
        }
    }

    private CatalogEntry? Find(string name) =>
        (Catalog.Find($"{Folder}/{name}") ?? Catalog.Find(name)) is { } entry && (entry.Package ?? _package) == _package ? entry : null;

    private CatalogEntry? Find(string name, AssetKind kind)
    {
        if (Find(name) is { } entry && entry.Kind == kind)
            return entry;

        Log.Error($"{kind} '{name}' is not in '{Folder}'.");
        return null;
    }

    private PackageAssets OwnerOf(CatalogEntry entry) => entry.Package is null ? ContentLibrary.Current.Builtin : this;

    // The headers of what ships with the app are read when it is first asked for, from the app's own folder.
    private Sprite SpriteOf(CatalogEntry entry)
    {
        if (!_pictures.TryGetValue(entry, out var sprite))
        {
            var header = _pictureHeaders.TryGetValue(entry, out var read) ? read : PictureHeader.Of(Read(entry));
            var texture = Texture.FromFile(ContentCatalog.NameOf(entry.Key), header, () => Read(entry), ReportUnreadable);
            _pictures[entry] = sprite = new Sprite(texture);
        }

        return sprite;
    }

    private AudioClip ClipOf(CatalogEntry entry)
    {
        if (_clips.TryGetValue(entry, out var clip))
            return clip;

        var header = _clipHeaders.TryGetValue(entry, out var read) ? read : OggHeader.Read(Read(entry));
        _clips[entry] = clip = AudioClip.FromOgg(ContentCatalog.NameOf(entry.Key), header, () => Read(entry), ReportUnreadable);
        if (Runtime.Current.Host.Speaker is not null)
            clip.Prefetch();
        return clip;
    }

    /// <summary>Reads a file of the package. Safe on any thread.</summary>
    private byte[] Read(CatalogEntry entry)
    {
        lock (_reading)
        {
            var stored = _zip.Value.GetEntry(entry.FileName) ?? throw new InvalidDataException($"'{Folder}' lacks '{entry.FileName}'.");
            var bytes = new byte[stored.Length];
            using var stream = stored.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>A picture or a clip of it could not be read, though the package was whole as it opened: it is fetched again.</summary>
    private void ReportUnreadable(Exception error)
    {
        if (IsDamaged || _package is null)
            return;

        IsDamaged = true;
        ContentLibrary.Current.ReportDamaged(_package, error);
    }
}

using System.IO.Compression;
using System.Text.Json;

namespace Tavimo.Engine;

/// <summary>One run's content: the catalog, the host, the cache, and the packages that are on their way or open.</summary>
internal sealed class ContentLibrary : IDisposable
{
    private static readonly PerRun<ContentLibrary> Run = new(() => Runtime.Current.Own(new ContentLibrary(Runtime.Current.Host)));

    private readonly string _folder;
    private PackageAssets? _builtin;

    private ContentLibrary(IHost host)
    {
        var settings = host.Content;
        _folder = settings.Folder;
        Source = settings.CreateSource();
        Cache = new PackageCache(host.Files, host.DataFolder);
        Transfers = new(package => new Transfer(package, Source, Cache, Link, settings), canJoin: transfer => !transfer.IsDone);
        Opened = new(
            package => new(opening => Open(package, opening), quiet: true),
            canJoin: opening => opening.Error is null && opening is not { IsDone: true, Result.IsDamaged: true });
    }

    /// <summary>Raised at the end of a frame with the cache folder of a package that could not be read after it was checked.</summary>
    public event Action<string>? Damaged;

    public static ContentLibrary Current => Run.Value;

    public ContentCatalog Catalog => field ??= ReadCatalog();
    public PackageAssets Builtin => _builtin ??= new(null, new(() => ZipFile.OpenRead(Path.Combine(_folder, "builtin.zip"))));

    public IPackageSource Source { get; }
    public PackageCache Cache { get; }
    public LinkConditions Link { get; } = new();
    public SharedOperations<Transfer> Transfers { get; }
    public SharedOperations<ContentOperation<PackageAssets>> Opened { get; }

    /// <summary>How the app builds what each scene, template or data key stands for.</summary>
    public Dictionary<string, Func<PackageAssets, object>> Builders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A key's entry, provided that it can be loaded.</summary>
    public CatalogEntry? Find(string key) =>
        Catalog.Find(key) is { } entry && (entry.Kind != AssetKind.Built || Builders.ContainsKey(key)) ? entry : null;

    public BackgroundWork<List<PackageInfo>> FindMissing(PackageInfo[] packages) =>
        Background.Run(() => packages.Where(package => !Cache.Holds(package)).ToList());

    public void Dispose()
    {
        // Shared packages stay open for the run, and each holds its file open.
        Opened.ReleaseAll();
        _builtin?.Close();
        Source.Dispose();
    }

    /// <summary>
    /// Drops a package from the cache, so that the next load downloads it again, and says so once the frame is over, which may be
    /// in the middle of drawing.
    /// </summary>
    public void ReportDamaged(PackageInfo package, Exception error)
    {
        Log.Warning($"'{package.Name}' could not be read after it was checked, and leaves the cache. {error.Message}");
        Background.Run(() => Cache.Remove(package));
        Lifecycle.AtEndOfFrame(() => Log.GuardEach(Damaged, listener => listener(package.FolderName)));
    }

    private IEnumerable<IOperation?> Open(PackageInfo package, ContentOperation<PackageAssets> opening)
    {
        var reading = Background.Run(() => OpenAssets(package));

        // Released while it is still opening, its file is closed as soon as it is open.
        opening.OnRelease(() => reading.WhenDone(assets => assets.Close()));
        yield return reading;
        opening.Result = reading.Take();
    }

    private PackageAssets OpenAssets(PackageInfo package)
    {
        var stream = Cache.Open(package);
        PackageAssets? assets = null;
        try
        {
            assets = new PackageAssets(package, new(new ZipArchive(stream)));
            assets.ReadHeaders();
            return assets;
        }
        catch (Exception error) when (Unreadable.Is(error))
        {
            Close();

            // It changed between its check and its reading.
            Cache.Remove(package);
            throw new ContentFaultException(ContentFault.DamagedInCache, $"{package.Name}: {error.Message}");
        }
        catch
        {
            Close();
            throw;
        }

        void Close()
        {
            if (assets is null)
                stream.Dispose();
            else
                assets.Close();
        }
    }

    private ContentCatalog ReadCatalog()
    {
        try
        {
            return ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(_folder, "catalog.json")));
        }
        catch (Exception error) when (error is JsonException || FileErrors.Is(error))
        {
            Log.Error($"The content catalog could not be read. {error.Message}");
            return ContentCatalog.Empty;
        }
    }
}

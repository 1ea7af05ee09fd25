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
        Opened = new(package => new(opening => Open(package, opening), quiet: true), canJoin: opening => opening.Error is null);
    }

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

    private IEnumerable<IOperation?> Open(PackageInfo package, ContentOperation<PackageAssets> opening)
    {
        var reading = Background.Run(() => OpenZip(package));
        yield return reading;

        var assets = new PackageAssets(package, new(reading.Take()));
        opening.OnRelease(assets.Close);
        opening.Result = assets;
    }

    private ZipArchive OpenZip(PackageInfo package)
    {
        var stream = Cache.Open(package);
        try
        {
            return new ZipArchive(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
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

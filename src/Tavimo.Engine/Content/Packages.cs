namespace Tavimo.Engine;

/// <summary>Content that is delivered in packages: fetching it into the cache by label, and loading it by key.</summary>
public static partial class Packages
{
    public static ContentCatalog Catalog => Library.Catalog;

    /// <summary>The folder that holds each downloaded package in a sub-folder of its own.</summary>
    public static string CacheFolder => Library.Cache.Folder;

    /// <summary>Whether the content host may be reached. A folder or a server on this machine always may.</summary>
    public static bool IsHostReachable =>
        !Link.IsOffline && (!Library.Source.NeedsNetwork || Runtime.Current.Host.Device.IsNetworkReachable);

    /// <summary>Lets a test or a playtest make this run's downloads fail or crawl.</summary>
    public static LinkConditions Link => Library.Link;

    private static ContentLibrary Library => ContentLibrary.Current;

    /// <summary>
    /// Raised at the end of a frame with the cache folder (see <see cref="FoldersOf"/>) of an open package whose picture or clip
    /// could not be read, though it was whole as it opened. The package has left the cache, so the next load downloads it again; what it
    /// could not read is drawn as nothing or is silent.
    /// </summary>
    public static event Action<string>? Damaged
    {
        add => Library.Damaged += value;
        remove => Library.Damaged -= value;
    }

    /// <summary>The bytes of a label's packages, and of those that hold some keys, that the cache lacks.</summary>
    public static ContentOperation<long> BytesToFetch(string label, IEnumerable<string>? alsoHolding = null)
    {
        return new(Steps);

        IEnumerable<IOperation?> Steps(ContentOperation<long> query)
        {
            var missing = Library.FindMissing([.. PackagesOf(label).Union(HoldersOf(alsoHolding ?? []))]);
            yield return missing;
            query.Result = missing.Take().Sum(package => (long)package.Size);
        }
    }

    /// <summary>
    /// Fetches a label's packages into the cache, and those that hold some keys whether or not they are open, as one download
    /// whose progress counts the bytes of them all. Nothing starts for a label that the catalog does not know.
    /// </summary>
    public static DownloadOperation? Download(string label, IEnumerable<string>? alsoHolding = null) =>
        Catalog.PackagesOf(label) is [_, ..] packages ? new([.. packages.Union(HoldersOf(alsoHolding ?? []))], Library) : null;

    /// <summary>The cache folders of a label's packages and of those that hold some keys.</summary>
    public static string[] FoldersOf(string label, IEnumerable<string> alsoHolding) =>
        [.. Catalog.PackagesOf(label).Union(HoldersOf(alsoHolding)).Select(package => package.FolderName)];

    /// <summary>The cache folders of the packages that hold some keys.</summary>
    public static string[] FoldersHolding(IEnumerable<string> keys) => [.. HoldersOf(keys).Select(package => package.FolderName)];

    /// <summary>The name of the package that a key lies in; none for a built-in or unknown key.</summary>
    public static string? PackageOf(string key) => Library.Find(key)?.Package?.Name;

    /// <summary>Removes a label's packages from the cache. What has been loaded from them stays loaded.</summary>
    public static ContentOperation Clear(string label)
    {
        var clearing = new ContentOperation();
        clearing.Begin(Steps());
        return clearing;

        IEnumerable<IOperation?> Steps()
        {
            var (packages, cache) = (PackagesOf(label), Library.Cache);
            var removal = Background.Run(() => Array.ForEach(packages, cache.Remove));
            yield return removal;
            removal.Take();
        }
    }

    /// <summary>The folders of the packages that a key can be loaded from.</summary>
    public static ContentOperation<IReadOnlyList<string>> Locate(string key)
    {
        return new(Steps);

        IEnumerable<IOperation?> Steps(ContentOperation<IReadOnlyList<string>> lookup)
        {
            lookup.Result = Library.Find(key)?.Package is { } package ? [package.Name] : [];
            yield break;
        }
    }

    private static IEnumerable<PackageInfo> HoldersOf(IEnumerable<string> keys) =>
        keys.Select(key => Catalog.Find(key)?.Package).OfType<PackageInfo>().Distinct();

    private static PackageInfo[] PackagesOf(string label) =>
        Catalog.PackagesOf(label) is [_, ..] packages ? packages : throw new ContentFaultException(ContentFault.UnknownKey, label);
}

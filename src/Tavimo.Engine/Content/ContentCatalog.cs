using System.Text.Json;

namespace Tavimo.Engine;

/// <summary>What the build packed: every key, the package that holds it, and each package's size and hash.</summary>
public sealed class ContentCatalog
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly PackageInfo[] _packages;
    private readonly Dictionary<string, CatalogEntry> _entries = new(StringComparer.OrdinalIgnoreCase);

    private ContentCatalog(Listing listing)
    {
        _packages = listing.Packages;
        Add(listing.Builtin, null);
        foreach (var package in _packages)
            Add(package.IsWellFormed ? package.Entries : throw new JsonException($"Bad package '{package.Name}'."), package);
    }

    internal static ContentCatalog Empty { get; } = new(new([], []));

    /// <summary>The last part of a key: "apple" for "shared/produce1/apple".</summary>
    public static string NameOf(string key) => key[(key.LastIndexOf('/') + 1)..];

    /// <summary>The keys of the pictures in a folder and the folders below it, in ordinal order.</summary>
    public IEnumerable<string> PicturesIn(string folder) => KeysIn(folder, AssetKind.Picture);

    /// <summary>The keys of the clips in a folder and the folders below it, in ordinal order.</summary>
    public IEnumerable<string> ClipsIn(string folder) => KeysIn(folder, AssetKind.Clip);

    /// <summary>The bytes of a label's packages. A label is a package's folder ("games/color_cloud") or one above it.</summary>
    public long SizeOf(string label) => PackagesOf(label).Sum(package => (long)package.Size);

    /// <exception cref="JsonException">The text is not a catalog.</exception>
    internal static ContentCatalog Parse(byte[] json) =>
        new(JsonSerializer.Deserialize<Listing>(json, Json) ?? throw new JsonException("The catalog is empty."));

    internal CatalogEntry? Find(string key) => _entries.GetValueOrDefault(key);

    internal PackageInfo[] PackagesOf(string label) => [.. _packages.Where(package => IsIn(package.Name + '/', label))];

    internal IEnumerable<CatalogEntry> EntriesOf(PackageInfo package) => package.Entries.Select(name => _entries[KeyOf(name)]);

    private static string KeyOf(string fileName) => Path.ChangeExtension(fileName, null);

    private static bool IsIn(string key, string folder) => key.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase);

    private IEnumerable<string> KeysIn(string folder, AssetKind kind) => _entries.Values
        .Where(entry => entry.Kind == kind && IsIn(entry.Key, folder))
        .Select(entry => entry.Key)
        .Order(StringComparer.Ordinal);

    private void Add(string[] fileNames, PackageInfo? package)
    {
        foreach (var fileName in fileNames)
            _entries[KeyOf(fileName)] = new(KeyOf(fileName), fileName, package);
    }

    /// <summary>The catalog as its file holds it.</summary>
    private sealed record Listing(string[] Builtin, PackageInfo[] Packages);
}

namespace Tavimo.Engine;

/// <summary>Where one key's data lies: a file in a package, or among the built-in assets when there is no package.</summary>
internal sealed record CatalogEntry(string Key, string FileName, PackageInfo? Package)
{
    public AssetKind Kind { get; } = Path.GetExtension(FileName) switch
    {
        ".png" => AssetKind.Picture,
        ".ogg" => AssetKind.Clip,
        _ => AssetKind.Built,
    };
}

/// <summary>What a key resolves to.</summary>
internal enum AssetKind
{
    Picture,
    Clip,

    /// <summary>A scene, a template or data that the app builds in code from the package's pictures and clips.</summary>
    Built,
}

namespace Tavimo.Engine;

/// <summary>Names an asset in a package without loading it.</summary>
public sealed record AssetReference<T>(string Key)
    where T : class
{
    public bool IsValid => !string.IsNullOrEmpty(Key);

    /// <summary>The name that the asset has once loaded: the last part of its key.</summary>
    public string Name => ContentCatalog.NameOf(Key);
}

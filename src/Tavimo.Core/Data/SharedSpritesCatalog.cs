using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Core;

/// <summary>The pictures that several games use, by key, and those of them that have been loaded in this run.</summary>
public sealed class SharedSpritesCatalog
{
    private static readonly StringComparer Keys = StringComparer.OrdinalIgnoreCase;

    public List<RemoteSpriteEntry> remoteSpriteEntries = [];

    private readonly Dictionary<string, Sprite> _loadedSprites = new(Keys);

    /// <summary>Raised with a key whose picture was asked for and is not loaded, which a game may pass over in silence.</summary>
    public event Action<string>? KeyNotFound;

    /// <summary>A catalog of every picture in the shared packages: "shared/produce1/apple" has the key "produce1_apple".</summary>
    public static SharedSpritesCatalog FromContent()
    {
        const string Folder = "shared";
        var entries = Packages.Catalog.PicturesIn(Folder)
            .Select(key => new RemoteSpriteEntry { key = key[(Folder.Length + 1)..].Replace('/', '_'), spriteRef = new(key) });
        return new SharedSpritesCatalog { remoteSpriteEntries = [.. entries] };
    }

    /// <summary>What precedes a key's first "_" when that is letters and then digits; otherwise the empty string.</summary>
    public static string ExtractPackId(string? key)
    {
        string prefix = key?.Split('_') is [var first, _, ..] ? first : "";
        int letters = prefix.TakeWhile(char.IsLetter).Count();
        return letters > 0 && letters < prefix.Length && prefix.Skip(letters).All(char.IsDigit) ? prefix : "";
    }

    public bool TryGetSprite(string? key, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!_loadedSprites.TryGetValue(key ?? "", out sprite) && !string.IsNullOrEmpty(key))
            KeyNotFound?.Invoke(key);
        return sprite is not null;
    }

    public bool IsLoaded(string? key) => _loadedSprites.ContainsKey(key ?? "");

    public void RegisterLoadedSprites(string? key, Sprite? sprite)
    {
        if (sprite is null || string.IsNullOrEmpty(key))
            return;

        _loadedSprites[key] = sprite;
        Logger.LogDiagnosis($"[SharedSpritesCatalog] Registered graphspriteic '{key}'");
    }

    /// <summary>Forgets the loaded pictures whose content keys lie where <paramref name="isFrom"/> says, so that they are loaded again.</summary>
    public void Forget(Func<string?, bool> isFrom)
    {
        foreach (var entry in remoteSpriteEntries.Where(entry => isFrom(entry.spriteRef?.Key)))
            _loadedSprites.Remove(entry.key);
    }

    public RemoteSpriteEntry? GetEntry(string? key) => remoteSpriteEntries.Find(entry => Keys.Equals(entry.key, key));

    /// <inheritdoc cref="RequestedKeys.Missing"/>
    public List<string> GetMissingKeys(IEnumerable<string?>? keys) =>
        RequestedKeys.Missing(keys, IsLoaded, GetEntry, key => $"[SharedSpritesCatalog] Requested key '{key}' not found in catalog.");

    public List<string> GetKeysForPack(string? packId) =>
        string.IsNullOrEmpty(packId) ? [] : GetAllKeys().FindAll(key => Keys.Equals(ExtractPackId(key), packId));

    public IEnumerable<string> GetAllPackIds() =>
        remoteSpriteEntries.Select(entry => ExtractPackId(entry.key)).Where(packId => packId.Length > 0).Distinct(Keys);

    public List<string> GetAllKeys() => [.. remoteSpriteEntries.Select(entry => entry.key).Where(key => !string.IsNullOrEmpty(key))];

    public int GetLoadedCount() => _loadedSprites.Count;

    public int GetTotalEntryCount() => remoteSpriteEntries.Count;

    /// <summary>An authoring hook that does nothing at run time.</summary>
    public void LoadAllForEditorTesting() { }

    /// <summary>A shared picture's key and where it is loaded from.</summary>
    public sealed class RemoteSpriteEntry
    {
        public string key = "";
        public AssetReference<Sprite>? spriteRef;

        /// <summary>Authoring bookkeeping, not read at run time.</summary>
        public bool _initialized;
    }
}

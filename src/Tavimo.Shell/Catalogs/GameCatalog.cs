namespace Tavimo.Shell;

/// <summary>What the shell shows of a game before it runs.</summary>
public sealed class GameUiExtras
{
    public Sprite? icon;

    /// <summary>The icon for a girl, where the icon pictures the child as the game does; <see cref="icon"/> serves when none.</summary>
    public Sprite? girlIcon;

    public AssetReference<Template>? introPrefab;

    public Sprite? IconFor(KidGender child) => child == KidGender.Girl ? girlIcon ?? icon : icon;
}

/// <summary>One game of the catalog.</summary>
public sealed class GameEntry
{
    public GameDefinition? GameDef;
    public GameUiExtras UiExtras = new();

    /// <summary>A note for authors; nothing reads it.</summary>
    public string? gameFolderName;
}

/// <summary>Every game of the app, in authored order.</summary>
public sealed partial class GameCatalog
{
    public readonly List<GameEntry> items;

    /// <summary>For how many days after its release a game counts as new.</summary>
    public int badgeExpiryDays = 14;

    private readonly Dictionary<string, int> _indexById = [];

    public GameCatalog(params IEnumerable<GameEntry> games)
    {
        items = [.. games];
        foreach (var (position, entry) in items.Index())
        {
            if (entry.GameDef is not { } definition)
                continue;

            if (!string.IsNullOrWhiteSpace(definition.id))
                definition.id = definition.id.Trim();
            if (!string.IsNullOrEmpty(definition.id))
                _indexById.TryAdd(definition.id, position);
        }
    }

    public int Count => items.Count;

    public GameDefinition? Get(string? id) => Contains(id) ? items.ElementAtOrDefault(_indexById[id!])?.GameDef : null;

    public bool Contains(string? id) => id is not null && _indexById.ContainsKey(id);

    public IEnumerable<GameDefinition> ByCategory(GameCategory cat) => EntriesIn(cat).Select(entry => entry.GameDef!);

    /// <summary>The entries of a category; each has a definition.</summary>
    internal IEnumerable<GameEntry> EntriesIn(GameCategory category) =>
        items.Where(entry => entry.GameDef is { } game && (category == GameCategory.All || game.category == category));
}

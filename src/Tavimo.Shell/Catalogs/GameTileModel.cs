namespace Tavimo.Shell;

/// <summary>What a game's tile and its intro popup show.</summary>
public sealed class GameTileModel
{
    public string gameId = "";
    public string title = "";
    public Sprite? icon;
    public GameCategory category = GameCategory.All;
    public float sizeMB = -1;
    public AssetReference<Template>? introPrefab;
    public GameDifficultyFlags difficulties = GameDifficultyFlags.All;
    public bool isNew;
}

/// <summary>Makes tile models of catalog entries.</summary>
public static class GameTileModelMapper
{
    /// <param name="entry">An entry that has a definition.</param>
    public static GameTileModel ToTileModel(GameEntry entry) => new()
    {
        gameId = entry.GameDef!.id,
        title = entry.GameDef.title,
        icon = entry.UiExtras.IconFor(App.Settings.Gender) ?? ShellUI.Resources?.GetIcon(IconKind.None),
        category = entry.GameDef.category,
        sizeMB = entry.GameDef.sizeMB,
        introPrefab = entry.UiExtras.introPrefab,
        difficulties = entry.GameDef.supportedDifficulties,
    };
}

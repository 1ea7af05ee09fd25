namespace Tavimo.Shell;

public sealed partial class GameCatalog
{
    public static GameCatalog Authored() => Of(AllGames.List());

    /// <summary>A catalog of these games, each made known to the content system.</summary>
    public static GameCatalog Of(params IEnumerable<Minigame> games) => new(games.Select(game => new GameEntry
    {
        GameDef = game.Register(),
        UiExtras = new GameUiExtras { icon = game.Icon, girlIcon = game.GirlIcon, introPrefab = game.IntroPreview },
        gameFolderName = game.Folder,
    }));
}

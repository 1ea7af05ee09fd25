/*
 * Fills a selection screen with the tiles of one category. BuildOrRefresh clears the last build,
 * sorts the catalog's entries and schedules AddTile for each, so _tiles grows over time and holds
 * only tiles that have already appeared. Presses come back through the tile's events: HandleGet
 * starts a download, whose progress returns by the content service's events, and HandlePlay opens
 * the intro, from which the game is launched or uninstalled.
 */
namespace Tavimo.Shell;

/// <summary>Builds a tile for each game of a category, newest first, and opens the intro of the one that is pressed.</summary>
public sealed partial class GameTilesController : Component
{
    public GameCatalog? catalog;
    public GameCategory categoryFilter = GameCategory.All;
    public SceneObject? tilesRoot;
    public Template<GameTile>? tilePrefab;
    public float delayBetweenTiles = 0.2f;

    private readonly List<GameTile> _tiles = [];

    public void SetCategory(GameCategory category)
    {
        categoryFilter = category;
        BuildOrRefresh();
    }

    public void BuildOrRefresh()
    {
        Clear();
        if (catalog is null || tilesRoot is null || tilePrefab is null)
        {
            Logger.LogError("[GameSelectFromCatalog] Missing references.");
            return;
        }

        // Dates are compared as plain text, so newest first holds only while they are written
        // year, month, day at a fixed width.
        var entries = catalog.EntriesIn(categoryFilter)
            .OrderByDescending(entry => entry.GameDef!.releaseDate ?? "", StringComparer.Ordinal);
        foreach (var (position, entry) in entries.Index())
        {
            var model = GameTileModelMapper.ToTileModel(entry);
            model.isNew = NewGamesTracker.IsGameNew(model.gameId, entry.GameDef!.releaseDate, catalog.badgeExpiryDays);
            // With a delay of 0.2 the tiles come at 0, 0.2, 0.4 and so on. The model is made now,
            // but AddTile asks whether the game is installed only when its turn comes.
            After(position * delayBetweenTiles, () => AddTile(tilePrefab.Instantiate(tilesRoot), model));
        }
    }

    private static void HandlePlay(GameTile tile)
    {
        var model = tile.Data!;
        NewGamesTracker.MarkGameSeen(model.gameId);
        tile.SetBadge(false);

        // The intro speaks, and the invitation to choose may not have ended.
        App.Audio.StopVoChannel();
        ShellUI.ShowGameIntro(
            model,
            difficulty => ShellUI.CoverTransition(() => App.Content.Launch(model.gameId, difficulty)),
            () => App.Content.Uninstall(model.gameId, ShowRemoved),
            ShowRemoved);

        void ShowRemoved()
        {
            // The tiles may have been rebuilt before the removal is reported.
            if (tile.Exists())
                tile.ShowNotInstalled();
        }
    }

    private void Clear()
    {
        // Tiles that the last build has yet to add would otherwise join the new ones.
        StopAllRoutines();
        foreach (var tile in _tiles.Where(tile => tile.Exists()))
        {
            tile.OnGet -= HandleGet;
            tile.OnPlay -= HandlePlay;
            tile.Owner.Destroy();
        }

        _tiles.Clear();
    }

    private void AddTile(GameTile tile, GameTileModel model)
    {
        tile.Owner.Name = model.gameId;
        tile.Bind(model);
        tile.OnGet += HandleGet;
        tile.OnPlay += HandlePlay;
        // Bind leaves the tile as not installed, so only the other case is handled. No "Ready"
        // reaction plays, as the tile was not installing.
        if (App.Content.IsInstalled(model.gameId))
            tile.ShowInstalled();
        _tiles.Add(tile);
    }
}

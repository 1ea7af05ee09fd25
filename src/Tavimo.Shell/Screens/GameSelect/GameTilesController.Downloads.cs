namespace Tavimo.Shell;

// Tiles follow the service's events rather than the callbacks of a request: those miss storage and server failures, and a
// download that began on an earlier visit reports to tiles that are gone.
public sealed partial class GameTilesController
{
    private static readonly string[] ServerPopupWords =
    [
        "server", "timeout", "timed out", "connection", "unreachable", "unavailable", "network", "download_incomplete",
        "shared_vo_network_error", "shared_sprites_network_error", "503", "502", "504",
    ];

    /// <summary>Whether an error has a popup of its own, so that no error report is needed.</summary>
    public static bool IsHandledByDedicatedPopup(string? error) =>
        error is "no_internet" or "not_enough_storage" || (error is not null && ServerPopupWords.Any(error.ToLowerInvariant().Contains));

    protected override void OnEnable()
    {
        App.Content.OnDownloadProgress += ShowProgress;
        App.Content.OnDownloadCompleted += ShowCompleted;
        App.Content.OnDownloadFailed += ShowFailed;
    }

    protected override void OnDisable()
    {
        App.Content.OnDownloadProgress -= ShowProgress;
        App.Content.OnDownloadCompleted -= ShowCompleted;
        App.Content.OnDownloadFailed -= ShowFailed;
    }

    private static void HandleGet(GameTile tile)
    {
        tile.ShowInstalling(0);
        App.Content.Download(tile.Data!.gameId, onError: error =>
        {
            if (!tile.Exists())
                return;

            // A refusal for want of a connection raises no failure event.
            tile.ShowError(error);
            if (IsHandledByDedicatedPopup(error))
                return;

            Logger.LogWarning($"[GameSelectFromCatalog] Download of '{tile.Data!.gameId}' failed: {error}\n\nCall Stack:\n{Environment.StackTrace}");
            ShellUI.ShowDownloadReport(error);
        });
    }

    private void ShowProgress(string gameId, float progress) => TileOf(gameId)?.ShowInstalling(progress);

    private void ShowCompleted(string gameId) => TileOf(gameId)?.ShowInstalled();

    private void ShowFailed(string gameId, string error) => TileOf(gameId)?.ShowError(error);

    private GameTile? TileOf(string gameId) => _tiles.Find(tile => tile.Exists() && tile.Data?.gameId == gameId);
}

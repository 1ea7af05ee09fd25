namespace Tavimo.Shell;

// Tiles follow the service's events rather than the callbacks of a request: those miss storage and server failures, and a
// download that began on an earlier visit reports to tiles that are gone.
public sealed partial class GameTilesController
{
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
            if (error.Kind != FailureKind.Report)
                return;

            // The stack is the failure's own, from where it happened; this callback's would only say who called it.
            Logger.LogWarning($"[GameSelectFromCatalog] Download of '{tile.Data!.gameId}' failed: {error}\n{error.Cause}");
            ShellUI.ShowDownloadReport(error);
        });
    }

    private void ShowProgress(string gameId, float progress) => TileOf(gameId)?.ShowInstalling(progress);

    private void ShowCompleted(string gameId) => TileOf(gameId)?.ShowInstalled();

    private void ShowFailed(string gameId, Failure error) => TileOf(gameId)?.ShowError(error);

    private GameTile? TileOf(string gameId) => _tiles.Find(tile => tile.Exists() && tile.Data?.gameId == gameId);
}

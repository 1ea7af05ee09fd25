/*
 * Fetches the catalog's remote songs through the content service and registers each in the catalog
 * as it arrives. StartNasheedPreload sorts out the cases that need no download, then Preload hands
 * the missing songs over as one job, whose callbacks count them and end in FinishPreload. Three
 * flags hold the state: started, complete and failed; once started, only a failed preload can be
 * started again. PlayRandomNasheed calls RetryFailedPreload before each pick, so retries come with
 * the songs and not from a timer.
 */
namespace Tavimo.Core;

// The songs on the content host, which are fetched in the background so that the playlist grows while the app runs.
public sealed partial class AudioService
{
    /// <summary>
    /// Names the songs' job at the content service. NoteLoadFailure compares against it, so that
    /// the failure of other content does not count here.
    /// </summary>
    private const string RemoteNasheedJob = "remote_nasheed";

    /// <summary>How long the first retry of a failed preload waits; each further failure doubles it, up to the longest.</summary>
    private const double FirstRetryDelay = 15, LongestRetryDelay = 600;

    private bool _nasheedPreloadStarted;
    private bool _nasheedPreloadComplete;
    private bool _nasheedPreloadFailed;
    /// <summary>
    /// Counts the songs registered over all attempts, because a retry asks only for the missing
    /// ones: after 3 of 5 it goes on with 4.
    /// </summary>
    private int _remoteNasheedLoaded;
    private double _retryDelay = FirstRetryDelay;
    /// <summary>
    /// A moment on Clock.RealTime. It holds back RetryFailedPreload alone, not a direct call of
    /// StartNasheedPreload.
    /// </summary>
    private double _nextRetryAt;

    public bool IsNasheedPreloadComplete => _nasheedPreloadComplete;

    /// <summary>
    /// Also true after a failure, so it does not tell that the songs are there.
    /// </summary>
    public bool IsNasheedPreloadDone => _nasheedPreloadComplete || _nasheedPreloadFailed;

    private static ContentService? Content => AppRoot.Instance?.Content;

    /// <summary>Begins the preload, or tries again after one that failed.</summary>
    public void StartNasheedPreload()
    {
        if (_nasheedPreloadStarted && !_nasheedPreloadFailed)
        {
            Logger.LogDiagnosis("[AudioService] Nasheed preload already started.");
            return;
        }

        if (_nasheedPreloadFailed)
        {
            Logger.LogDiagnosis("[AudioService] Retrying Nasheed preload after previous failure...");
            // The next attempt uses the same job name, so the failed job is cleared first.
            Content?.ClearProjectSharedContent(RemoteNasheedJob);
        }

        (_nasheedPreloadStarted, _nasheedPreloadFailed) = (true, false);
        int listed = catalog?.GetRemoteNasheedCount() ?? 0;
        if (Content is not { } content)
        {
            Logger.LogWarning("[AudioService] Cannot preload Nasheed - ContentService not available.");
        }
        else if (catalog is null)
        {
            Logger.LogWarning("[AudioService] Cannot preload Nasheed - catalog is null.");
            _nasheedPreloadFailed = true;
        }
        else if (listed == 0)
        {
            Logger.LogInfo("[AudioService] No remote Nasheed to preload.");
        }
        else if (catalog.GetLoadedRemoteNasheedCount() >= listed)
        {
            Logger.LogDiagnosis($"[AudioService] All {listed} remote Nasheed already loaded (from previous session). Skipping download.");
            // No download will run to count these songs, so the counter is set here.
            _remoteNasheedLoaded = listed;
        }
        else
        {
            Preload(content, catalog);
            return;
        }

        _nasheedPreloadComplete = true;
    }

    /// <summary>From 0 to 1.</summary>
    public float GetNasheedPreloadProgress()
    {
        if (!_nasheedPreloadStarted)
            return 0;
        if (_nasheedPreloadComplete)
            return 1;
        if (Content is { } content && content.IsProjectSharedContentLoading(RemoteNasheedJob))
            return content.GetProjectSharedContentProgress(RemoteNasheedJob);

        // With no job loading, the share of songs loaded so far counts: 3 of 5 gives 0.6. A
        // missing catalog, or one that lists no remote songs, gives 1.
        return catalog?.GetRemoteNasheedCount() is > 0 and int listed ? (float)_remoteNasheedLoaded / listed : 1;
    }

    public string GetNasheedLoadingStatus() => catalog is null
        ? "Catalog not initialized"
        : $"Nasheed: {catalog.GetTotalAvailableNasheedCount()} available ({catalog.GetLocalNasheedCount()} local, "
            + $"{catalog.GetLoadedRemoteNasheedCount()}/{catalog.GetRemoteNasheedCount()} remote loaded)";

    private void RetryFailedPreload()
    {
        Logger.LogDiagnosis($"[AudioService] Nasheed preload failed={_nasheedPreloadFailed}");

        // Not while an attempt is still under way, and ever less often: each song of a host that is down would ask it again.
        bool isDue = Clock.RealTime >= _nextRetryAt && Content?.IsProjectSharedContentLoading(RemoteNasheedJob) != true;
        // Without a catalog both counts are null and the comparison is false, so nothing is
        // retried.
        if (_nasheedPreloadFailed && isDue && catalog?.GetLoadedRemoteNasheedCount() < catalog?.GetRemoteNasheedCount())
        {
            Logger.LogDiagnosis("[AudioService] Remote Nasheed not fully loaded and previous preload failed. Retrying...");
            StartNasheedPreload();
        }
    }

    private void Preload(ContentService content, AudioCatalog songs)
    {
        int listed = songs.GetRemoteNasheedCount();
        Logger.LogDiagnosis($"[AudioService] Starting background preload of {listed} remote Nasheed via ContentService...");
        // Entries without a reference and songs already registered are left out, so a retry asks
        // only for what is missing. The index given to onEachLoaded is used on this same list, so
        // its order must match the references handed over.
        var wanted = songs.remoteNasheedEntries
            .FindAll(entry => entry.assetReference is { } song && !songs.IsRemoteNasheedLoaded(song.Name));

        content.OnSharedContentFailed += NoteLoadFailure;
        content.LoadProjectSharedContent(
            RemoteNasheedJob,
            wanted.ConvertAll(entry => entry.assetReference),
            onEachLoaded: (clip, index) =>
            {
                // A retry can start while the attempt before it is still running, and then both bring the same song.
                if (songs.IsRemoteNasheedLoaded(clip.Name))
                    return;

                songs.RegisterLoadedRemoteNasheed(clip.Name, clip, wanted[index].settings);
                _remoteNasheedLoaded++;
                Logger.LogDiagnosis($"[AudioService] Loaded remote nasheed {_remoteNasheedLoaded}/{listed}: {clip.Name}");
            },
            onComplete: (successes, total) =>
            {
                // Each attempt adds the handler once and takes it off once, so that it does not
                // pile up over the retries.
                content.OnSharedContentFailed -= NoteLoadFailure;
                FinishPreload(successes, total, songs.GetTotalAvailableNasheedCount());
            });
    }

    private void NoteLoadFailure(string contentId, string error)
    {
        if (contentId != RemoteNasheedJob)
            return;

        Logger.LogDiagnosis($"[AudioService] Nasheed load failure detected: {error}. Marking for retry.");
        _nasheedPreloadFailed = true;
    }

    private void FinishPreload(int successes, int total, int available)
    {
        string outcome = $"{successes}/{total} loaded successfully. Total available: {available}";
        // A partly successful attempt backs off too. The waits run 15, 30, 60, 120, 240, 480 and
        // then 600.
        if (successes < total)
            (_nextRetryAt, _retryDelay) = (Clock.RealTime + _retryDelay, Math.Min(_retryDelay * 2, LongestRetryDelay));

        if (successes == total)
        {
            (_nasheedPreloadComplete, _nasheedPreloadFailed) = (true, false);
            Logger.LogDiagnosis("[AudioService] Nasheed preload complete. " + outcome);
        }
        else if (successes > 0)
        {
            // The flags stay as NoteLoadFailure left them, so it is the failure noted there that
            // lets the missing songs be retried.
            Logger.LogDiagnosis("[AudioService] Nasheed preload partially complete. " + outcome);
        }
        else
        {
            (_nasheedPreloadComplete, _nasheedPreloadFailed) = (false, true);
            Logger.LogWarning($"[AudioService] Nasheed preload failed. All {total} tracks failed to load. Will retry on next attempt.");
        }
    }
}

namespace Tavimo.Core;

// The queue of downloads, which run one at a time, and where their failures go.
public sealed partial class ContentService
{
    private readonly Dictionary<string, DownloadJob> _jobs = [];
    private readonly Queue<DownloadJob> _downloadQueue = [];
    private bool _isDownloadRunning;

    /// <summary>A game's id and its progress from 0 to 1.</summary>
    public event Action<string, float>? OnDownloadProgress;

    public event Action<string>? OnDownloadCompleted;

    /// <summary>A game's id and why, for every job that fails.</summary>
    public event Action<string, Failure>? OnDownloadFailed;

    /// <summary>A game's id and an action that tries again.</summary>
    public event Action<string, Action>? OnNoInternetConnection;

    public event Action<string>? OnNotEnoughStorage;

    /// <summary>A game's id, a short code and an action that tries again.</summary>
    public event Action<string, string, Action>? OnServerUnavailable;

    /// <summary>A game's id and an action that tries again, when the host's certificate was refused for its dates alone.</summary>
    public event Action<string, Action>? OnWrongClock;

    /// <summary>Installs a game. A request for a game that is already queued or downloading is dropped.</summary>
    /// <param name="onError">Not called for a storage, server or clock failure during the download, which raises its event instead.</param>
    public void Download(string gameId, Action<float>? onProgress = null, Action? onDone = null, Action<Failure>? onError = null)
    {
        if (_jobs.ContainsKey(gameId))
            return;

        var job = new DownloadJob { gameId = gameId, onProgress = onProgress, onDone = onDone, onError = onError };
        if (!HasInternetConnection())
        {
            Warn($"No internet connection. Cannot download '{gameId}'.");
            OnNoInternetConnection?.Invoke(gameId, RetryOf(job));
            onError?.Invoke(new(FailureCodes.NoInternet));
            return;
        }

        _jobs[gameId] = job;
        _downloadQueue.Enqueue(job);
        if (!_isDownloadRunning)
            StartRoutine(RunDownloadQueue());
    }

    /// <summary>Stops and forgets a game's download, without any callback or event.</summary>
    public void Cancel(string gameId)
    {
        if (!_jobs.Remove(gameId, out var job))
        {
            Diagnose($"Cancel called for gameId '{gameId}' but no job found.");
            return;
        }

        job.cancelled = true;
        job.routine?.Stop();
        job.packageHandle?.Dispose();
        Diagnose($"Job cancelled for gameId '{gameId}'.");
    }

    private static bool HasInternetConnection() => Packages.IsHostReachable;

    private IEnumerator<Wait> RunDownloadQueue()
    {
        _isDownloadRunning = true;
        while (_downloadQueue.TryDequeue(out var job))
        {
            if (job.cancelled)
                continue;

            // It waits on the job itself: the game's id may already belong to a newer job further down this queue.
            job.routine = StartRoutine(ValidateAndDownloadRoutine(job));
            yield return Wait.For(job.routine);

            // A routine that died of an exception, most often one that a requester's callback threw, has not said how it ended.
            if (!job.hasEnded && !job.cancelled)
                Fail(job, job.thrown is { } thrown ? Failure.Of(thrown) : new(FailureCodes.Unexpected));
        }

        _isDownloadRunning = false;
    }

    private Action RetryOf(DownloadJob job) => () => Download(job.gameId, job.onProgress, job.onDone, job.onError);

    private void ReportProgress(DownloadJob job, float progress)
    {
        job.progress = progress;
        TellProgress(job, progress);
        OnDownloadProgress?.Invoke(job.gameId, progress);
    }

    /// <summary>Calls the requester back; what its callback throws stops the job, which then fails.</summary>
    private static void TellProgress(DownloadJob job, float progress)
    {
        try
        {
            job.onProgress?.Invoke(progress);
        }
        catch (Exception error)
        {
            job.thrown = error;
            throw;
        }
    }

    // The game is installed by now, so a callback that throws is only logged.
    private void Complete(DownloadJob job)
    {
        job.hasEnded = true;
        Log.Guard(job, static job => job.onDone?.Invoke());
        OnDownloadCompleted?.Invoke(job.gameId);
    }

    private void Fail(DownloadJob job, Failure failure)
    {
        switch (failure.Kind)
        {
            // The check before a download has warned already, and tells its requester too.
            case FailureKind.NoStorage when failure.Code == FailureCodes.NotEnoughStorage:
                OnNotEnoughStorage?.Invoke(job.gameId);
                Log.Guard(failure, job.onError ?? (static _ => { }));
                break;
            case FailureKind.NoStorage:
                Warn($"Storage error detected for '{job.gameId}': {failure}");
                OnNotEnoughStorage?.Invoke(job.gameId);
                break;
            case FailureKind.Server:
                Warn($"Server error detected for '{job.gameId}' ({failure.Code}): {failure.Detail}");
                OnServerUnavailable?.Invoke(job.gameId, failure.Code, RetryOf(job));
                break;
            case FailureKind.WrongClock:
                Warn($"The host's certificate was refused for its dates for '{job.gameId}'; the device's clock may be wrong: {failure.Detail}");
                OnWrongClock?.Invoke(job.gameId, RetryOf(job));
                break;
            default:
                Log.Guard(failure, job.onError ?? (static _ => { }));
                break;
        }

        job.hasEnded = true;
        OnDownloadFailed?.Invoke(job.gameId, failure);
        Forget(job);
    }

    private void Forget(DownloadJob job)
    {
        if (_jobs.GetValueOrDefault(job.gameId) == job)
            _jobs.Remove(job.gameId);
    }

    /// <summary>One request to install a game.</summary>
    private sealed class DownloadJob
    {
        public required string gameId;
        public Routine? routine;
        public float progress;
        public bool cancelled;
        public bool hasEnded;
        public Exception? thrown;
        public Action<float>? onProgress;
        public Action? onDone;
        public Action<Failure>? onError;
        public DownloadOperation? packageHandle;
    }
}

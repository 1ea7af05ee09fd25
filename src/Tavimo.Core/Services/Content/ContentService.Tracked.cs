namespace Tavimo.Core;

// Background loads of a list of assets under an id, such as the songs.
public sealed partial class ContentService
{
    private readonly Dictionary<string, SharedContentJob> _sharedJobs = [];

    public event Action<string>? OnSharedContentStarted;

    /// <summary>A content id and its progress from 0 to 1.</summary>
    public event Action<string, float>? OnSharedContentProgress;

    public event Action<string>? OnSharedContentCompleted;

    /// <summary>A content id and the error text, for each asset that fails.</summary>
    public event Action<string, string>? OnSharedContentFailed;

    /// <summary>Loads the assets one after another, for the rest of the run. One that fails is reported and skipped.</summary>
    /// <param name="onEachLoaded">Takes an asset and its index in the list.</param>
    /// <param name="onComplete">Takes how many were loaded, then how many were listed.</param>
    public void LoadProjectSharedContent<T>(
        string contentId,
        IReadOnlyList<AssetReference<T>?>? references,
        Action<float>? onProgress = null,
        Action<T, int>? onEachLoaded = null,
        Action<int, int>? onComplete = null) where T : class
    {
        if (references is null or [])
        {
            Logger.LogInfo($"[ContentService] LoadSharedContent '{contentId}': No assets to load.");
            onComplete?.Invoke(0, 0);
            OnSharedContentCompleted?.Invoke(contentId);
            return;
        }

        var job = new SharedContentJob { contentId = contentId, totalCount = references.Count };
        if (_sharedJobs.TryAdd(contentId, job))
            StartRoutine(TrackedLoadRoutine(job, [.. references], onProgress, onEachLoaded, onComplete));
        else
            Warn($"LoadSharedContent '{contentId}' already in progress.");
    }

    public bool IsProjectSharedContentLoading(string contentId) => _sharedJobs.ContainsKey(contentId);

    public float GetProjectSharedContentProgress(string contentId) => _sharedJobs.GetValueOrDefault(contentId)?.progress ?? 0;

    /// <summary>Forgets a load so that its id can be used again. The load itself goes on.</summary>
    public void ClearProjectSharedContent(string contentId)
    {
        _sharedJobs.Remove(contentId);
        Diagnose($"Cleared shared content job: '{contentId}'");
    }

    private IEnumerator<Wait> TrackedLoadRoutine<T>(
        SharedContentJob job,
        AssetReference<T>?[] references,
        Action<float>? onProgress,
        Action<T, int>? onEachLoaded,
        Action<int, int>? onComplete) where T : class
    {
        var (id, count) = (job.contentId, job.totalCount);
        OnSharedContentStarted?.Invoke(id);
        Diagnose($"Starting shared content load: '{id}' ({count} assets)");

        int successes = 0;

        // One fetch serves every asset of a package: after it has failed, the others of that package fail with it unasked.
        Dictionary<string, Exception> unfetched = [];
        foreach (var (index, reference) in references.Index())
        {
            if (reference is not { IsValid: true })
            {
                Warn($"Shared content '{id}' asset at index {index} is invalid. Skipping.");
                UpdateProjectSharedContentProgress(job, index + 1, onProgress);
                continue;
            }

            string? package = Packages.PackageOf(reference.Key);
            if (package is not null && unfetched.TryGetValue(package, out var earlier))
            {
                NoteFailure(index, earlier);
            }
            else
            {
                yield return Wait.For(LoadForTheRun(
                    reference,
                    onLoaded: asset =>
                    {
                        successes++;
                        Diagnose($"Loaded shared content '{id}' asset {index + 1}/{count}: {reference.Name}");
                        onEachLoaded?.Invoke(asset, index);
                    },
                    onFailed: error =>
                    {
                        if (package is not null && error is ContentFaultException { Fault: not ContentFault.UnknownKey })
                            unfetched[package] = error;
                        NoteFailure(index, error);
                    }));
            }

            UpdateProjectSharedContentProgress(job, index + 1, onProgress);
            yield return Wait.NextFrame;
        }

        Diagnose($"Shared content '{id}' complete: {successes}/{count} loaded successfully");
        onComplete?.Invoke(successes, count);
        OnSharedContentCompleted?.Invoke(id);

        // After a clear the id may belong to a newer load.
        if (_sharedJobs.GetValueOrDefault(id) == job)
            _sharedJobs.Remove(id);

        void NoteFailure(int index, Exception error)
        {
            Warn($"Failed to load shared content '{id}' asset at index {index}: {error.Message}");
            OnSharedContentFailed?.Invoke(id, error.Message);
        }
    }

    private void UpdateProjectSharedContentProgress(SharedContentJob job, int processed, Action<float>? onProgress)
    {
        job.progress = (float)processed / job.totalCount;
        onProgress?.Invoke(job.progress);
        OnSharedContentProgress?.Invoke(job.contentId, job.progress);
    }

    /// <summary>One tracked load.</summary>
    private sealed class SharedContentJob
    {
        public required string contentId;
        public int totalCount;
        public float progress;
    }
}

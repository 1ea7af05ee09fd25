/*
 * Runs one download job as a routine, from its checks to the install record.
 * ValidateAndDownloadRoutine ends early for a game that is installed and whole; otherwise it
 * checks the storage and hands over to PackageDownloadRoutine. That fetches the packages, verifies
 * them, loads the shared stages and records the install last, so a download that breaks off
 * records nothing. A helper that stops the job has already called Fail, so its caller only has to
 * leave.
 */
namespace Tavimo.Core;

// The course of one download: the checks, the game's own packages, then the shared content that it declares.
public sealed partial class ContentService
{
    /// <summary>The free space that a download asks for, as a multiple of its size.</summary>
    private const float StorageFactor = 3.5f;

    private IEnumerator<Wait> ValidateAndDownloadRoutine(DownloadJob job)
    {
        try
        {
            if (GetDefinition(job.gameId) is not { } def)
            {
                LogError($"Download failed for game '{job.gameId}': unknown game");
                Fail(job, new(FailureCodes.UnknownGame));
                yield break;
            }

            if (IsInstalled(def.id))
            {
                Diagnose($"The preferences mark '{def.id}' as installed. Validating its cache...");
                using var missing = BytesMissingOf(def);
                yield return Wait.For(missing);
                if (IsAlreadyComplete(def.id, missing))
                {
                    TellProgress(job, 1);
                    Complete(job);
                    yield break;
                }
            }

            using var size = Packages.BytesToFetch(def.contentLabel);
            yield return Wait.For(size);
            if (PassesStorageCheck(job, size))
                yield return Wait.For(PackageDownloadRoutine(job, def));
        }
        finally
        {
            // Runs on the early ways out too. The inner routine disposes the download as it
            // finishes, so the job must not keep hold of it.
            job.packageHandle = null;
            Forget(job);
        }
    }

    private IEnumerator<Wait> PackageDownloadRoutine(DownloadJob job, GameDefinition def)
    {
        // Taken before the download, as RecordInstall finds the new folders by comparing with it.
        // A null snapshot records no folders.
        string[]? cacheSnapshot = SnapshotCacheSubdirNames();

        // The shared packs come with the game's own packages, so that the progress counts the bytes of them all, whichever is
        // the larger. That also fetches what an uninstall took out of the cache while it stayed in memory, which no stage would.
        using var download = job.packageHandle = Packages.Download(def.contentLabel, SharedAssetKeysOf(def));
        if (download is null)
        {
            Fail(job, new(FailureCodes.InvalidLabel, def.contentLabel));
            yield break;
        }

        for (int frame = 0; !download.IsDone; frame++)
        {
            if (ReadProgress(job, download, frame) is not { } progress)
                yield break;

            ReportProgress(job, progress);
            yield return Wait.NextFrame;
        }

        if (!HasSucceeded(job, download))
            yield break;

        // The loop ends without reporting the last value, so it is told here.
        ReportProgress(job, download.Progress);
        // The operation's success is not enough: the cache is asked what it still lacks, shared
        // packs included.
        using var remaining = BytesMissingOf(def);
        yield return Wait.For(remaining);
        if (!IsWhole(job, remaining))
            yield break;

        // The stages read what the download brought, so they take no share of the progress.
        foreach (var stage in SharedStagesOf(def))
        {
            // A routine returns no value, so the callback sets this flag. It stays false after an
            // error, which DownloadStage has passed to Fail.
            bool isLoaded = false;
            yield return Wait.For(DownloadStage(job, stage, onLoaded: () => isLoaded = true));
            if (!isLoaded)
                yield break;
        }

        RecordInstall(def, cacheSnapshot);
        Complete(job);
    }

    private IEnumerator<Wait> DownloadStage(DownloadJob job, SharedStage stage, Action onLoaded) => stage.Load(
        job.gameId,
        stage.Keys,
        onProgress: null,
        onComplete: () =>
        {
            Diagnose($"Shared {stage.Kind.Plural} loaded for game '{job.gameId}'");
            onLoaded();
        },
        onError: error =>
        {
            LogError($"Failed to load shared {stage.Kind.Plural} for game '{job.gameId}': {error}\n{error.Cause}");
            Fail(job, error);
        });

    /// <summary>
    /// Tells whether the download can be skipped. An error in the check gives false but keeps the
    /// mark, and the download goes ahead. Missing bytes give false and clear the mark, so that a
    /// failed repair does not leave the game marked as installed. KeepsInstallMark, in contrast,
    /// answers true on an error.
    /// </summary>
    private static bool IsAlreadyComplete(string gameId, ContentOperation<long> missing)
    {
        if (missing.Error is { } error)
        {
            Warn($"Failed to validate cache for '{gameId}': {error.Message}. Proceeding with download...");
            return false;
        }

        if (missing.Result > 0)
        {
            Warn($"Cache desync detected for '{gameId}'. It is marked installed while {missing.Result} bytes need downloading. "
                + "Auto-repairing...");
            RemoveInstallMark(gameId);
            return false;
        }

        Diagnose($"Cache validated for '{gameId}'. Already installed.");
        return true;
    }

    /// <summary>
    /// Only a known size above zero is compared with the free space. An unknown size, or nothing
    /// left to fetch, passes.
    /// </summary>
    private bool PassesStorageCheck(DownloadJob job, ContentOperation<long> size)
    {
        if (size.Error is { } error)
            Warn($"Failed to get download size for '{job.gameId}': {error.Message}");
        if (size is not { Succeeded: true, Result: > 0 } || HasEnoughStorage(size.Result))
            return true;

        Warn($"Not enough storage for '{job.gameId}'. Required: {size.Result} bytes");
        Fail(job, new(FailureCodes.NotEnoughStorage, $"{size.Result} bytes"));
        return false;
    }

    /// <summary>
    /// A method of its own because C# allows no yield return inside a try block that has a catch.
    /// </summary>
    private float? ReadProgress(DownloadJob job, DownloadOperation download, int frame)
    {
        try
        {
            return download.Progress;
        }
        catch (Exception error)
        {
            LogError($"Exception in download loop (frame {frame}): {error.Message}\n{error.StackTrace}");
            Fail(job, Failure.Of(error));
            return null;
        }
    }

    private bool HasSucceeded(DownloadJob job, DownloadOperation download)
    {
        if (download.Succeeded)
            return true;

        var failure = download.Error is { } error ? Failure.Of(error) : new(FailureCodes.DownloadFailed);
        LogError($"Download of '{job.gameId}' failed: {failure}\n{failure.Cause}");
        Fail(job, failure);
        return false;
    }

    /// <summary>
    /// Only a known count of missing bytes fails the job. If the check itself fails, the download's
    /// own success is accepted with a warning.
    /// </summary>
    private bool IsWhole(DownloadJob job, ContentOperation<long> remaining)
    {
        if (remaining.Error is { } error)
            Warn($"Failed to validate download for '{job.gameId}': {error.Message}");
        if (remaining is not { Succeeded: true, Result: > 0 })
            return true;

        LogError($"Download incomplete for '{job.gameId}'. {remaining.Result} bytes still needed. Likely interrupted.");
        Fail(job, new(FailureCodes.Server, $"download_incomplete: {remaining.Result} bytes still needed"));
        return false;
    }

    private static bool HasEnoughStorage(long compressedBytes)
    {
        long available = GetAvailableDiskSpace();
        // A negative value means that the space could not be read, which does not block the
        // download.
        if (available < 0)
        {
            Warn("Could not determine available storage. Assuming enough space.");
            return true;
        }

        // A download of 100,000,000 bytes asks for 350,000,000 free ones.
        long required = (long)(compressedBytes * StorageFactor);
        Diagnose($"Storage check: Required {required} bytes (3.5x compressed), Available {available} bytes");
        if (available >= required)
            return true;

        // A read-only drive may well say that it has no space, but the game is played all the same, held in memory for the run.
        if (!IsDataFolderWritable())
        {
            Warn("The data folder cannot be written, so its free space does not count. The game will last for this run.");
            return true;
        }

        return false;
    }

    /// <summary>
    /// Finds out by writing an empty file and deleting it. A refused write gives false, while
    /// another file error gives true, so that the lack of space still counts. The filter for
    /// refusal must stay first, because the first catch that matches wins.
    /// </summary>
    private static bool IsDataFolderWritable()
    {
        string probe = DataFiles.PathOf("space.probe");
        try
        {
            Files.Write(probe, []);
            Files.DeleteFile(probe);
            return true;
        }
        catch (Exception error) when (FileErrors.IsWriteRefused(error))
        {
            return false;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            return true;
        }
    }

    /// <summary>
    /// An exception becomes -1, so a device that cannot tell its free space does not end the
    /// routine.
    /// </summary>
    private static long GetAvailableDiskSpace()
    {
        try
        {
            return Runtime.Current.Host.Device.FreeSpace(DataFiles.Folder);
        }
        catch (Exception error)
        {
            Warn("StatFs failed: " + error.Message);
            return -1;
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavimo.Core;

public sealed partial class SkillService
{
    private const string FileName = "skills.json", OlderFileName = "progress.json";

    // What could not be read, whole or in part, may still be mended by hand, so the next save must not write over it.
    private bool _fileIsUnreadable;

    // Whether the parent is still to be told that a part of the history was kept aside.
    private bool _hasUnreadNews;

    // Why the history in memory holds more than its file; it is saved again with the next result, at every end of a game and at
    // the exit.
    private Exception? _unsaved;
    private bool _hasToldOfFailure;

    /// <summary>Whether a result is held in memory alone, since its save failed.</summary>
    public bool HasUnsavedResults => _unsaved is not null;

    /// <summary>
    /// Whether a part of the history, or the whole file, could not be read when it was loaded, and has been kept aside; true only the
    /// first time that it is asked, since the parent is told once.
    /// </summary>
    public bool TakeNewsOfUnread()
    {
        Load();
        bool news = _hasUnreadNews;
        _hasUnreadNews = false;
        return news;
    }

    /// <summary>
    /// Saves again a history whose save failed, and gives the failure to tell the parent of the first time in a run that it fails
    /// again; null otherwise. Only its caller knows that nobody is playing, so it alone tells.
    /// </summary>
    public Failure? SaveAgainIfUnsaved()
    {
        if (_unsaved is null || Save() || _hasToldOfFailure)
            return null;

        _hasToldOfFailure = true;
        return new Failure(CodeOf(_unsaved), _unsaved.Message, _unsaved);
    }

    // A parent can mend a full disk or a refused folder, and each is told as itself; any other failure of the disk is told as one.
    private static string CodeOf(Exception error) =>
        FileErrors.IsDiskFull(error) ? FailureCodes.DiskFull
        : FileErrors.IsWriteRefused(error) ? FailureCodes.FolderNotWritable
        : FailureCodes.DiskFailure;

    private void LoadFromDisk()
    {
        bool migrating = false;
        try
        {
            migrating = !DataFiles.Exists(FileName);
            if (migrating && !DataFiles.Exists(OlderFileName))
            {
                Logger.LogInfo("[SkillService] No save file — starting fresh.");
                return;
            }

            if (migrating)
                Logger.LogDiagnosis("[SkillService] Migrating records from progress.json → skills.json");

            string name = migrating ? OlderFileName : FileName;
            _records.AddRange(ReadRecords(DataFiles.ReadText(name), out bool whole));
            Logger.LogDiagnosis($"[SkillService] Loaded {_records.Count} records from {DataFiles.PathOf(name)}");
            if (!whole)
                SetAside(migrating, $"[SkillService] Some of {name} could not be read; it is kept as it is beside the history.");
            if (migrating)
                Save();
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            SetAside(migrating, "[SkillService] Load failed: " + error.Message);
        }
    }

    // The older file is only ever read, so it stays where it is.
    private void SetAside(bool migrating, string warning)
    {
        _fileIsUnreadable = !migrating;
        _hasUnreadNews = true;
        Logger.LogWarning(warning);
    }

    private bool Save()
    {
        try
        {
            if (_fileIsUnreadable)
                DataFiles.KeepAside(FileName);
            _fileIsUnreadable = false;

            var history = new RecordListWrapper(_records.ConvertAll(RecordDto.FromRecord));
            DataFiles.WriteText(FileName, JsonSerializer.Serialize(history, HistoryJson.Default.RecordListWrapper));
            _unsaved = null;
            return true;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            Logger.LogWarning("[SkillService] Save failed: " + error.Message);
            _unsaved = error;
            return false;
        }
    }

    private void DeleteFiles()
    {
        try
        {
            // The older file goes first: left alone without the newer one, it would bring the history back.
            DataFiles.Delete(OlderFileName);
            DataFiles.Delete(FileName);
            DataFiles.DeleteKeptAside(FileName);
            (_fileIsUnreadable, _hasUnreadNews) = (false, false);
            _unsaved = null;
            Logger.LogInfo("[SkillService] Skills history reset — records cleared and save file deleted.");
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            Logger.LogWarning("[SkillService] ClearHistory: failed to delete save file: " + error.Message);
        }
    }

    private sealed record RecordListWrapper(List<RecordDto>? Items);

    private readonly record struct RecordDto(
        SkillTag Skills, float PerformanceScore, bool Completed, bool HasDuration, float DurationSeconds,
        string? TimestampUtc, string? GameId)
    {
        public static RecordDto FromRecord(GameResultRecord record) => new(
            record.Skills,
            record.PerformanceScore,
            record.Completed,
            record.DurationSeconds.HasValue,
            record.DurationSeconds ?? 0,
            record.Timestamp.ToString("o", CultureInfo.InvariantCulture),
            record.GameId);

        public GameResultRecord ToRecord() => new(
            Skills,
            PerformanceScore,
            Completed,
            HasDuration ? DurationSeconds : null,
            DateTime.Parse(TimestampUtc ?? "", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
            GameId);
    }

    [JsonSerializable(typeof(RecordListWrapper))]
    [JsonSerializable(typeof(RecordDto))]
    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class HistoryJson : JsonSerializerContext;
}

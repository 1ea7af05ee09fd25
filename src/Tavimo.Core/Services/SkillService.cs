/*
 * Keeps game results in one list that is read from disk on first use and saved after each new
 * result. Trends are worked out from that list on request and are not stored.
 */
namespace Tavimo.Core;

/// <summary>Keeps the history of played games, and tells from it how each skill is coming along.</summary>
public sealed partial class SkillService
{
    public const int MaxRecords = 500;

    private const float NotableChange = 0.1f, MasteryScore = 0.9f;
    private const int ConfidentCount = 4, DaysUntilStale = 7;

    private readonly List<GameResultRecord> _records = [];
    private bool _loaded;

    /// <summary>The history, oldest first.</summary>
    public IReadOnlyList<GameResultRecord> Records
    {
        get
        {
            Load();
            return _records;
        }
    }

    public SkillService() => Runtime.Current.Quitting += () =>
    {
        if (HasUnsavedResults)
            Save();
    };

    private static DateTime Now => Clock.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>Reads the history from disk, once in a run.</summary>
    public void Load()
    {
        if (_loaded)
            return;

        // Set before reading, so a failed read is not tried again in this run.
        _loaded = true;
        LoadFromDisk();
    }

    public void RecordResult(SkillTag skills, float performanceScore, bool completed, float? durationSeconds, string? gameId)
    {
        Load();
        _records.Add(new GameResultRecord(skills, performanceScore, completed, durationSeconds, Now, gameId));
        // The list is in order of adding, so index 0 is the oldest record.
        if (_records.Count > MaxRecords)
            _records.RemoveAt(0);
        Save();
    }

    /// <summary>Compares the newer half of a skill's recent results with the older half.</summary>
    public SkillTrendResult GetSkillTrend(SkillTag skill, int days)
    {
        var (now, since) = (Now, Now.AddDays(-days));
        var recent = Records
            .Where(record => (record.Skills & skill) != 0 && record.Timestamp >= since)
            .OrderBy(record => record.Timestamp)
            .ToList();
        // Two results give each half at least one; Average throws on an empty list.
        if (recent.Count < 2)
            return default;

        // An odd middle result joins the newer half: 0.5, 0.6, 0.7 splits into 0.5 and a mean of
        // 0.65, a rise of 0.15, so Improving.
        int half = recent.Count / 2;
        // Change outranks level: 1.0 then 0.85 is NeedsPractice, although the mean is 0.925.
        var trend = (MeanScore(recent[half..]) - MeanScore(recent[..half])) switch
        {
            > NotableChange => SkillTrend.Improving,
            < -NotableChange => SkillTrend.NeedsPractice,
            _ => MeanScore(recent) >= MasteryScore ? SkillTrend.Mastered : SkillTrend.Steady,
        };

        // Days drops part days, so staleness starts at eight full days, and a window of seven days
        // or fewer cannot show it.
        int daysSinceLastPlay = (now - recent[^1].Timestamp).Days;
        return new SkillTrendResult(trend, recent.Count < ConfidentCount, daysSinceLastPlay > DaysUntilStale, daysSinceLastPlay);
    }

    public void ClearHistory()
    {
        _records.Clear();
        // Keeps a later Load from bringing back the old records if deleting the files fails.
        _loaded = true;
        DeleteFiles();
    }

    private static float MeanScore(List<GameResultRecord> records) => records.Average(record => record.PerformanceScore);
}

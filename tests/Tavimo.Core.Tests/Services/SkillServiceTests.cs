/*
 * Checks the skill history: the trends drawn from it, its stored form and its survival through
 * damage and crashes. The tests record results, restart so that the history has to come back from
 * disk, and compare the records. They also look into the data folder, because a damaged file must
 * be kept under another name until the history is cleared.
 */
namespace Tavimo.Core.Tests;

public sealed class SkillServiceTests : RootTest
{
    /// <summary>
    /// The exact text of a file with one record. Its Skills value 6 is Shapes and Colors combined,
    /// so changing those flags' values would break stored histories.
    /// </summary>
    private const string OneRecord =
        """{"Items":[{"Skills":6,"PerformanceScore":0.5,"Completed":true,"HasDuration":false,"DurationSeconds":0"""
        + ""","TimestampUtc":"2027-03-01T09:00:00.0000000Z","GameId":"kite"}]}""";

    private static SkillService Skills => Root.Skills;

    /// <summary>
    /// The trailing star also takes in names with something after ".json", such as files that were
    /// kept aside.
    /// </summary>
    private IEnumerable<string> StoredTexts => Directory.GetFiles(Run.Host.DataFolder, "*.json*").Select(File.ReadAllText);

    /// <summary>
    /// In the second case the older half averages 0.4 and the newer 0.8, so the trend improves; the
    /// third is the reverse. Three results or fewer give low confidence only where a trend was
    /// drawn, not for the single one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, SkillTrend.InsufficientData, false)]
    [InlineData(new[] { 0.4f, 0.4f, 0.8f, 0.8f }, SkillTrend.Improving, false)]
    [InlineData(new[] { 0.8f, 0.8f, 0.4f, 0.4f }, SkillTrend.NeedsPractice, false)]
    [InlineData(new[] { 0.95f, 0.9f, 0.92f }, SkillTrend.Mastered, true)]
    [InlineData(new[] { 0.5f, 0.7f, 0.3f }, SkillTrend.Steady, true)]
    public void The_trend_compares_the_halves_of_a_skills_recent_results(float[] scores, SkillTrend trend, bool lowConfidence)
    {
        // Two decoys with a score of 0: this one ends up four days old, outside the window of 3
        // passed below, and the next is for another skill. Counting either would change the
        // expected trends.
        Record(SkillTag.Colors, 0);
        Run.Host.StartedAt += TimeSpan.FromDays(4);
        Record(SkillTag.Numbers, 0);
        // Each result carries two skills and must count for Colors all the same.
        foreach (float score in scores)
            Record(SkillTag.Colors | SkillTag.Shapes, score);

        Assert.Equal(new SkillTrendResult(trend, lowConfidence, false, 0), Skills.GetSkillTrend(SkillTag.Colors, 3));
    }

    [Fact]
    public void The_file_has_its_agreed_form_and_reads_back_equal()
    {
        // Sets the clock to its start, so that the timestamp written is the one in OneRecord.
        Run.Host.Now = 0;
        Record(SkillTag.Shapes | SkillTag.Colors, 0.5f);
        Assert.Equal(OneRecord, DataFiles.ReadText("skills.json"));
        Skills.RecordResult(SkillTag.Logic, 1, completed: false, 12.5f, "maze");
        var written = Skills.Records;

        Restart();

        Assert.Equal(written, Skills.Records);
    }

    [Fact]
    public void The_oldest_record_makes_room()
    {
        // Cuts the bare record out of OneRecord: the first range starts at "[{", and the second
        // drops that bracket and the closing "]}".
        string record = OneRecord[OneRecord.IndexOf("[{")..][1..^2];
        DataFiles.WriteText("skills.json", $$"""{"Items":[{{string.Join(",", Enumerable.Repeat(record, SkillService.MaxRecords))}}]}""");

        Record(SkillTag.Logic, 1);
        Restart();

        // The file was already full, so the count stays at the maximum and the new record is the
        // last one.
        Assert.Equal((SkillService.MaxRecords, SkillTag.Logic), (Skills.Records.Count, Skills.Records[^1].Skills));
    }

    [Fact]
    public void An_older_file_is_migrated_and_does_not_come_back_after_clearing()
    {
        DataFiles.WriteText("progress.json", OneRecord);
        // Reading the records is what triggers the migration, so this line must come before the
        // check of skills.json.
        Assert.Single(Skills.Records);
        Assert.Equal(OneRecord, DataFiles.ReadText("skills.json"));

        Skills.ClearHistory();
        Restart();

        Assert.Empty(Skills.Records);
    }

    /// <summary>
    /// The three cases are JSON cut off in the middle, a timestamp that does not parse, and valid
    /// JSON without the expected list.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":[{"Skills":6,""")]
    [InlineData("""{"Items":[{"TimestampUtc":"soon"}]}""")]
    [InlineData("""{"Other":1}""")]
    public void An_unreadable_file_is_kept_aside_until_the_history_is_cleared(string damaged)
    {
        DataFiles.WriteText("skills.json", damaged);

        Record(SkillTag.Logic, 1);
        Restart();
        Assert.Single(Skills.Records);
        // The new record was saved and read back, and the damaged text still exists in some file
        // of the data folder.
        Assert.Contains(damaged, StoredTexts);

        Skills.ClearHistory();
        Assert.DoesNotContain(damaged, StoredTexts);
    }

    [Theory]
    [InlineData("skills.json")]
    [InlineData("skills.json.tmp")]
    public void A_folder_in_a_files_way_is_kept_aside_until_the_history_is_cleared_for_good(string place)
    {
        // The subfolder makes the obstacle a folder with content, which has to be moved aside
        // whole, under the same name plus ".damaged1".
        Directory.CreateDirectory(Path.Combine(DataFiles.PathOf(place), "kept"));
        Restart();

        Record(SkillTag.Logic, 1);
        Restart();
        Assert.Single(Skills.Records);
        Assert.True(Directory.Exists(DataFiles.PathOf(place + ".damaged1")));

        Skills.ClearHistory();
        Assert.Empty(Directory.GetFileSystemEntries(Run.Host.DataFolder, "skills.json*"));
    }

    [Fact]
    public void A_crash_at_any_operation_of_a_save_leaves_the_old_history_or_the_new()
    {
        var disk = new FaultyFileSystem();
        Run.Host.Files = disk;
        Record(SkillTag.Logic, 1);

        int operation = 0;
        bool failed;
        // Each pass lets the disk fail one operation later than the last, from the very first on,
        // until a save gets through without a failure. After a failed pass only the old record may
        // be there; the final pass must show both.
        do
        {
            disk.FailAfter(operation++, staysDown: true);
            Record(SkillTag.Colors, 1);
            failed = disk.HasFailed;

            // As after a crash, the disk stays down through the exit, which would otherwise save again what failed.
            Restart();
            // The disk recovers before the records are read, so the check sees what the broken
            // save really left behind.
            disk.Recover();

            SkillTag[] expected = failed ? [SkillTag.Logic] : [SkillTag.Logic, SkillTag.Colors];
            Assert.Equal(expected, Skills.Records.Select(record => record.Skills));
        }
        while (failed);
        // A value of 1 would mean that the first pass met no failure at all and that no crash was
        // ever tried.
        Assert.NotEqual(1, operation);
    }

    private static void Record(SkillTag skills, float score) => Skills.RecordResult(skills, score, completed: true, null, "kite");
}

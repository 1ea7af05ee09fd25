/*
 * Breaks the files in the app's data folder, reopens the app and checks what is recovered, what is
 * lost and what is set aside. Each test starts its own AppRun, spoils a file or puts a folder in
 * its place, calls Reopen so that the app reads the folder afresh, and plays again through Play.
 * Settings and history can't be fetched again, so their damaged contents must survive under a
 * .damaged1 name, while packages must come back as they were.
 */
using Tavimo.Shell;

namespace Tavimo.Games.Tests;

/// <summary>Damages each file that the app keeps, between two runs of the whole app.</summary>
public class DamagedDataTests
{
    private const string Game = "shape_lookup";
    private const string Settings = "preferences.json", History = "skills.json", Songs = "cache/shared.songs";

    /// <summary>
    /// Kept in ordinal order, because the test compares it with the sorted list of files found. A
    /// file that the app newly keeps has to be added here, and then gets all three harms.
    /// </summary>
    private static readonly string[] Kept =
        [$"cache/games.{Game}", "cache/shared.shapes1", Songs, "cache/shared.vo_shape", Settings, History];

    public enum Harm { Emptied, Truncated, Noise }

    public static IEnumerable<object[]> Cases =>
        from place in Kept from harm in Enum.GetValues<Harm>() select new object[] { place, harm };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_app_starts_and_the_game_is_played_again(string place, Harm harm)
    {
        using var run = new AppRun();
        Play(run);
        // Moved off its default, so that a loss of the settings shows as false after the
        // reopening.
        run.App.Settings.UseIndicNumbers = true;
        var files = Directory.GetFiles(DataFiles.Folder, "*", SearchOption.AllDirectories).ToDictionary(PlaceOf);
        Assert.Equal(Kept, files.Keys.Order(StringComparer.Ordinal));
        byte[] sound = File.ReadAllBytes(files[place]), damaged = Damaged(sound, harm);

        File.WriteAllBytes(files[place], damaged);
        run.Reopen();
        Play(run);

        // Only damage to the settings resets the choice. Each play adds one record, so two are
        // expected, or just the second play's when the history was damaged.
        Assert.Equal(place != Settings, run.App.Settings.UseIndicNumbers);
        Assert.Equal(place == History ? 1 : 2, run.App.Skills.Records.Count);
        Assert.True(run.App.Audio.IsNasheedPreloadComplete);
        // A data file's damaged bytes are kept aside exactly as they were, whereas a package must
        // again match the bytes first installed.
        if (place is Settings or History)
            Assert.Equal(damaged, File.ReadAllBytes(files[place] + ".damaged1"));
        else
            Assert.Equal(sound, File.ReadAllBytes(files[place]));
    }

    [Theory]
    [InlineData(Settings)]
    [InlineData(History)]
    [InlineData(Settings + ".tmp")]
    [InlineData(History + ".tmp")]
    public void A_folder_in_the_way_of_a_data_file_is_moved_aside_and_the_next_save_succeeds(string place)
    {
        using var run = new AppRun();
        Play(run);
        run.App.Settings.UseIndicNumbers = true;
        string folder = DataFiles.PathOf(place);
        // Does nothing for the .tmp places when no such file exists; for the others it removes the
        // real file, and its contents are lost.
        File.Delete(folder);
        // The note makes the folder non-empty and later proves that it was moved with its
        // contents, not deleted and made anew.
        File.WriteAllText(Directory.CreateDirectory(folder).FullName + "/note.txt", "kept");

        run.Reopen();
        Play(run);
        // Set again because the first value was lost if the folder replaced the settings. The
        // reopening that follows proves that this save reached the disk.
        run.App.Settings.UseIndicNumbers = true;
        run.Reopen();
        run.Step();

        Assert.True(run.App.Settings.UseIndicNumbers);
        // Only a folder in place of the history itself costs the first play's record; one in place
        // of its .tmp file leaves both.
        Assert.Equal(place == History ? 1 : 2, run.App.Skills.Records.Count);
        Assert.Equal("kept", File.ReadAllText(folder + ".damaged1/note.txt"));
        Assert.Empty(Directory.GetFileSystemEntries(DataFiles.Folder, "*.tmp"));
    }

    [Theory]
    [InlineData("0.2,", "\"text\",")]
    [InlineData("T07:00:00", "the day before")]
    public void A_bad_record_is_kept_aside_and_told_once_and_the_good_ones_are_shown_and_kept(string good, string bad)
    {
        const string Record = "{\"Skills\":1,\"PerformanceScore\":SCORE,\"Completed\":true,\"HasDuration\":false,\"DurationSeconds\":0,"
            + "\"TimestampUtc\":\"2027-03-01THOUR:00:00.0000000Z\",\"GameId\":\"count_picker\"}";
        string[] records = [.. new[] { ("0.2", "05"), ("0.3", "06"), ("0.2", "07"), ("0.9", "08"), ("1", "08") }
            .Select(record => Record.Replace("SCORE", record.Item1).Replace("HOUR", record.Item2))];
        // "0.2," occurs in the first and third records, and the first is taken; "T07:00:00" occurs
        // only in the third. Either way one record goes bad and four stay good, with scores that
        // still rise from 0.2 and 0.3 to 0.9 and 1.
        int damaged = Array.FindIndex(records, record => record.Contains(good));
        records[damaged] = records[damaged].Replace(good, bad);
        string text = $"{{\"Items\":[{string.Join(",", records)}]}}";

        using var run = new AppRun();
        File.WriteAllText(DataFiles.PathOf(History), text);
        run.Reopen();

        // Unread says that some old results could not be read and were set aside as they are;
        // Usual says "the last three days". The first report must show the notice and the second
        // must not, both with the trend "improving".
        const string Unread = "تعذّرت قراءة بعض النتائج القديمة، فحفظناها جانباً كما هي", Usual = "آخر ثلاثة أيام";
        Assert.Equal([("في تحسّن", Unread), ("في تحسّن", Usual)], new[] { ReportOnNumbers(run), ReportOnNumbers(run) });
        Play(run);
        run.Reopen();

        // Four good records and the one just played make five, the same as the number written at
        // the start. Two of them share a time of 08:00, and both must be kept.
        Assert.Equal(records.Length, run.App.Skills.Records.Count);
        Assert.Equal(text, File.ReadAllText(DataFiles.PathOf(History + ".damaged1")));
        Assert.Equal(Usual, ReportOnNumbers(run).Told);
    }

    // What the report says of the numbers, and above the skills.
    private static (string Trend, string Told) ReportOnNumbers(AppRun run)
    {
        run.Click(run.Screen<HomeScreen>().progressBtn);
        var report = run.Popup<SkillReportPopup>();
        // Both texts are read before the popup is closed; closing it lets the report be opened
        // again by the next call.
        var told = (report.container.GetAllInChildren<SkillReportEntry>()[0].rowValue!.Text, report.subtitleText!.Text);
        run.Answer<SkillReportPopup>(popup => popup.closeButton);
        return told;
    }

    private static void Play(AppRun run)
    {
        run.ChooseCharacter();
        run.Install(Game);

        // Damage that keeps a package's size is found when its intro opens: the app says so, and offers the download again.
        run.Click(run.TileOf(Game).primaryButton);
        // Either outcome ends the wait, but the intro counts only once its loading overlay is
        // gone, since until then an error may still come.
        run.StepUntil(() => run.TopPopup is ErrorPopup or GameIntroPopup { loadingOverlay.IsActive: false });
        if (run.TopPopup is ErrorPopup)
        {
            run.Answer<ErrorPopup>(error => error.closeButton);
            run.Install(Game);
        }

        run.Launch(Game);
        new Child(run).PlayToStars();
    }

    // A package's file is named by its hash, so it goes by its folder.
    private static string PlaceOf(string file) =>
        Path.GetRelativePath(DataFiles.Folder, file.EndsWith(".zip") ? Path.GetDirectoryName(file)! : file).Replace('\\', '/');

    /// <summary>
    /// Noise draws from the file's own bytes, with repeats, so the length stays the same and a
    /// check of size alone can't notice it. The fixed seed makes each run damage a given file
    /// alike.
    /// </summary>
    private static byte[] Damaged(byte[] bytes, Harm harm) => harm switch
    {
        Harm.Emptied => [],
        Harm.Truncated => bytes[..(bytes.Length / 2)],
        _ => new Random(1).GetItems(bytes, bytes.Length),
    };
}

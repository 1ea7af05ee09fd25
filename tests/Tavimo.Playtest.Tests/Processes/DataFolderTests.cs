/*
 * Checks who may hold a data folder, what a refused copy leaves untouched and what outlives a
 * kill. In the tests of two copies, a first one is started and left to become idle, and a second
 * one is then run to its end with Finish. The snapshots that Contents takes before and after show
 * whether the second changed anything. Tests that read the history back through an in-process
 * AppRun kill the player first, because it holds the folder for as long as it lives.
 */
using System.Runtime.Versioning;
using System.Text.Json;

namespace Tavimo.Playtest.Tests;

/// <summary>Real processes of the app on one data folder: a second copy, and kills at random moments.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Random.Next leaves out its upper bound, so a kill comes after 0 to 39 changes.
    /// </summary>
    private const int Kills = 15, MostChangesBeforeAKill = 40;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case starts on an empty folder of its
    /// own.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavimo-");

    private string Folder => _folder.FullName;

    // Beside the folder, so that nothing under the folder leads out of it.
    private string Link => Folder + ".link";

    public void Dispose()
    {
        // The recursive delete does not reach the link, which lies beside the folder. File.Delete
        // does nothing where no link was made.
        File.Delete(Link);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_second_copy_touches_nothing_and_closes_and_the_folder_is_free_once_the_first_is_killed()
    {
        using var first = AppProcess.Player(Folder, games: 1, seed: 1);
        // The snapshot has to wait for this, or the first copy's own saves would look like changes
        // made by the second.
        first.WaitUntilIdle();
        var before = Contents();

        using var second = AppProcess.App(Folder);
        var (code, output, errors) = second.Finish();

        Assert.Equal(3, code);
        Assert.Equal("", output);
        Assert.Equal($"Tavimo is already running on the data folder {Folder}, so this copy closes.", errors.TrimEnd());
        Assert.Equal(before, Contents());
        Assert.False(first.HasExited);

        // Once the first copy has been killed, the next gets as far as wanting a display.
        first.Kill();
        using var third = AppProcess.App(Folder);
        Assert.StartsWith("Tavimo found no display", third.Finish().Errors);
    }

    /// <param name="throughLink">Whether the second copy is given a link to the folder, which names it by another path.</param>
    [Theory]
    [InlineData(DataFolderLock.Name, false)]
    [InlineData("", false)]
    [InlineData(DataFolderLock.Name, true)]
    [InlineData("", true)]
    public void Deleting_the_lock_or_the_whole_folder_under_a_running_copy_does_not_let_a_second_one_in(string deleted, bool throughLink)
    {
        using var first = AppProcess.Player(Folder, games: 1, seed: 1);
        first.WaitUntilIdle();
        string place = Path.Combine(Folder, deleted);
        if (deleted == "")
            Directory.Delete(place, recursive: true);
        else
            File.Delete(place);
        // Taken after the deletion, so the later comparison also shows that the refused copy did
        // not put back what is gone.
        var left = Contents();
        string given = throughLink ? Directory.CreateSymbolicLink(Link, Folder).FullName : Folder;

        using var second = AppProcess.Player(given, games: 1, seed: 2);
        var (code, output, errors) = second.Finish();

        // The message names the path as it was given, even where that is the link.
        Assert.Equal((3, "", $"Tavimo is already running on the data folder {given}, so this copy closes."), (code, output, errors.TrimEnd()));
        Assert.Equal(left, Contents());

        // The first saves on, with all that it has played.
        first.PlayAnother();
        // One game from the start and one from PlayAnother make two.
        Assert.Equal(2, first.Saved);
        first.Kill();
        using var run = new AppRun(dataFolder: Folder);
        Assert.Equal(2, run.App.Skills.Records.Count);
    }

    [Fact]
    public void With_a_folder_in_the_locks_place_the_first_copy_moves_it_aside_and_holds_the_folder()
    {
        // The inner folder is a marker: finding it under the new name shows that the folder was
        // moved with its contents.
        Directory.CreateDirectory(Path.Combine(Folder, DataFolderLock.Name, "kept"));
        using var first = AppProcess.Player(Folder, games: 1, seed: 1);
        first.WaitUntilIdle();

        using var second = AppProcess.App(Folder);
        var (code, _, errors) = second.Finish();

        Assert.Equal((3, $"Tavimo is already running on the data folder {Folder}, so this copy closes."), (code, errors.TrimEnd()));
        Assert.False(first.HasExited);
        Assert.True(Directory.Exists(Path.Combine(Folder, DataFolderLock.Name + ".damaged1", "kept")));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    public void A_folder_that_cannot_be_locked_is_not_run_on_and_says_why_in_one_line(string folder)
    {
        // The temporary folder is known only at run time, so this case is a placeholder that is
        // swapped for a real path. The other case is used as it stands.
        if (folder == "a file")
            File.WriteAllText(folder = Path.Combine(Folder, "data"), "");

        AssertRefused(folder);
    }

    [Fact]
    public void A_relative_home_is_passed_over_as_if_it_were_not_set()
    {
        using var app = AppProcess.App(start =>
        {
            // With both variables gone, HOME is left to decide. As it is relative and the working
            // directory is the test's folder, an app that used it would leave entries there, and
            // the last check would find them.
            start.Environment.Remove("TAVIMO_DATA_DIR");
            start.Environment.Remove("XDG_DATA_HOME");
            start.Environment["HOME"] = "home";
            start.WorkingDirectory = Folder;
        });

        // It gets as far as wanting a display, unless a copy of the user's own runs on the folder.
        var (code, _, errors) = app.Finish();
        Assert.True(code is 1 or 3, errors);
        Assert.DoesNotContain(Folder, errors);
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [OnOwnDiskUnderXFact]
    public void A_folder_that_cannot_be_written_is_told_in_a_window_too_and_closing_it_ends_the_app()
    {
        // The using declarations are disposed in reverse, so the app ends before the X server it
        // draws on and the disk it was given.
        using var disk = new OwnDisk();
        disk.Break(FailureCodes.FolderNotWritable);
        using var x = new XServer();
        // Watching starts before the app does, so that its window cannot open unseen.
        using var watch = new WindowWatch(x.Display);
        using var app = AppProcess.App(start => (start.Environment["TAVIMO_DATA_DIR"], start.Environment["DISPLAY"]) = (disk.Folder, x.Display));

        // Whichever comes first: the app's window, or its end without one.
        Assert.True(Task.WaitAny(watch.Shown, app.Exited) == 0, "The app closed without a window.");
        string window = watch.Shown.Result!;
        Assert.Equal("_NET_WM_NAME(UTF8_STRING) = \"Tavimo\"", x.Run("xprop", "-id", window, "_NET_WM_NAME"));
        Assert.False(app.HasExited);

        x.Run("xdotool", "windowfocus", "--sync", window, "key", "Return");
        var (code, output, errors) = app.Finish();
        Assert.Equal((3, ""), (code, output));
        Assert.StartsWith($"Tavimo cannot take the data folder {disk.Folder} for itself, so it closes: ", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [NotAsRootFact]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_file_that_this_user_may_not_open_keeps_the_copy_from_running()
    {
        File.WriteAllText(Path.Combine(Folder, DataFolderLock.Name), "");
        // Without any mode bits even the file's owner may not open it. Root is not bound by them,
        // hence the attribute on this test. The file can still be deleted afterwards, as that
        // depends on the folder's mode.
        File.SetUnixFileMode(Path.Combine(Folder, DataFolderLock.Name), UnixFileMode.None);

        AssertRefused(Folder);
    }

    [WithPipesFact]
    public void Pipes_in_the_data_files_places_are_kept_aside_and_the_app_plays_on()
    {
        string[] names = ["preferences.json", "skills.json"];
        foreach (string name in names)
            Pipe.Make(Path.Combine(Folder, name));

        // The block disposes of the player, and so ends it, before its files are read.
        using (var player = AppProcess.Player(Folder, games: 1, seed: 1))
        {
            // Has to come before the wait for idle, which reads past the player's earlier lines
            // and drops them.
            Assert.Equal(0, player.RecordsAtStart());
            player.WaitUntilIdle();
        }

        foreach (string name in names)
        {
            Assert.Equal(EntryKind.Other, LocalFileSystem.Instance.KindOf(Path.Combine(Folder, name + ".damaged1")));
            // Parse throws on anything but whole JSON, so the call is itself the check.
            JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, name))).Dispose();
        }
    }

    [Fact]
    public void Killed_at_random_moments_the_app_keeps_every_file_whole_and_loses_no_saved_result()
    {
        // The fixed seed repeats the same numbers of changes in each test run, though the exact
        // moment of a kill still varies with the timing of the processes.
        var chance = new Random(13);
        int records = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            // So many games that the player is still busy when the kill comes.
            using var player = AppProcess.Player(Folder, games: 1000, seed: kill);
            int atStart = player.RecordsAtStart();
            // More than the saved count is fine: a kill can fall after a result has reached the
            // disk but before the player has said so. Fewer means that a saved result was lost.
            Assert.True(atStart >= records, $"The history had saved {records} results, yet start {kill} held {atStart}.");
            player.PassChanges(chance.Next(MostChangesBeforeAKill));
            player.Kill();
            // A player killed before it reported a save leaves Saved null, and then the count from
            // its start still stands.
            records = player.Saved ?? atStart;
        }

        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.damaged*", SearchOption.AllDirectories));
        foreach (string file in Directory.GetFiles(Folder, "*.json"))
            JsonDocument.Parse(File.ReadAllText(file)).Dispose();

        using var run = new AppRun(dataFolder: Folder);
        run.ChooseCharacter();
        // The last kill has no later start in the loop to check it, so this one does.
        Assert.True(run.App.Skills.Records.Count >= records);
        run.Install("shape_lookup");
        run.Launch("shape_lookup");
        new Child(run).PlayToStars();
        Assert.Empty(run.Complaints);
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.damaged*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Assert.Single makes sure that the error is one line and hands it over. Only its beginning is
    /// compared, because the reason after the colon differs from case to case.
    /// </summary>
    private static void AssertRefused(string folder)
    {
        using var app = AppProcess.App(folder);
        var (code, output, errors) = app.Finish();

        Assert.Equal((3, ""), (code, output));
        Assert.StartsWith($"Tavimo cannot take the data folder {folder} for itself, so it closes: ", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Everything in the folder, with when it was last written. The lock file cannot be read while it is held.</summary>
    private Dictionary<string, string> Contents() => !Directory.Exists(Folder) ? [] :
        new DirectoryInfo(Folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToDictionary(
            entry => entry.FullName,
            entry => $"{entry.LastWriteTimeUtc:O} {(entry as FileInfo)?.Length}");
}

/*
 * Checks that preferences survive restarts, damaged files, obstacles on the disk and failed
 * writes. The run is given a `FaultyFileSystem`, which a test can make fail, while the tests
 * themselves prepare and read the real files through `File`. A typical test puts something in the
 * file's place before the first access, uses `Preferences`, restarts or saves, and then looks at
 * the values, the file kept aside and the complaints.
 */
namespace Tavimo.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly FaultyFileSystem _disk = new();
    private readonly HeadlessRun _run;

    /// <summary>
    /// The file system is handed over in `prepare`, so that the run has it from its start.
    /// </summary>
    public PreferencesTests() => _run = new HeadlessRun(prepare: host => host.Files = _disk);

    private static string FilePath => DataFiles.PathOf(PreferencesFile.Name);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Values_keep_their_kind_and_an_orderly_exit_saves_them()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("rate", 3);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("name", "مَرْيَم");
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // Deleted after the last explicit save, so it is absent after the restart only if the exit
        // saved as well.
        Preferences.Delete("gone");

        _run.Restart();

        Assert.Equal((3, 3f, "مَرْيَم"), (Preferences.GetInt("count"), Preferences.GetFloat("rate"), Preferences.GetString("name")));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("endless"));
        // A float of 3 is not found as an integer, whole though it is: the default comes back.
        Assert.Equal(-1, Preferences.GetInt("rate", -1));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"integers":{"count":3""")]
    [InlineData("""{"integers":null,"floats":{},"strings":{}}""")]
    public void A_damaged_file_is_kept_aside_and_defaults_apply(string damaged)
    {
        // Written before the first use of `Preferences` in the test, so that the first read meets
        // the damaged text.
        File.WriteAllText(FilePath, damaged);

        Assert.Equal(7, Preferences.GetInt("count", 7));
        Preferences.SetInt("count", 8);
        _run.Restart();

        // The new value was never saved by hand. It got past the restart, so a damaged file does
        // not stop the exit from writing a good one.
        Assert.Equal(8, Preferences.GetInt("count"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged1"));
        Assert.Single(_run.Complaints);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_the_only_one_reset_and_the_file_is_kept_aside()
    {
        // Four values do not fit their section: a string and 1e12, which is beyond a 32-bit
        // integer, among the integers, `true` among the floats and a number among the strings. The
        // good neighbours of each must be read, and the unknown `extra` must do no harm.
        const string file = """
            {"integers": {"game.installed.hatch.version": 3, "tier": "high", "big": 1e12},
             "floats": {"volume": 0.5, "rate": true}, "strings": {"name": "مَرْيَم", "id": 7}, "extra": []}
            """;
        File.WriteAllText(FilePath, file);

        Assert.Equal((3, 0.5f, "مَرْيَم"), (Preferences.GetInt("game.installed.hatch.version"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        Assert.Equal((1, 2, 4f, "x"), (Preferences.GetInt("tier", 1), Preferences.GetInt("big", 2), Preferences.GetFloat("rate", 4), Preferences.GetString("id", "x")));
        _run.Restart();

        // Read again from the file written in its place, not from memory.
        Assert.Equal(3, Preferences.GetInt("game.installed.hatch.version"));
        // Asking with a default does not store that default, so the dropped key is still missing
        // after the restart.
        Assert.False(Preferences.Has("tier"));
        Assert.Equal(file, File.ReadAllText(FilePath + ".damaged1"));
        // One complaint covers the file, not one for each bad value.
        Assert.Single(_run.Complaints);
    }

    [WithPipesTheory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("too large")]
    public void What_cannot_be_read_as_a_data_file_is_not_read_but_kept_aside(string standing)
    {
        var kind = MakeAt(FilePath, standing);

        Assert.Equal(7, Preferences.GetInt("count", 7));
        Preferences.SetInt("count", 8);
        Preferences.Save();

        // The thing itself is moved aside, whatever it is: a folder is still a folder under the
        // new name.
        Assert.Equal(kind, LocalFileSystem.Instance.KindOf(FilePath + ".damaged1"));
        Assert.Contains("\"count\": 8", File.ReadAllText(FilePath));
        Assert.Single(_run.Complaints);
    }

    [WithPipesTheory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void What_stands_in_a_drafts_place_is_kept_aside(string standing)
    {
        // The draft is written next to the file with `.tmp` added, so an obstacle there would
        // block a save even though the file's own place is free.
        var kind = MakeAt(FilePath + ".tmp", standing);

        Preferences.SetInt("count", 8);
        Preferences.Save();

        Assert.Equal(kind, LocalFileSystem.Instance.KindOf(FilePath + ".tmp.damaged1"));
        Assert.Contains("\"count\": 8", File.ReadAllText(FilePath));
        // Unlike an unreadable preferences file, an obstacle in the draft's place costs no values,
        // and nothing is reported.
        Assert.Empty(_run.Complaints);
    }

    private static EntryKind MakeAt(string path, string standing)
    {
        switch (standing)
        {
            case "pipe":
                Pipe.Make(path);
                return EntryKind.Other;
            case "folder":
                Directory.CreateDirectory(path);
                return EntryKind.Folder;
            default:
                // The JSON is valid and spaces after it are allowed, so size alone can rule the
                // file out. With its 24 characters in front, the padding takes it 24 bytes over
                // `MostBytes`.
                File.WriteAllText(path, """{"integers":{"count":3}}""" + new string(' ', (int)DataFiles.MostBytes));
                return EntryKind.File;
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_a_warning_and_the_values_last_for_the_run()
    {
        // This overload deletes empty folders only, so nothing may have been written there before.
        // The file that takes its place makes every write below it fail.
        Directory.Delete(DataFiles.Folder);
        File.WriteAllText(DataFiles.Folder, "a file where the folder should be");

        Preferences.SetInt("count", 3);
        Preferences.Save();

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Contains("could not be saved", Assert.Single(_run.Complaints));
        File.Delete(DataFiles.Folder);
    }

    [Fact]
    public void A_crash_at_any_operation_of_a_save_leaves_the_old_values_or_the_new()
    {
        // Lets the save break at operation 0, then 1, 2 and so on, until it gets through with the
        // failure still ahead. The loop thus finds the length of a save by itself.
        for (int operation = 0; ; operation++)
        {
            // Runs on a disk that works, to give each turn a known old state.
            SaveBoth(1);
            _disk.FailAfter(operation, staysDown: true);
            SaveBoth(2);
            // Read before the restart, since the exit may save again and fail on the disk that is
            // still down.
            bool failed = _disk.HasFailed;
            _run.Restart();
            // Recovery waits until after the restart. Otherwise the exit could write the new
            // values and hide what the broken save left behind.
            _disk.Recover();

            // Both values must be of the same age. A mixture such as (1, 2) would mean that a save
            // can be half done.
            Assert.Equal(failed ? (1, 1) : (2, 2), (Preferences.GetInt("a"), Preferences.GetInt("b")));
            if (!failed)
            {
                // Ensures that at least one failure was really tried before the loop ended.
                Assert.NotEqual(0, operation);
                return;
            }
        }

        static void SaveBoth(int value)
        {
            Preferences.SetInt("a", value);
            Preferences.SetInt("b", value);
            Preferences.Save();
        }
    }
}

using System.Text.Json;

namespace Tavimo.Playtest.Tests;

/// <summary>Real processes of the app on one data folder: a second copy, and kills at random moments.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const int Kills = 15, MostChangesBeforeAKill = 40;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavimo-");

    private string Folder => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_second_copy_touches_nothing_and_closes_and_the_folder_is_free_once_the_first_is_killed()
    {
        using var first = AppProcess.Player(Folder, games: 1, seed: 1);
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

    [Fact]
    public void Killed_at_random_moments_the_app_keeps_every_file_whole_and_loses_no_saved_result()
    {
        var chance = new Random(13);
        int records = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var player = AppProcess.Player(Folder, games: 1000, seed: kill);
            int atStart = player.RecordsAtStart();
            Assert.True(atStart >= records, $"After kill {kill} the history fell from {records} results to {atStart}.");
            records = atStart;
            player.PassChanges(chance.Next(MostChangesBeforeAKill));
            player.Kill();
        }

        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.damaged*", SearchOption.AllDirectories));
        foreach (string file in Directory.GetFiles(Folder, "*.json"))
            JsonDocument.Parse(File.ReadAllText(file)).Dispose();

        using var run = new AppRun(dataFolder: Folder);
        run.ChooseCharacter();
        Assert.True(run.App.Skills.Records.Count >= records);
        run.Install("shape_lookup");
        run.Launch("shape_lookup");
        new Child(run).PlayToStars();
        Assert.Empty(run.Complaints);
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.damaged*", SearchOption.AllDirectories));
    }

    /// <summary>Everything in the folder, with when it was last written. The lock file cannot be read while it is held.</summary>
    private Dictionary<string, string> Contents() =>
        new DirectoryInfo(Folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToDictionary(
            entry => entry.FullName,
            entry => $"{entry.LastWriteTimeUtc:O} {(entry as FileInfo)?.Length}");
}

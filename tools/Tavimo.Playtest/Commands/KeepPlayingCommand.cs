namespace Tavimo.Playtest;

/// <summary>
/// Plays the app on a data folder that it holds as the app's own program does, game after game, for the tests that kill it or
/// start a second copy beside it. It says how many results the history held at the start, then names every change to the disk
/// just before it is made, and how many results the history holds each time that one has been saved. Each line of its input, once
/// it is idle, has it play one game more.
/// </summary>
internal static class KeepPlayingCommand
{
    public const string Name = "keep-playing";

    /// <summary>Plays so many games, and then holds the folder until its input ends, playing one more for each line.</summary>
    public static int Run(string folder, int games, Options options)
    {
        folder = Path.GetFullPath(folder);
        using var hold = Desktop.Program.TakeDataFolder(folder);
        if (hold is null)
            return 3;

        var disk = new SpokenDisk();
        using var run = new AppRun(options.Seed, prepare: host => host.Files = disk, dataFolder: folder);
        Console.WriteLine($"records={run.App.Skills.Records.Count}");
        disk.Speaks = true;

        var chance = new Random(options.Seed);
        var all = Catalog.Games.ToList();
        run.ChooseCharacter();
        for (int played = 0; played < games; played++)
            PlayOne(run, all[chance.Next(all.Count)].id, chance.Next());

        Console.WriteLine("idle");
        while (Console.ReadLine() is not null)
        {
            PlayOne(run, all[chance.Next(all.Count)].id, chance.Next());
            Console.WriteLine("idle");
        }

        return 0;
    }

    private static void PlayOne(AppRun run, string game, int seed)
    {
        run.App.Settings.UseIndicNumbers = !run.App.Settings.UseIndicNumbers;
        run.Install(game);
        run.Launch(game);
        new Child(run, seed).PlayToStars();
        if (!run.App.Skills.HasUnsavedResults)
            Console.WriteLine($"saved {run.App.Skills.Records.Count}");
        run.LeaveStars();
    }

    /// <summary>The machine's disks, saying what each change is just before it is made.</summary>
    private sealed class SpokenDisk : IFileSystem
    {
        private readonly LocalFileSystem _disk = LocalFileSystem.Instance;

        public bool Speaks { get; set; }

        public long? SizeOf(string file) => _disk.SizeOf(file);

        public EntryKind KindOf(string path) => _disk.KindOf(path);

        public byte[] Read(string file) => _disk.Read(file);

        public Stream OpenRead(string file) => _disk.OpenRead(file);

        public string[] FoldersIn(string folder) => _disk.FoldersIn(folder);

        public void Write(string file, byte[] bytes)
        {
            Say($"write {file}");
            _disk.Write(file, bytes);
        }

        public void MoveFile(string from, string to)
        {
            Say($"move {from} to {to}");
            _disk.MoveFile(from, to);
        }

        public void DeleteFile(string file)
        {
            Say($"delete {file}");
            _disk.DeleteFile(file);
        }

        public void MoveFolder(string from, string to)
        {
            Say($"move {from} to {to}");
            _disk.MoveFolder(from, to);
        }

        public void DeleteFolder(string folder)
        {
            Say($"delete {folder}");
            _disk.DeleteFolder(folder);
        }

        private void Say(string change)
        {
            if (Speaks)
                Console.WriteLine("disk " + change);
        }
    }
}

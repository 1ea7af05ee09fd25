namespace Tavimo.Desktop;

/// <summary>Opens the window and plays the app in it.</summary>
public static class Program
{
    private static string? DataFolder => Environment.GetEnvironmentVariable("TAVIMO_DATA_DIR") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : UserDataFolder.Folder;

    /// <summary>Starts the app in the run that has just begun on a display.</summary>
    public static void Start(Display display)
    {
        if (Fonts.Problem is { } problem)
            Log.Warning(problem);
        if (Builtin.Sprite("brand/window_icon").Texture.ReadPixels() is { } icon)
            display.SetIcon(icon);

        BootScene.Load();
    }

    /// <summary>Takes the data folder for this copy of the app, or says in one line why it cannot.</summary>
    public static DataFolderLock? TakeDataFolder(string folder)
    {
        var taken = TakeDataFolder(folder, out string? why, out _);
        if (why is not null)
            Console.Error.WriteLine(why);
        return taken;
    }

    /// <param name="why">Why the folder was not taken, in one line for the user.</param>
    /// <param name="unusable">Whether no copy can run on the folder at all, rather than another holding it.</param>
    private static DataFolderLock? TakeDataFolder(string folder, out string? why, out bool unusable)
    {
        var taken = DataFolderLock.TryTake(folder, out var refusal);
        unusable = refusal is not null;
        why = taken is not null ? null
            : refusal is null ? $"Tavimo is already running on the data folder {folder}, so this copy closes."
            : $"Tavimo cannot take the data folder {folder} for itself, so it closes: {refusal.Message}";
        return taken;
    }

    // Started from a menu, the app has nobody reading its standard error: the line is shown in a window too.
    private static int CannotUseData(string line)
    {
        Console.Error.WriteLine(line);
        StartingNotice.Show(line);
        return 3;
    }

    private static int Main()
    {
        // Before anything else, so that a second copy shows no window and touches no file.
        if (DataFolder is not { } folder)
            return CannotUseData("Tavimo finds no home folder to keep its data in, so it closes; TAVIMO_DATA_DIR can name one.");

        using var hold = TakeDataFolder(folder, out string? why, out bool unusable);
        if (hold is null && unusable)
            return CannotUseData(why!);
        if (hold is null)
        {
            Console.Error.WriteLine(why);
            return 3;
        }

        if (Requirements.Missing() is { Count: > 0 } missing)
        {
            missing.ForEach(Console.Error.WriteLine);
            return 1;
        }

        try
        {
            using var display = new Display(1280, 720);
            using var host = new DesktopHost(display, folder);
            using var runtime = new Runtime(host, seed: Environment.TickCount);
            if (host.Silence is { } silence)
                Log.Warning(silence);
            Start(display);
            host.Play(runtime);
            return 0;
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

namespace Tavimo.Desktop;

/// <summary>Opens the window and plays the app in it.</summary>
public static class Program
{
    private static string? DataFolder => Environment.GetEnvironmentVariable("TAVIMO_DATA_DIR") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : UserDataFolder.Path;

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
        var taken = DataFolderLock.TryTake(folder, out var refusal);
        if (taken is null)
        {
            Console.Error.WriteLine(refusal is null
                ? $"Tavimo is already running on the data folder {folder}, so this copy closes."
                : $"Tavimo cannot take the data folder {folder} for itself, so it closes: {refusal.Message}");
        }

        return taken;
    }

    private static int Main()
    {
        // Before anything else, so that a second copy shows no window and touches no file.
        if (DataFolder is not { } folder)
        {
            Console.Error.WriteLine("Tavimo finds no home folder to keep its data in, so it closes; TAVIMO_DATA_DIR can name one.");
            return 3;
        }

        using var hold = TakeDataFolder(folder);
        if (hold is null)
            return 3;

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

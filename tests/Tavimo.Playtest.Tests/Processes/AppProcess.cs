using System.Diagnostics;

namespace Tavimo.Playtest.Tests;

/// <summary>A program of the build, started beside the tests on a data folder of theirs, with no display.</summary>
internal sealed class AppProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    private AppProcess(string program, string folder, params IEnumerable<string> arguments)
        : this(program, folder, start => { }, arguments)
    {
    }

    /// <param name="prepare">Changes the start, after the data folder has been put in the environment.</param>
    private AppProcess(string program, string folder, Action<ProcessStartInfo> prepare, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program + (OperatingSystem.IsWindows() ? ".exe" : "")))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["TAVIMO_DATA_DIR"] = folder;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        prepare(start);
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Done when the process has ended.</summary>
    public Task Exited => _process.WaitForExitAsync();

    /// <summary>How many results the player last said its history held once saved; null until it has said so.</summary>
    public int? Saved { get; private set; }

    /// <summary>The app's own program, as it is shipped.</summary>
    public static AppProcess App(string folder) => new("Tavimo.Desktop", folder);

    /// <summary>The app's own program, started in a way of its own, such as where its data folder is not named.</summary>
    public static AppProcess App(Action<ProcessStartInfo> prepare) => new("Tavimo.Desktop", "", prepare);

    /// <summary>The whole app on the headless host, holding the folder as the app's program does and playing games on it.</summary>
    public static AppProcess Player(string folder, int games, int seed) =>
        new("Tavimo.Playtest", folder, "keep-playing", folder, $"{games}", "--seed", $"{seed}");

    /// <summary>Waits for the player to say how many results the history held when it started.</summary>
    public int RecordsAtStart() => int.Parse(LineAfter("records=") ?? throw Failure("The player did not start."));

    /// <summary>Lets the player run on until it has begun so many more changes to the disk.</summary>
    public void PassChanges(int changes)
    {
        for (int change = 0; change < changes && LineAfter("disk ") is not null; change++)
        {
        }
    }

    /// <summary>Has the player play one game more, and waits until it is done.</summary>
    public void PlayAnother()
    {
        _process.StandardInput.WriteLine();
        _process.StandardInput.Flush();
        WaitUntilIdle();
    }

    public void WaitUntilIdle() => _ = LineAfter("idle") ?? throw Failure("The player did not finish its games.");

    /// <summary>Ends its input, waits for the end, and gives the exit code with everything written.</summary>
    public (int ExitCode, string Output, string Errors) Finish()
    {
        _process.StandardInput.Close();
        string output = _process.StandardOutput.ReadToEnd();
        _process.WaitForExit();
        return (_process.ExitCode, output, _errors.Result);
    }

    /// <summary>Ends the process at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }

    private string? LineAfter(string start)
    {
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("saved ", StringComparison.Ordinal))
                Saved = int.Parse(line["saved ".Length..]);
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line[start.Length..];
        }

        return null;
    }

    private Exception Failure(string what)
    {
        Kill();
        return new PlaytestException($"{what}\n{_errors.Result}");
    }
}

using System.Diagnostics;

namespace Tavimo.Playtest.Tests;

/// <summary>An X server of the test's own, without a screen, and the tools that look at its windows and press its keys.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process _server;

    public XServer()
    {
        // The server picks a free display itself, and names it on its output once it takes connections.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        _ = _server.StandardError.ReadToEndAsync();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Whether a server and the tools can be had here.</summary>
    public static bool CanBeStarted => new[] { "Xvfb", "xdotool", "xprop" }.All(tool =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, tool))));

    /// <summary>Starts one of the tools on this display.</summary>
    public Process Start(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start)!;
    }

    /// <summary>Runs one of the tools to its end, and gives what it wrote.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var run = Start(tool, arguments);
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{tool} {string.Join(' ', arguments)}: {run.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}

/// <summary>A fact on a disk and an X server of its own, skipped, saying so, where either cannot be had.</summary>
public sealed class OnOwnDiskUnderXFactAttribute : FactAttribute
{
    public OnOwnDiskUnderXFactAttribute() =>
        Skip = !OwnDisk.CanBeMade ? OwnDisk.CannotBeMade : !XServer.CanBeStarted ? "Xvfb, xdotool and xprop are not installed." : null;
}

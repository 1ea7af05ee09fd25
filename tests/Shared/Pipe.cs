using System.Diagnostics;

namespace Tavimo.Testing;

/// <summary>Makes a named pipe, which blocks whoever opens it until someone opens its other end.</summary>
internal static class Pipe
{
    public static void Make(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}

/// <summary>A test that needs named pipes, and is skipped, saying so, on a system that has none.</summary>
public sealed class WithPipesFactAttribute : FactAttribute
{
    public WithPipesFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Named pipes are made here only on Linux.";
    }
}

/// <summary>The theory form of <see cref="WithPipesFactAttribute"/>.</summary>
public sealed class WithPipesTheoryAttribute : TheoryAttribute
{
    public WithPipesTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Named pipes are made here only on Linux.";
    }
}

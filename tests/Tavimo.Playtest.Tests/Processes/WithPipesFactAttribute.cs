namespace Tavimo.Playtest.Tests;

/// <summary>A test that makes named pipes, skipped, saying so, on a system where the tests cannot make them.</summary>
public sealed class WithPipesFactAttribute : FactAttribute
{
    public WithPipesFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Named pipes are made here only on Linux.";
    }
}

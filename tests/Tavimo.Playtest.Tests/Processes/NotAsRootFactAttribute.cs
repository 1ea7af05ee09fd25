namespace Tavimo.Playtest.Tests;

/// <summary>A test of a file's permissions, skipped, saying so, off Unix and where the tests run with every permission.</summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "A file's permissions are set here only on Unix.";
        else if (Environment.IsPrivilegedProcess)
            Skip = "Run with every permission, the tests cannot be refused a file.";
    }
}

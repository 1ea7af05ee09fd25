using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>A part of the system that the app loads as a shared library, and the Debian packages that bring it.</summary>
/// <param name="What">What the app needs it for, as a user would call it.</param>
/// <param name="Files">The library's file names, of which any one will do.</param>
internal sealed record Requirement(string What, string Packages, params string[] Files)
{
    public bool IsInstalled => IsFoundBy(file => NativeLibrary.TryLoad(file, out _));

    /// <summary>Whether any of its files is found by the given means of loading a library by name.</summary>
    public bool IsFoundBy(Func<string, bool> loads) => Files.Any(loads);

    /// <summary>What to install, for the end of a line.</summary>
    public string Remedy => $"(on Debian and Ubuntu: sudo apt install {Packages})";

    /// <summary>The line that says it is missing.</summary>
    public string Complaint => $"Tavimo needs {What}, and {Files[0]} is missing {Remedy}.";
}

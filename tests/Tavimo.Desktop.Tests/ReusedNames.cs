using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavimo.Desktop.Tests;

/// <summary>Has the software renderer give a freed texture's name to the next texture, as most graphics drivers do.</summary>
internal static class ReusedNames
{
    [ModuleInitializer]
    internal static void Start() => SetEnvironment("force_gl_names_reuse", "true", overwrite: 0);

    // Set in the native environment, which the driver reads as it starts, and which the managed one does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}

using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>The one path by which Linux knows a place, with every link on the way followed, whichever path it was reached by.</summary>
internal static unsafe partial class RealPath
{
    // As many links as the system follows in one path before it gives up on a loop.
    private const int Longest = 4096, MostLinks = 40;

    /// <summary>
    /// The real path of the deepest part of the full path that is there, with the rest after it as given: a folder that is still to
    /// be made, or was deleted, is then named as it will be once it is made there, even through a link to it.
    /// </summary>
    public static string Of(string path) => Of(path, MostLinks);

    private static string Of(string path, int linksLeft)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        string rest = "";
        for (string? part = full; part is not null; part = Path.GetDirectoryName(part))
        {
            if (Resolve(part) is { } real)
                return Path.TrimEndingDirectorySeparator(Path.Join(real, rest));

            // A link to what is not there names the place where it would be.
            if (linksLeft > 0 && new FileInfo(part).LinkTarget is { } target)
                return Of(Path.Join(Path.GetFullPath(target, Path.GetDirectoryName(part)!), rest), linksLeft - 1);
            rest = Path.Join(Path.GetFileName(part), rest);
        }

        return full;
    }

    private static string? Resolve(string path)
    {
        byte* answer = stackalloc byte[Longest];
        return Ask(path, answer) is 0 ? null : Marshal.PtrToStringUTF8((nint)answer);
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Ask(string path, byte* answer);
}

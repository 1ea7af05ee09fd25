namespace Tavimo.Engine;

/// <summary>Tells the failures of reading a file of a package that are the file's fault, or the disk's, from faults of the app.</summary>
internal static class Unreadable
{
    public static bool Is(Exception error) =>
        error is InvalidDataException or ContentFaultException or EndOfStreamException || FileErrors.Is(error);
}

namespace Tavimo.Engine;

/// <summary>Where what cannot be used is kept: beside it, as <c>NAME.damagedN</c>, numbered after whatever was kept before.</summary>
internal static class Aside
{
    public static string PlaceOf(string path, int number) => $"{path}.damaged{number}";

    /// <summary>How many are kept beside the path, whether files or folders.</summary>
    public static int Count(IFileSystem files, string path)
    {
        int count = 0;
        while (IsTaken(files, PlaceOf(path, count + 1)))
            count++;
        return count;
    }

    /// <summary>The place for the next one kept beside the path.</summary>
    public static string Next(IFileSystem files, string path) => PlaceOf(path, Count(files, path) + 1);

    private static bool IsTaken(IFileSystem files, string path) => files.SizeOf(path) is not null ||
        files.FoldersIn(Path.GetDirectoryName(path)!).Contains(Path.GetFileName(path), StringComparer.Ordinal);
}

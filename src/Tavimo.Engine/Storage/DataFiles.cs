using System.Text;

namespace Tavimo.Engine;

/// <summary>Whole text files in the data folder. What the disk throws (see <see cref="FileErrors"/>) reaches the caller.</summary>
public static class DataFiles
{
    public static string Folder => Runtime.Current.Host.DataFolder;

    private static IFileSystem Files => Runtime.Current.Host.Files;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Whether the file is there, or something else stands in its place (which cannot be read).</summary>
    public static bool Exists(string name) => Files.SizeOf(PathOf(name)) is not null || IsFolder(name);

    public static string ReadText(string name) => IsFolder(name)
        ? throw new IOException($"A folder stands where the file {name} belongs.")
        : Encoding.UTF8.GetString(Files.Read(PathOf(name))).TrimStart('\uFEFF');

    /// <summary>Replaces the file in one step: whatever interrupts it, the file holds the old text or the new.</summary>
    public static void WriteText(string name, string text)
    {
        // A folder in the draft's place would fail every save as surely as one in the file's.
        if (IsFolder(DraftName(name)))
            KeepAside(DraftName(name));
        Files.Write(DraftOf(name), Encoding.UTF8.GetBytes(text));
        Files.MoveFile(DraftOf(name), PathOf(name));
    }

    /// <summary>Deletes the file, and whatever an interrupted write left of it. A folder in its place is only kept aside.</summary>
    public static void Delete(string name)
    {
        Files.DeleteFile(DraftOf(name));
        if (IsFolder(name))
            KeepAside(name);
        else
            Files.DeleteFile(PathOf(name));
    }

    /// <summary>Moves an unreadable file, or a folder in its place, out of the next write's way, beside any kept before.</summary>
    public static void KeepAside(string name)
    {
        string aside = Aside.Next(Files, PathOf(name));
        if (IsFolder(name))
            Files.MoveFolder(PathOf(name), aside);
        else
            Files.MoveFile(PathOf(name), aside);
    }

    public static void DeleteKeptAside(string name)
    {
        for (int number = Aside.Count(Files, PathOf(name)); number > 0; number--)
            Files.DeleteFile(Aside.PlaceOf(PathOf(name), number));
    }

    private static string DraftName(string name) => name + ".tmp";

    private static string DraftOf(string name) => PathOf(DraftName(name));

    private static bool IsFolder(string name) => Files.FoldersIn(Folder).Contains(name, StringComparer.Ordinal);
}

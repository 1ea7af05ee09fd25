using System.Text;

namespace Tavimo.Engine;

/// <summary>Whole text files in the data folder. What the disk throws (see <see cref="FileErrors"/>) reaches the caller.</summary>
public static class DataFiles
{
    /// <summary>More than any data file that the app writes will ever hold; a larger one is damaged, and is not read.</summary>
    public const long MostBytes = 4 << 20;

    public static string Folder => Runtime.Current.Host.DataFolder;

    private static IFileSystem Files => Runtime.Current.Host.Files;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Whether the file is there, or something else stands in its place (which cannot be read).</summary>
    public static bool Exists(string name) => Files.KindOf(PathOf(name)) is not EntryKind.None;

    /// <summary>The file's text. Only a plain file is read: a pipe or a device in its place could hold the game for ever.</summary>
    public static string ReadText(string name)
    {
        string path = PathOf(name);
        if (Files.KindOf(path) is not EntryKind.File)
            throw new IOException($"Something other than a file stands where {name} belongs.");
        if (Files.SizeOf(path) > MostBytes)
            throw new IOException($"The file {name} is larger than any that the app writes.");
        return Encoding.UTF8.GetString(Files.Read(path)).TrimStart('\uFEFF');
    }

    /// <summary>Replaces the file in one step: whatever interrupts it, the file holds the old text or the new.</summary>
    public static void WriteText(string name, string text)
    {
        // Anything but a file in the draft's place would fail every save as surely as in the file's, or block it.
        if (Files.KindOf(DraftOf(name)) is EntryKind.Folder or EntryKind.Other)
            KeepAside(DraftName(name));
        Files.Write(DraftOf(name), Encoding.UTF8.GetBytes(text));
        Files.MoveFile(DraftOf(name), PathOf(name));
    }

    /// <summary>Deletes the file, and whatever an interrupted write left of it. A folder in its place is only kept aside.</summary>
    public static void Delete(string name)
    {
        Files.DeleteFile(DraftOf(name));
        if (Files.KindOf(PathOf(name)) is EntryKind.Folder)
            KeepAside(name);
        else
            Files.DeleteFile(PathOf(name));
    }

    /// <summary>Moves an unreadable file, or whatever else stands in its place, out of the next write's way.</summary>
    public static void KeepAside(string name) => Aside.Move(Files, PathOf(name));

    /// <summary>Deletes for good all that was kept aside of the file and of its drafts.</summary>
    public static void DeleteKeptAside(string name)
    {
        Aside.DeleteAll(Files, PathOf(name));
        Aside.DeleteAll(Files, DraftOf(name));
    }

    private static string DraftName(string name) => name + ".tmp";

    private static string DraftOf(string name) => PathOf(DraftName(name));
}

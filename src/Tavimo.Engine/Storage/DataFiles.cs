using System.Text;

namespace Tavimo.Engine;

/// <summary>Whole text files in the data folder. What the disk throws (see <see cref="FileErrors"/>) reaches the caller.</summary>
public static class DataFiles
{
    public static string Folder => Runtime.Current.Host.DataFolder;

    private static IFileSystem Files => Runtime.Current.Host.Files;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => Files.SizeOf(PathOf(name)) is not null;

    public static string ReadText(string name) => Encoding.UTF8.GetString(Files.Read(PathOf(name))).TrimStart('\uFEFF');

    /// <summary>Replaces the file in one step: whatever interrupts it, the file holds the old text or the new.</summary>
    public static void WriteText(string name, string text)
    {
        Files.Write(DraftOf(name), Encoding.UTF8.GetBytes(text));
        Files.MoveFile(DraftOf(name), PathOf(name));
    }

    /// <summary>Deletes the file, and whatever an interrupted write left of it.</summary>
    public static void Delete(string name)
    {
        Files.DeleteFile(DraftOf(name));
        Files.DeleteFile(PathOf(name));
    }

    /// <summary>Moves an unreadable file out of the next write's way, beside any that were kept before.</summary>
    public static void KeepAside(string name) => Files.MoveFile(PathOf(name), AsideOf(name, CountAside(name) + 1));

    public static void DeleteKeptAside(string name)
    {
        for (int number = CountAside(name); number > 0; number--)
            Files.DeleteFile(AsideOf(name, number));
    }

    private static string DraftOf(string name) => PathOf(name + ".tmp");

    private static string AsideOf(string name, int number) => PathOf($"{name}.damaged{number}");

    private static int CountAside(string name)
    {
        int count = 0;
        while (Files.SizeOf(AsideOf(name, count + 1)) is not null)
            count++;
        return count;
    }
}

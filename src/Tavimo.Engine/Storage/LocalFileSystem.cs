/*
 * Passes each storage operation straight to .NET's file classes through one shared instance
 * without state; writing a file or moving a folder first makes the parent folder, while moving a
 * file needs it there already.
 */
namespace Tavimo.Engine;

/// <summary>The machine's own disks.</summary>
public sealed class LocalFileSystem : IFileSystem
{
    private LocalFileSystem() { }

    public static LocalFileSystem Instance { get; } = new();

    public long? SizeOf(string file) => new FileInfo(file) is { Exists: true } info ? info.Length : null;

    /// <summary>
    /// Without UnixEntries, a place that may not be looked into gives None instead of throwing, and
    /// Other is never returned.
    /// </summary>
    public EntryKind KindOf(string path) => UnixEntries.Answers ? UnixEntries.KindOf(path)
        : Directory.Exists(path) ? EntryKind.Folder
        : File.Exists(path) ? EntryKind.File
        : EntryKind.None;

    public byte[] Read(string file) => File.ReadAllBytes(file);

    public Stream OpenRead(string file) => new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    public void Write(string file, byte[] bytes)
    {
        CreateParentOf(file);
        // Create empties an existing file at once, so a failure after this leaves it cut short.
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public void DeleteFile(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    public string[] FoldersIn(string folder) =>
        Directory.Exists(folder) ? [.. new DirectoryInfo(folder).EnumerateDirectories().Select(found => found.Name)] : [];

    public void MoveFolder(string from, string to)
    {
        // Directory.Move makes no missing parents, and throws if the target exists.
        CreateParentOf(to);
        Directory.Move(from, to);
    }

    public void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The path needs a folder part: a bare name gives "", which CreateDirectory rejects.
    /// </summary>
    private static void CreateParentOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);
}

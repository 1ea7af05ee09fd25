namespace Tavimo.Engine;

/// <summary>The few file operations that saving and caching need; each may throw what <see cref="FileErrors.Is"/> accepts.</summary>
public interface IFileSystem
{
    /// <summary>The length of a file, or null when there is none.</summary>
    long? SizeOf(string file);

    /// <summary>What stands at the path; throws when its folder may not be looked into.</summary>
    EntryKind KindOf(string path);

    byte[] Read(string file);

    /// <summary>Opens a file to be read while others read it too, and while it is deleted or replaced.</summary>
    Stream OpenRead(string file);

    /// <summary>Creates or overwrites a file and its folders, and returns once the bytes are on the disk. Not atomic.</summary>
    void Write(string file, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void MoveFile(string from, string to);

    /// <summary>Deletes a file if it is there.</summary>
    void DeleteFile(string file);

    /// <summary>The names of a folder's immediate sub-folders; none when it is not there.</summary>
    string[] FoldersIn(string folder);

    /// <summary>Renames a folder in one step, creating the new parent if need be.</summary>
    void MoveFolder(string from, string to);

    /// <summary>Deletes a folder with all it holds, if it is there.</summary>
    void DeleteFolder(string folder);
}

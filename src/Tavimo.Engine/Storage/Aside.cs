namespace Tavimo.Engine;

/// <summary>Where what cannot be used is kept: beside it, as <c>NAME.damagedN</c>, numbered after whatever was kept before.</summary>
internal static class Aside
{
    public static string PlaceOf(string path, int number) => $"{path}.damaged{number}";

    /// <summary>How many are kept beside the path, whatever each is.</summary>
    public static int Count(IFileSystem files, string path)
    {
        int count = 0;
        while (files.KindOf(PlaceOf(path, count + 1)) is not EntryKind.None)
            count++;
        return count;
    }

    /// <summary>Moves whatever stands at the path beside those kept before; false when nothing stands there.</summary>
    public static bool Move(IFileSystem files, string path)
    {
        var kind = files.KindOf(path);
        if (kind is EntryKind.None)
            return false;

        string place = PlaceOf(path, Count(files, path) + 1);
        if (kind is EntryKind.Folder)
            files.MoveFolder(path, place);
        else
            files.MoveFile(path, place);
        return true;
    }

    /// <summary>Deletes everything kept beside the path, files and folders alike.</summary>
    public static void DeleteAll(IFileSystem files, string path)
    {
        for (int number = Count(files, path); number > 0; number--)
        {
            string place = PlaceOf(path, number);
            if (files.KindOf(place) is EntryKind.Folder)
                files.DeleteFolder(place);
            else
                files.DeleteFile(place);
        }
    }
}

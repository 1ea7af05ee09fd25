namespace Tavimo.Content.Packing;

/// <summary>File operations that are safe while another build reads or packs the same output.</summary>
internal static class OutputFiles
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    /// <summary>Replaces a file in one step. One that already holds the bytes keeps its date, so nothing copies it again.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".tmp", bytes);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    public static void DeleteAllBut(IEnumerable<string> wanted, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder).Except(wanted))
            File.Delete(file);
    }

    /// <summary>Waits until no other process packs into the folder, and keeps the others out until disposed.</summary>
    public static IDisposable Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        var giveUpAt = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUpAt)
            {
                Thread.Sleep(100);
            }
        }
    }
}

using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound;

/// <summary>The commands that make and check sounds. Each returns the program's exit code.</summary>
internal static class SoundCommands
{
    public static int MakeSounds(string folder)
    {
        var folders = Open(folder);
        foreach (var sounds in folders)
            sounds.Update(Encode, Console.Out);

        var problems = folders.SelectMany(sounds => sounds.FindProblems()).ToList();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    public static int PrintPhonemes(string folder)
    {
        foreach (var line in Open(folder).SelectMany(sounds => sounds.Lines))
            Console.WriteLine($"{line.Name}\n    {line.Text}\n    {line.Pronunciation}");
        return 0;
    }

    private static List<SoundFolder> Open(string folder)
    {
        var path = Directory.Exists(folder) ? folder : Path.Combine(ContentFolder.Locate(), folder);
        return Directory.Exists(path) ? [.. SoundFolder.Under(path)] : throw new ContentException($"There is no folder {folder}.");
    }

    // The stream's serial number is fixed so that the same sound always gives the same file.
    private static byte[] Encode(ClipSource source) => ExternalTool.Run(
        "oggenc",
        ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Wave.Rate}", $"--resample={source.FileRate}", "--quality=3", "--serial=1", "-"],
        source.Render().ToPcm());
}

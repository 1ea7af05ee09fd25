using System.Text.RegularExpressions;
using Tavimo.Content.Sound.Songs;

namespace Tavimo.Content.Sound.Speech;

/// <summary>A file of lines to speak: <c>key | the boy's line | the girl's line</c>, or <c>key | line</c> for both.</summary>
internal static partial class VoiceScript
{
    /// <summary>Its lines become voice-overs: <c>key.boy.ogg</c> and <c>key.girl.ogg</c>.</summary>
    private const string VoiceOvers = "voices.txt";

    /// <summary>Its lines become two effects, each with a key of its own: <c>key_boy.ogg</c> and <c>key_girl.ogg</c>.</summary>
    private const string Greetings = "greetings.txt";

    public static IEnumerable<ClipSource> ReadFolder(string folder) =>
        [.. Read(Path.Combine(folder, VoiceOvers), '.'), .. Read(Path.Combine(folder, Greetings), '_')];

    private static List<ClipSource> Read(string path, char separator)
    {
        List<ClipSource> lines = [];
        HashSet<string> keys = [];
        foreach (var (index, row) in (File.Exists(path) ? File.ReadAllLines(path) : []).Index())
        {
            var cells = row.Split('#')[0].Split('|', StringSplitOptions.TrimEntries);
            if (cells is [""])
                continue;

            var (key, place) = (cells[0], $"{path}({index + 1})");
            if (cells.Length is not (2 or 3) || !Key().IsMatch(key))
                throw new ContentException($"{place}: expected \"lower_case_key | the boy's line | the girl's line\".");
            if (!keys.Add(key))
                throw new ContentException($"{place}: {key} is written twice.");

            foreach (var (voice, text) in new[] { (Voice.Boy, cells[1]), (Voice.Girl, cells[^1]) })
            {
                var name = $"{key}{separator}{voice.Name}";
                lines.Add(text.StartsWith(HummedLine.Sign) ? new HummedLine(name, text, voice) : new Line(name, text, voice, place));
            }
        }

        return lines;
    }

    [GeneratedRegex("^[a-z0-9_]+$")]
    private static partial Regex Key();
}

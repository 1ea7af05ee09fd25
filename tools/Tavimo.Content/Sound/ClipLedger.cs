using System.Security.Cryptography;
using System.Text;

namespace Tavimo.Content.Sound;

/// <summary>The file, kept beside a folder's clips, that says what each of them was made from.</summary>
internal sealed class ClipLedger
{
    public const string FileName = "clips.lock";

    /// <summary>Stands in place of the recipe of a clip that a person supplied.</summary>
    public const string Recorded = "recorded";

    private const string Heading = "# Written by the sounds command: clip | script | recipe | file";

    private readonly string _path;

    public ClipLedger(string folder)
    {
        _path = Path.Combine(folder, FileName);
        foreach (var row in File.Exists(_path) ? File.ReadAllLines(_path) : [])
        {
            if (row.StartsWith('#') || row.Length == 0)
                continue;
            if (row.Split('|', StringSplitOptions.TrimEntries) is not [var clip, var script, var recipe, var file])
                throw new ContentException($"{_path}: cannot read \"{row}\".");

            Entries[clip] = new Entry(script, recipe, file);
        }
    }

    public SortedDictionary<string, Entry> Entries { get; } = new(StringComparer.Ordinal);

    public static string Fingerprint(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..12];

    public static string Fingerprint(string text) => Fingerprint(Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")));

    public void Save()
    {
        var rows = Entries.Select(clip => $"{clip.Key} | {clip.Value.Script} | {clip.Value.Recipe} | {clip.Value.File}\n");
        if (Entries.Count > 0)
            File.WriteAllText(_path, $"{Heading}\n{string.Concat(rows)}");
        else
            File.Delete(_path);
    }

    /// <summary>The fingerprints of a clip's script, of its recipe and of the file itself.</summary>
    public sealed record Entry(string Script, string Recipe, string File);
}

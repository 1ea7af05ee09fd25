using Tavimo.Content.Sound.Effects;
using Tavimo.Content.Sound.Songs;
using Tavimo.Content.Sound.Speech;

namespace Tavimo.Content.Sound;

/// <summary>A folder of clips, kept in step with what they are made from.</summary>
internal sealed class SoundFolder(string path, IReadOnlyList<ClipSource> sources)
{
    private readonly ClipLedger _ledger = new(path);

    /// <summary>The given folder and every folder below it.</summary>
    public static IEnumerable<SoundFolder> Under(string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var content = ContentFolder.Locate();
        var effects = Effect.All.ToLookup(effect => Path.GetFullPath(effect.Folder, content));

        // An effect's folder may not exist yet.
        return Directory.GetDirectories(root, "*", SearchOption.AllDirectories)
            .Append(root)
            .Union(effects.Select(group => group.Key)
                .Where(path => path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal)
            .Select(path => new SoundFolder(path, [.. VoiceScript.ReadFolder(path), .. Song.ReadFolder(path), .. effects[path]]));
    }

    public IEnumerable<Line> Lines => sources.OfType<Line>();

    /// <summary>Names every clip that is missing, or whose script has changed since it was made.</summary>
    public IEnumerable<string> FindProblems()
    {
        foreach (var source in sources)
        {
            var clip = Path.Combine(path, source.FileName);
            if (!File.Exists(clip))
            {
                yield return $"{clip} is missing: run the sounds command.";
            }
            else if (IntactEntry(source.FileName) is { } entry && entry.Script != ClipLedger.Fingerprint(source.Script))
            {
                yield return entry.Recipe == ClipLedger.Recorded
                    ? $"{clip} was recorded before its script changed: record it again, or delete it to have it synthesised."
                    : $"{clip} was made before its script changed: run the sounds command.";
            }
        }
    }

    /// <summary>Makes the missing and outdated clips, and removes those whose source is gone. Recordings stay as they are.</summary>
    public void Update(Func<ClipSource, byte[]> encode, TextWriter log)
    {
        foreach (var source in sources)
            Update(source, encode, log);

        foreach (var orphan in _ledger.Entries.Keys.Except(sources.Select(source => source.FileName)).ToList())
        {
            if (IntactEntry(orphan) is { Recipe: not ClipLedger.Recorded })
            {
                File.Delete(Path.Combine(path, orphan));
                log.WriteLine($"removed {Path.Combine(path, orphan)}");
            }

            _ledger.Entries.Remove(orphan);
            _ledger.Save();
        }
    }

    private void Update(ClipSource source, Func<ClipSource, byte[]> encode, TextWriter log)
    {
        var clip = Path.Combine(path, source.FileName);
        var script = ClipLedger.Fingerprint(source.Script);
        var entry = IntactEntry(source.FileName);
        if (entry is { Recipe: ClipLedger.Recorded })
            return;

        // A file that is not byte for byte one that we made was put there by a person.
        var isRecording = entry is null && File.Exists(clip);
        var recipe = isRecording ? ClipLedger.Recorded : ClipLedger.Fingerprint(source.Recipe);
        if (entry?.Script == script && entry.Recipe == recipe)
            return;

        Directory.CreateDirectory(path);
        if (!isRecording)
            File.WriteAllBytes(clip, encode(source));
        log.WriteLine(isRecording ? $"keeping the recording {clip}" : $"made {clip}");

        // Saved clip by clip: after an interrupted run, a clip missing from the ledger would pass for a recording.
        _ledger.Entries[source.FileName] = new ClipLedger.Entry(script, recipe, ClipLedger.Fingerprint(File.ReadAllBytes(clip)));
        _ledger.Save();
    }

    /// <summary>The ledger's entry for a clip, if the file is still the one that it describes.</summary>
    private ClipLedger.Entry? IntactEntry(string fileName)
    {
        var clip = Path.Combine(path, fileName);
        var entry = _ledger.Entries.GetValueOrDefault(fileName);
        return File.Exists(clip) && entry?.File == ClipLedger.Fingerprint(File.ReadAllBytes(clip)) ? entry : null;
    }
}

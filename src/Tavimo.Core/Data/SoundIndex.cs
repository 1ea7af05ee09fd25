using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Core;

/// <summary>Clips and their parameters by key, whatever its letter case.</summary>
internal sealed class SoundIndex
{
    private readonly Dictionary<string, Record> _records = new(StringComparer.OrdinalIgnoreCase);

    public bool Contains(string? key) => key is not null && _records.ContainsKey(key);

    public void Set(string key, AudioClip clip, AudioParams parameters) => _records[key] = new Record(clip, parameters);

    public void Remove(string? key) => _records.Remove(key ?? "");

    /// <summary>Adds the entries that have a key and a clip. The first of a key stays, and later ones are reported.</summary>
    public SoundIndex Add(IEnumerable<AudioCatalog.Entry> entries, Action<string>? onDuplicate = null)
    {
        foreach (var entry in entries)
        {
            if (entry is { key: { Length: > 0 } key, clip: { } clip } && !_records.TryAdd(key, new Record(clip, entry.settings)))
                onDuplicate?.Invoke(key);
        }

        return this;
    }

    public bool TryGet(string? key, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters)
    {
        (clip, parameters) = key is null ? default : _records.GetValueOrDefault(key);
        return clip is not null;
    }

    private readonly record struct Record(AudioClip? clip, AudioParams parameters);
}

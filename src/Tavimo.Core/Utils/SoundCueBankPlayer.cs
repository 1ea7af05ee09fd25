namespace Tavimo.Core;

/// <summary>The channel that a cue plays on.</summary>
public enum SoundCueKind { Sfx, Vo, Nasheed }

/// <summary>Lets an object's animation events play sounds by name.</summary>
public sealed class SoundCueBankPlayer : Component
{
    public CueEntry[] entries = [];

    private readonly Dictionary<string, CueEntry> _map = [];

    public void PlayCue(string cueId)
    {
        if (!_map.TryGetValue(cueId, out var entry))
            Logger.LogWarning($"[SoundCueBank] Cue not found: \"{cueId}\" on {Name}");
        else if (entry.delay > 0)
            After(entry.delay, () => Play(entry), unscaled: true);
        else
            Play(entry);
    }

    protected override void Awake()
    {
        foreach (var entry in entries.Where(entry => !string.IsNullOrWhiteSpace(entry.cueId)))
            _map[entry.cueId] = entry;
    }

    private void Play(CueEntry entry)
    {
        if (AppRoot.Instance is null)
        {
            Logger.LogWarning("[SoundCueBank] AppRoot.Instance.Audio not available.");
            return;
        }

        string? key = entry.keys is [] ? null : Rng.Pick(entry.keys);
        if (string.IsNullOrWhiteSpace(key))
            Logger.LogWarning($"[SoundCueBank] Cue \"{entry.cueId}\" requires a key (or enable Random) on {Name}");
        else
            new AudioKeyRef { kind = (AudioKeyKind)entry.kind, key = key }.Play();
    }

    /// <summary>A named cue, which plays one of its keys at random.</summary>
    public sealed class CueEntry
    {
        public required string cueId;
        public SoundCueKind kind;
        public string[] keys = [];

        /// <summary>An author's note that the keys were typed rather than picked; playing ignores it.</summary>
        public bool keysIsManual;

        /// <summary>Unscaled seconds before it plays.</summary>
        public float delay;
    }
}

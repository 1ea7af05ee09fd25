namespace Tavimo.Core;

/// <summary>Reads sound keys off content keys: the clips "x.boy" and "x.girl" are the voice-over "x"; any other stands alone.</summary>
internal static class ClipKeys
{
    private const string Boy = ".boy", Girl = ".girl";

    /// <summary>The clips that are not a voice-over's, as their sound keys and content keys.</summary>
    public static IEnumerable<(string Key, string Clip)> Lone(IEnumerable<string> clips) =>
        clips.Where(clip => Path.GetExtension(clip) is not (Boy or Girl)).Select(clip => (ContentCatalog.NameOf(clip), clip));

    public static IEnumerable<(string Key, string Boy, string Girl)> VoiceOvers(IEnumerable<string> clips) => clips
        .Where(clip => Path.GetExtension(clip) is Boy or Girl)
        .Select(clip => Path.ChangeExtension(clip, null))
        .Distinct()
        .Select(stem => (ContentCatalog.NameOf(stem), stem + Boy, stem + Girl));

    public static List<AudioCatalog.Entry> Entries(IEnumerable<string> clips, Func<string, AudioClip> load) =>
        [.. Lone(clips).Select(sound => new AudioCatalog.Entry { key = sound.Key, clip = load(sound.Clip) })];

    public static List<AudioCatalog.LocalVOEntry> VoEntries(IEnumerable<string> clips, Func<string, AudioClip> load) =>
    [
        .. VoiceOvers(clips)
            .Select(vo => new AudioCatalog.LocalVOEntry { key = vo.Key, boyClip = load(vo.Boy), girlClip = load(vo.Girl) }),
    ];
}

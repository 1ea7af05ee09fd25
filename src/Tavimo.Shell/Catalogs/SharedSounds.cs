namespace Tavimo.Shell;

/// <summary>Lists the sounds of the content in the shared audio catalog: what is built in is loaded, the rest is referred to.</summary>
internal static class SharedSounds
{
    private const string Boy = ".boy", Girl = ".girl";

    public static AudioCatalog Catalog() => new()
    {
        sfxList = [.. ClipsIn("builtin/sfx").Select(Loaded)],
        localNasheedList = [.. ClipsIn("builtin/songs").Select(Loaded)],
        remoteNasheedEntries = [.. ClipsIn("shared/songs").Select(key => new AudioCatalog.RemoteAudioEntry { assetReference = new(key) })],

        // A game's spoken instruction is built in too.
        voEntries = [.. VoicesIn("builtin").Concat(VoicesIn("games").Where(key => key.Contains("/builtin/"))).Select(LoadedVoice)],
        remoteVoEntries = [.. VoicesIn("shared").Select(RemoteVoice)],
    };

    private static IEnumerable<string> ClipsIn(string folder) => Packages.Catalog.ClipsIn(folder);

    private static IEnumerable<string> VoicesIn(string folder) =>
        ClipsIn(folder).Where(key => key.EndsWith(Boy, StringComparison.Ordinal)).Select(key => key[..^Boy.Length]);

    private static AudioCatalog.Entry Loaded(string key) => new() { key = ContentCatalog.NameOf(key), clip = Builtin.Clip(key) };

    private static AudioCatalog.LocalVOEntry LoadedVoice(string key) =>
        new() { key = ContentCatalog.NameOf(key), boyClip = Builtin.Clip(key + Boy), girlClip = Builtin.Clip(key + Girl) };

    private static AudioCatalog.RemoteVOEntry RemoteVoice(string key) =>
        new() { key = ContentCatalog.NameOf(key), boyClipRef = new(key + Boy), girlClipRef = new(key + Girl) };
}

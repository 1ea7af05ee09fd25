/*
 * Holds one game's clips and answers lookups from four indexes that are built together from its
 * lists. FromPackage fills the lists, AudioCatalog.RegisterGameCatalog calls BuildIndex, and the
 * shared catalog then asks this one first. After a later change to a list, BuildIndex has to run
 * again before lookups see it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Core;

/// <summary>The sounds in one game's package, which are looked up before the shared ones while it runs.</summary>
public sealed class GameAudioCatalog
{
    public List<AudioCatalog.Entry> sfxList = [];
    public List<AudioCatalog.LocalVOEntry> voEntries = [];
    public List<AudioCatalog.Entry> nasheedList = [];

    private Indexes? _indexes;

    /// <summary>
    /// A lookup that comes before BuildIndex builds the indexes itself.
    /// </summary>
    private Indexes Index => _indexes ??= Build();

    /// <summary>A catalog of every clip in a game's package, as its voice-overs and effects.</summary>
    public static GameAudioCatalog FromPackage(PackageAssets assets)
    {
        // Built-in clips are left out because AudioCatalog.FromContent takes in those of the
        // games. Songs are not split off here, so nasheedList stays empty.
        var clips = Packages.Catalog.ClipsIn(assets.Folder).Where(clip => !Builtin.Has(clip)).ToList();
        return new() { sfxList = ClipKeys.Entries(clips, assets.Clip), voEntries = ClipKeys.VoEntries(clips, assets.Clip) };
    }

    public void BuildIndex() => _indexes = Build();

    public bool TryGetSfx(string? key, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        Index.Sfx.TryGet(key, out clip, out parameters);

    public bool TryGetVO(string? key, KidGender gender, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        (gender == KidGender.Girl ? Index.Girl : Index.Boy).TryGet(key, out clip, out parameters);

    public bool TryGetNasheed(string? key, [NotNullWhen(true)] out AudioClip? clip, out AudioParams parameters) =>
        Index.Nasheed.TryGet(key, out clip, out parameters);

    public List<AudioCatalog.Entry> GetNasheedList() => nasheedList;

    /// <summary>
    /// No duplicate handler is passed, so a repeated key keeps its first clip without a warning.
    /// </summary>
    private Indexes Build() => new(
        new SoundIndex().Add(sfxList),
        new SoundIndex().Add(voEntries.Select(entry => entry.For(KidGender.Boy))),
        new SoundIndex().Add(voEntries.Select(entry => entry.For(KidGender.Girl))),
        new SoundIndex().Add(nasheedList));

    private sealed record Indexes(SoundIndex Sfx, SoundIndex Boy, SoundIndex Girl, SoundIndex Nasheed);
}

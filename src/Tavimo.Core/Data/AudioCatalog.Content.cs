namespace Tavimo.Core;

public sealed partial class AudioCatalog
{
    /// <summary>
    /// A catalog of every clip that is built in (the games' spoken instructions too) or shared. Those in a "songs" folder are songs.
    /// </summary>
    public static AudioCatalog FromContent()
    {
        var content = Packages.Catalog;
        var builtin = content.ClipsIn("builtin").Concat(content.ClipsIn("games").Where(Builtin.Has)).ToLookup(IsSong);
        var shared = content.ClipsIn("shared").ToLookup(IsSong);
        return new AudioCatalog
        {
            sfxList = ClipKeys.Entries(builtin[false], Builtin.Clip),
            voEntries = ClipKeys.VoEntries(builtin[false], Builtin.Clip),
            localNasheedList = ClipKeys.Entries(builtin[true], Builtin.Clip),
            remoteSfxEntries =
                [.. ClipKeys.Lone(shared[false]).Select(sfx => new RemoteSfxEntry { key = sfx.Key, clipRef = new(sfx.Clip) })],
            remoteVoEntries =
            [
                .. ClipKeys.VoiceOvers(shared[false])
                    .Select(vo => new RemoteVOEntry { key = vo.Key, boyClipRef = new(vo.Boy), girlClipRef = new(vo.Girl) }),
            ],
            remoteNasheedEntries = [.. shared[true].Select(song => new RemoteAudioEntry { assetReference = new(song) })],
        };

        static bool IsSong(string clip) => clip.Contains("/songs/");
    }
}

using CueEntry = Tavimo.Core.SoundCueBankPlayer.CueEntry;

namespace Tavimo.Shell;

/// <summary>Composes cue banks, and the animation events that play them.</summary>
internal static class Cues
{
    public static SoundCueBankPlayer Bank(params CueEntry[] cues) => new() { entries = cues };

    public static CueEntry Voice(string cueId, params string[] keys) => new() { cueId = cueId, kind = SoundCueKind.Vo, keys = keys };

    public static CueEntry Effect(string cueId, params string[] keys) => new() { cueId = cueId, kind = SoundCueKind.Sfx, keys = keys };

    public static Track Plays(this SoundCueBankPlayer bank, string cueId, float at) => Track.Event(at, () => bank.PlayCue(cueId));

    /// <summary>Plays a spoken cue, once whoever was speaking has been silenced.</summary>
    public static Track Says(this SoundCueBankPlayer bank, string cueId, float at) => Track.Event(at, () =>
    {
        // The mascots greet on the effects' channel, each in its own voice whichever child is playing.
        App.Audio.StopSfxChannel();
        App.Audio.StopVoChannel();
        bank.PlayCue(cueId);
    });
}

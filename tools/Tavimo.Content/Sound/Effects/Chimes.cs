using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Effects;

/// <summary>Bells and short jingles. A jingle's notes are semitones above the C of the treble stave.</summary>
internal static class Chimes
{
    /// <summary>A hand bell. Its modes come in slightly mistuned pairs, whose beating is the shimmer.</summary>
    public static Wave Bell(double hertz) => Tone
        .Struck(
            hertz, 1.9,
            (1, 1, 1), (1.004, 0.35, 1), (2, 0.3, 0.6), (2.76, 0.28, 0.45), (2.77, 0.12, 0.45), (4.07, 0.1, 0.25), (5.4, 0.06, 0.12))
        .InRoom(0.7, wet: 0.12);

    public static Wave WoodenBar(double hertz) => Tone.Struck(hertz, 0.55, (1, 1, 1), (3.98, 0.2, 0.25), (9.2, 0.04, 0.08));

    public static Wave Sparkle() => Play(MetalBar, (0, 12), (0.06, 16), (0.12, 19), (0.18, 24));

    /// <summary>Runs up the chord, skips, and lands on the octave.</summary>
    public static Wave Win()
    {
        var run = Play(WoodenBar, (0, 0), (0.11, 4), (0.22, 7), (0.33, 12), (0.55, 7), (0.66, 12), (0.66, 4), (0.66, -12));
        var shine = Play(MetalBar, (0.33, 12), (0.66, 12), (0.68, 16), (0.7, 19), (0.9, 24));
        return (run + shine * 0.4).InRoom(0.9, wet: 0.2);
    }

    /// <summary>A question and its answer, for the opening of the app.</summary>
    public static Wave Opening()
    {
        var tune = Play(WoodenBar, (0, -5), (0.16, 0), (0.32, 4), (0.48, 2), (0.64, 9), (1.12, 7), (1.28, 4), (1.44, 11), (1.6, 12));
        var bass = Play(WoodenBar, (0, -12), (0.64, -7), (1.12, -5), (1.6, -12), (1.6, 4));
        return Wave.Mix((0, tune), (0, bass * 0.6), (1.6, Sparkle() * 0.35)).InRoom(1, wet: 0.2);
    }

    private static Wave MetalBar(double hertz) => Tone.Struck(hertz, 1.4, (1, 1, 1), (2.76, 0.12, 0.3), (5.4, 0.04, 0.1));

    private static Wave Play(Func<double, Wave> bar, params (double Time, int Note)[] notes) =>
        Wave.Mix(notes.Select(strike => (strike.Time, bar(523.25 * Math.Pow(2, strike.Note / 12.0)))));
}

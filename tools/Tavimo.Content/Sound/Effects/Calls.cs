/*
 * Builds voice-like calls from curves whose times are seconds from the start of each sound. All
 * but the chick go through Tone.Call, where the pitch, jaw and tongue curves together shape a
 * moving vowel. Calls of several syllables place them by start time with Wave.Mix, so a syllable's
 * length and the next one's start must change together. Effect.Render sets the final level, which
 * leaves the factors here to balance the parts of one call against each other.
 */
using Tavimo.Content.Sound.Synthesis;
using static Tavimo.Content.Sound.Synthesis.Curve;

namespace Tavimo.Content.Sound.Effects;

/// <summary>Animal calls and wordless sing-song.</summary>
internal static class Calls
{
    /// <summary>Two notes a minor third apart, the way a small child says it.</summary>
    public static Wave UhOh()
    {
        var uh = Tone.Call(0.17, Through((0, 370), (0.1, 400)), jaw: _ => 760, tongue: _ => 1350, brightness: 0.65);
        var oh = Tone.Call(
            0.4, Through((0, 340), (0.4, 305)),
            jaw: Through((0.05, 640), (0.35, 430)), tongue: Through((0.05, 1100), (0.35, 820)), brightness: 0.65);
        // "Uh" ends at 0.17 s and "oh" begins at 0.26 s; the 0.09 s between them is the catch in
        // the throat.
        return Wave.Mix((0, uh.Faded(0.015, 0.04)), (0.26, oh.Faded(0.02, 0.2))).InRoom(0.3, wet: 0.1);
    }

    public static Wave ByeBye()
    {
        // The lips open in a fixed 0.04 s while the later points scale with the length. Those
        // points stay in time order as long as a syllable lasts more than 0.1 s: at 0.3 s the
        // tongue's fall at 0.04, 0.12 and 0.27.
        static Wave Bye(double seconds, double from, double to) => Tone.Call(
            seconds,
            pitch: Through((0, from), (seconds, to)),
            jaw: Through((0, 300), (0.04, 950), (seconds * 0.5, 900), (seconds, 420)),
            tongue: Through((0, 950), (0.04, 1450), (seconds * 0.4, 1500), (seconds * 0.9, 2600)),
            brightness: 0.75).Faded(0.02, seconds * 0.3);

        // The first syllable rises and the second falls, 0.05 s after the first has ended.
        return Wave.Mix((0, Bye(0.3, 385, 405)), (0.35, Bye(0.5, 340, 320))).InRoom(0.3, wet: 0.1);
    }

    /// <summary>"Baa": the lips open on a bright vowel that quavers in both pitch and strength.</summary>
    public static Wave Sheep(double hertz, double seconds, double quaver)
    {
        // The point at 0.7 of the length must come after the one at 0.1 s, so a call has to last
        // longer than about 0.15 s.
        var arch = Through((0, 0.85), (0.1, 1.04), (seconds * 0.7, 1), (seconds, 0.88));
        // Holds the quaver back at the onset, then lets it grow to full depth by 0.2 s. Pitch and
        // strength share this curve and the same wobble, so they rise and fall together: at full
        // depth a wobble of 1 gives 1.05 times the pitch at full strength, and -1 gives 0.95 times
        // at 0.24.
        var depth = Through((0.05, 0), (0.2, 1));
        return Tone.Call(
                seconds,
                pitch: time => hertz * arch(time) * (1 + 0.05 * depth(time) * Wobble(quaver, time)),
                jaw: Through((0.03, 300), (0.1, 800), (seconds, 720)),
                tongue: Through((0.03, 1100), (0.1, 1950), (seconds, 1750)),
                brightness: 0.88)
            .Shaped(time => 1 - 0.38 * depth(time) * (1 - Wobble(quaver, time)))
            .Through(Filter.LowPass(4500))
            .Faded(0.06, 0.2);
    }

    /// <summary>"Moo": a low hum that swells as the mouth opens, then sinks.</summary>
    public static Wave Cow() => Tone.Call(
            1.5,
            pitch: Through((0, 98), (0.3, 118), (0.5, 158), (1.05, 150), (1.5, 104)),
            jaw: Through((0.25, 220), (0.55, 480), (1, 440), (1.5, 260)),
            tongue: Through((0.25, 500), (0.55, 900), (1, 820), (1.5, 600)),
            brightness: 0.88)
        .Through(Filter.LowPass(2000))
        .Shaped(Through((0, 0), (0.1, 0.35), (0.28, 0.45), (0.55, 1), (1.1, 0.9), (1.5, 0)))
        .InRoom(0.4, wet: 0.12);

    /// <summary>"Miaow": the pitch arches while the vowel goes from i through a to u.</summary>
    public static Wave Cat() => Tone.Call(
            0.85,
            pitch: Through((0, 520), (0.22, 760), (0.45, 720), (0.85, 470)),
            jaw: Through((0.06, 500), (0.32, 1450), (0.5, 1350), (0.8, 600)),
            tongue: Through((0.06, 3100), (0.32, 2400), (0.8, 1150)),
            brightness: 0.68)
        .Shaped(Through((0, 0), (0.05, 0.3), (0.25, 1), (0.55, 0.85), (0.85, 0)));

    /// <summary>"Buk, buk, buk, bu-gaawk".</summary>
    public static Wave Hen()
    {
        // A quick flick up to the given pitch and back: 360 starts at 252 Hz, peaks after 0.02 s
        // and ends at 270.
        static Wave Cluck(double hertz) => Tone
            .Call(
                0.09, Through((0, hertz * 0.7), (0.02, hertz), (0.09, hertz * 0.75)),
                jaw: Through((0, 450), (0.03, 850), (0.09, 550)), tongue: _ => 1400)
            .Faded(0.006, 0.05);

        // The wobble at 48 is too quick to be heard as a quaver and roughens the voice instead.
        var squawk = Tone
            .Call(
                0.42, Through((0, 430), (0.04, 700), (0.26, 660), (0.42, 520)),
                jaw: Through((0, 600), (0.06, 1250), (0.42, 850)), tongue: _ => 1900, brightness: 0.72)
            .Shaped(time => 1 + 0.25 * Wobble(48, time))
            .Faded(0.015, 0.16);
        // The fourth cluck is higher and comes after a longer wait, then the squawk follows 0.04 s
        // after it ends, so that the two join into one "bu-gaawk".
        return Wave.Mix((0, Cluck(360)), (0.21, Cluck(380)), (0.42, Cluck(365)), (0.68, Cluck(420)), (0.81, squawk * 0.8))
            .InRoom(0.25, wet: 0.1);
    }

    public static Wave Chick()
    {
        // Overshoots the given pitch by a tenth before dropping: 2900 runs from 2320 up to 3190
        // and down to 2088 Hz.
        static Wave Peep(double hertz) =>
            Tone.Glide(0.12, Through((0, hertz * 0.8), (0.03, hertz * 1.1), (0.12, hertz * 0.72)), brightness: 0.06).Faded(0.015, 0.06);

        return Wave.Mix((0, Peep(2900)), (0.2, Peep(3000)), (0.38, Peep(3150))).InRoom(0.25, wet: 0.08);
    }
}

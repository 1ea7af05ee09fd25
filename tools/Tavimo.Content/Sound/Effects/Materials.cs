/*
 * Builds handling noises from two ingredients: filtered or swept noise for things that rub, and
 * random snaps, often from Crackle, for grain and breakage. Each sound seeds its own generator and
 * passes it along, so inserting or reordering a draw changes the rest of that sound. Strength
 * curves and start times then give the gesture its shape.
 */
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Effects;

/// <summary>Paper, stone, shell and cardboard being handled.</summary>
internal static class Materials
{
    /// <summary>Many tiny snaps at random moments, most of them faint, pitched between two frequencies.</summary>
    public static Wave Crackle(double seconds, int count, double low, double high, Random random) => Wave.Mix(
        from _ in Enumerable.Range(0, count)
        let snap = Tone.Snap(random.Between(low, high), random.Between(0.008, 0.025), random)
        select (random.Between(0, seconds), snap * Math.Pow(random.Between(0.3, 1), 2)));

    /// <summary>A page lifted and laid over.</summary>
    public static Wave Paper()
    {
        var random = new Random(6);
        var slide = Tone.Noise(0.6, random).Swept(Curve.Through((0, 1500), (0.35, 3200), (0.6, 1800)), sharpness: 0.8);
        // The dip at 0.22 s parts the lift from the laying over, which peaks at 0.36 s.
        return (slide * 0.35 + Crackle(0.6, count: 90, low: 1200, high: 5500, random))
            .Through(Filter.LowPass(6000))
            .Shaped(Curve.Through((0, 0), (0.08, 0.8), (0.22, 0.25), (0.36, 1), (0.62, 0)));
    }

    /// <summary>Colouring in: strokes to and fro, each brightest where the hand is fastest.</summary>
    public static Wave Pen()
    {
        var random = new Random(7);
        // Strokes start 0.15 s apart and last at most that long, so they follow each other without
        // overlapping. Even ones are brighter, which tells "to" from "fro".
        return Wave.Mix(Enumerable.Range(0, 6).Select(stroke =>
        {
            var (seconds, hertz) = (random.Between(0.12, 0.15), stroke % 2 == 0 ? 2700 : 2000);
            var rub = Tone.Noise(seconds, random)
                .Swept(Curve.Through((0, hertz * 0.6), (seconds / 2, hertz), (seconds, hertz * 0.7)), sharpness: 2.2);
            var grain = Crackle(seconds, count: 14, low: 900, high: 3500, random);
            return (stroke * 0.15, (rub + grain * 0.25).Shaped(Curve.Through((0, 0), (seconds * 0.4, 1), (seconds, 0))));
        })).Through(Filter.LowPass(5000));
    }

    /// <summary>
    /// Both are normalised first, so that 0.7 sets the balance whatever their own levels. The pen
    /// enters at 0.62 s, just as the paper's strength curve reaches zero.
    /// </summary>
    public static Wave PaperAndPen() => Wave.Mix((0, Paper().Normalised()), (0.62, Pen().Normalised() * 0.7));

    /// <summary>Stones knocking their way down over gravel.</summary>
    public static Wave RockSlide()
    {
        var random = new Random(8);
        var rumble = Tone.Noise(1.7, random).Through(Filter.LowPass(240)).Normalised();
        // Each stone adds a shorter, half as strong knock at 2.3 times its pitch: one at 400 Hz
        // also sounds at 920.
        var stones = Wave.Mix(
            from _ in Enumerable.Range(0, 34)
            let hertz = random.Between(220, 950)
            let knock = Tone.Snap(hertz, 0.1, random, sharpness: 6) + Tone.Snap(hertz * 2.3, 0.04, random, sharpness: 4) * 0.5
            select (random.Between(0, 1.6), knock * random.Between(0.3, 1)));
        var gravel = Crackle(1.7, count: 160, low: 900, high: 3200, random);
        // Stones start up to 1.6 s and ring for 0.1 s, so the closing fade to 1.8 s covers the
        // last of them.
        return (rumble * 0.6 + stones + gravel * 0.25).Shaped(Curve.Through((0, 0), (0.2, 1), (0.9, 0.8), (1.8, 0))).InRoom(0.4, wet: 0.15);
    }

    /// <summary>Two pecks from inside, and the shell gives way.</summary>
    public static Wave Eggshell()
    {
        var random = new Random(9);
        // Shares the method's generator, so the three splits differ, and they draw in the order in
        // which they are written.
        Wave Split(double seconds, int count) =>
            Tone.Snap(1300, 0.04, random, sharpness: 5) + Crackle(seconds, count, low: 1800, high: 4800, random) * 0.7;

        // The pecks gain in strength and number of snaps, 3 then 5, before the 22 of the break.
        return Wave.Mix((0, Split(0.02, 3) * 0.5), (0.16, Split(0.04, 5) * 0.7), (0.34, Split(0.18, 22).Faded(0.001, 0.12)))
            .InRoom(0.2, wet: 0.1);
    }

    /// <summary>The lid slides, pops off, and there is a surprise inside.</summary>
    public static Wave BoxOpening()
    {
        // Normalising comes before the fades so that the 0.4 below applies to a known peak.
        var slide = Tone.Noise(0.22, new Random(10)).Swept(Curve.Through((0, 500), (0.22, 1400)), sharpness: 3)
            .Normalised()
            .Faded(0.12, 0.04);
        // The click lands as the slide dies away. It, the bubble and the sparkle are borrowed from
        // other classes, so retuning those alters this clip as well.
        return Wave.Mix((0, slide * 0.4), (0.2, Touches.Click(260)), (0.21, Touches.Bubble(280)), (0.32, Chimes.Sparkle() * 0.16))
            .InRoom(0.4, wet: 0.12);
    }
}

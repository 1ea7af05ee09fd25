using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Songs;

/// <summary>A frame drum without jingles, played by hand, so that no two strokes are alike.</summary>
internal static class FrameDrum
{
    /// <summary>Plays one stroke to a beat: "D" the deep dum, "T" the tak at the rim, "t" a light tak and "." nothing.</summary>
    public static Wave Play(IEnumerable<string> strokes, double beat, Random random) => Wave.Mix(
        from stroke in strokes.Index()
        where stroke.Item != "."
        select (stroke.Index * beat + random.Between(0, 0.008), Strike(stroke.Item, random) * random.Between(0.85, 1)));

    private static Wave Strike(string stroke, Random random) => stroke switch
    {
        "D" => Dum(random),
        "T" => Tak(random),
        "t" => Tak(random) * 0.45,
        _ => throw new ContentException($"\"{stroke}\" is not a drum stroke."),
    };

    // The multiples are the modes of a round skin, whose lowest starts sharp while the blow still stretches it.
    private static Wave Dum(Random random) =>
        Tone.Glide(0.6, time => 88 + 35 * Math.Exp(-time / 0.03)).Shaped(Curve.Decay(0.6, attack: 0.004))
        + Tone.Struck(92, 0.4, (1.59, 0.5, 1), (2.14, 0.4, 0.8), (2.65, 0.25, 0.6), (3.6, 0.15, 0.4))
        + Tone.Snap(500, 0.04, random, sharpness: 1) * 0.2;

    private static Wave Tak(Random random) =>
        Tone.Struck(random.Between(182, 188), 0.16, (2.14, 0.25, 1), (2.92, 0.22, 0.8), (3.6, 0.18, 0.6), (4.83, 0.12, 0.5))
        + Tone.Snap(1900, 0.05, random, sharpness: 1.2) * 0.35;
}

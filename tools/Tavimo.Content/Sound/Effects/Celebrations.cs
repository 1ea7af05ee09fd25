/*
 * Builds applause and fireworks by scattering many short sounds over time and mixing them in one
 * room. Each method seeds its own generator and hands it on to its parts, so the order of the
 * draws is part of the sound: an added or moved draw alters what follows, and with it the
 * fingerprint in Effect.Recipe.
 */
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Effects;

/// <summary>The sounds of a game won.</summary>
internal static class Celebrations
{
    /// <summary>A roomful of people, each with their own hands, pace and distance.</summary>
    public static Wave Applause()
    {
        var random = new Random(4);
        List<(double, Wave)> claps = [];
        for (var person = 0; person < 18; person++)
        {
            // Squaring the nearness spreads it from about 0.2 to 1, which puts more people far off
            // than near.
            var (hands, pace, nearness) = (random.Between(750, 2100), random.Between(0.19, 0.3), Math.Pow(random.Between(0.45, 1), 2));
            var tires = random.Between(1.7, 2.9);
            // Pace and pitch vary slightly around the person's own, so nobody claps like a
            // machine.
            for (var time = random.Between(0, 0.35); time < tires; time += pace * random.Between(0.9, 1.1))
                claps.Add((time, Tone.Snap(hands * random.Between(0.92, 1.08), 0.06, random) * nearness * random.Between(0.7, 1)));
        }

        return Wave.Mix(claps).Through(Filter.LowPass(4500)).InRoom(0.6, wet: 0.3).Faded(0.15, 1.3);
    }

    /// <summary>Three rockets a long way off.</summary>
    public static Wave Fireworks()
    {
        var random = new Random(5);
        return Wave.Mix((0, Rocket(900, random)), (0.6, Rocket(1150, random) * 0.7), (1.1, Rocket(780, random) * 0.9))
            .InRoom(1.1, wet: 0.3);
    }

    private static Wave Rocket(double hertz, Random random)
    {
        var whistle = Tone.Glide(0.5, Curve.Through((0, hertz), (0.6, hertz * 2.2))).Faded(0.15, 0.25);
        var boom = Tone.Noise(0.8, random).Through(Filter.LowPass(420)).Shaped(Curve.Decay(0.8, attack: 0.012)).Normalised();
        var sparks = Materials.Crackle(0.9, count: 45, low: 2200, high: 5000, random).Faded(0.1, 0.7);
        // The boom comes 0.05 s after the whistle ends, and the sparks open while it still sounds.
        return Wave.Mix((0, whistle * 0.07), (0.55, boom), (0.7, sparks * 0.35));
    }
}

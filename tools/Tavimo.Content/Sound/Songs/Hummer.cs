using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Songs;

/// <summary>A singer with closed lips.</summary>
internal static class Hummer
{
    private const double Release = 0.3;

    /// <param name="transpose">A factor on every pitch: 0.5 is an octave down.</param>
    /// <param name="random">Gives each singer a tuning and a vibrato of their own, which is what makes several a choir.</param>
    public static Wave Hum(List<Note> notes, double transpose, Random random)
    {
        var (tuning, vibrato, drift) = (random.Between(0.997, 1.003), random.Between(4.8, 5.8), random.Between(0.5, 1.1));
        var seconds = notes[^1].End + Release;

        // The voice scoops up to its first note, slides between notes, and trembles only on those it holds.
        var noteAt = Follow(notes);
        var hertz = notes[0].Hertz * 0.96;
        var cords = Tone.Glide(seconds, brightness: transpose < 1 ? 0.7 : 0.55, hertzAt: time =>
        {
            var note = noteAt(time);
            hertz += (note.Hertz - hertz) / (0.02 * Wave.Rate);
            var tremble = 0.009 * Math.Clamp((time - note.Start - 0.2) / 0.4, 0, 1) * Curve.Wobble(vibrato, time);
            return hertz * transpose * tuning * (1 + tremble + 0.002 * Curve.Wobble(drift, time));
        });

        var breath = Tone.Noise(seconds, random).Through(Filter.BandPass(1500, 1.5));
        var nose = cords.Through(Filter.LowPass(750))
            + cords.Through(Filter.BandPass(1250, 3)) * 0.3
            + cords.Through(Filter.BandPass(2500, 5)) * 0.5;
        return (nose + breath * 0.012).Shaped(Breathing(notes));
    }

    /// <summary>The strength of the breath, which eases just before each new note so that repeated notes are heard apart.</summary>
    private static Func<double, double> Breathing(List<Note> notes)
    {
        var noteAt = Follow(notes);
        var strength = 0.0;
        return time =>
        {
            var note = noteAt(time);
            var wanted = time < note.Start || time > note.End ? 0
                : time > note.End - 0.05 ? 0.3
                : 0.7 + 0.3 * Math.Exp(-1.5 * (time - note.Start));
            return strength += (wanted - strength) / (0.03 * Wave.Rate);
        };
    }

    /// <summary>Gives the note last begun, for times that only go forward.</summary>
    private static Func<double, Note> Follow(List<Note> notes)
    {
        var current = 0;
        return time =>
        {
            if (current + 1 < notes.Count && time >= notes[current + 1].Start)
                current++;
            return notes[current];
        };
    }
}

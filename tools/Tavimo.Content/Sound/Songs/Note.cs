namespace Tavimo.Content.Sound.Songs;

/// <summary>One hummed note, timed in seconds from the start of its phrase.</summary>
internal readonly record struct Note(double Start, double End, double Hertz)
{
    /// <summary>Reads one symbol to a beat: a degree starts a note, "-" holds it and "." rests.</summary>
    public static List<Note> Read(IEnumerable<string> symbols, Maqam maqam, double beat)
    {
        List<Note> notes = [];
        foreach (var (index, symbol) in symbols.Index())
        {
            if (symbol == "-" && notes.Count > 0)
                notes[^1] = notes[^1] with { End = notes[^1].End + beat };
            else if (symbol != ".")
                notes.Add(new Note(index * beat, (index + 1) * beat, maqam.Pitch(symbol)));
        }

        return notes.Count > 0 ? notes : throw new ContentException("A phrase has no notes.");
    }
}

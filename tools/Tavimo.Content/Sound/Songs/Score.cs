using System.Globalization;

namespace Tavimo.Content.Sound.Songs;

/// <summary>
/// A song as it is written in a <c>.score</c> file, one <c>name = value</c> to a line:
/// <list type="bullet">
/// <item><c>maqam</c>, its <c>tonic</c> in hertz, and the <c>tempo</c> in quarter notes a minute;</item>
/// <item><c>drum</c>, one bar of strokes in eighth notes (see <see cref="FrameDrum"/>);</item>
/// <item>phrases under names of the author's choice, in eighth notes (see <see cref="Note"/>) with "|" between bars;</item>
/// <item><c>form</c>, the phrases in the order they are sung, with "+" after those that the choir joins.</item>
/// </list>
/// </summary>
internal sealed class Score
{
    private readonly Dictionary<string, string> _lines = [];

    public Score(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            var cells = line.Split('#')[0].Split('=', StringSplitOptions.TrimEntries);
            if (cells is not [""] && (cells.Length != 2 || !_lines.TryAdd(cells[0], cells[1])))
                throw new ContentException($"Expected a new \"name = value\", not \"{line}\".");
        }

        Maqam = new Maqam(Value("maqam"), Number("tonic"));
        Beat = 30 / Number("tempo");
        DrumBar = Symbols(Value("drum"));
        Form = [.. Symbols(Value("form")).Select(ReadPassage)];
    }

    public Maqam Maqam { get; }

    /// <summary>The seconds that an eighth note lasts.</summary>
    public double Beat { get; }

    public IReadOnlyList<string> DrumBar { get; }

    public IReadOnlyList<Passage> Form { get; }

    private static string[] Symbols(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Passage ReadPassage(string name)
    {
        var bars = Value(name.TrimEnd('+')).Split('|').Select(Symbols).ToList();
        if (bars.Find(bar => bar.Length != DrumBar.Count) is { } uneven)
            throw new ContentException($"The bar \"{string.Join(' ', uneven)}\" is not as long as the drum's.");

        return new Passage(Note.Read(bars.SelectMany(bar => bar), Maqam, Beat), bars.Count, WithChoir: name.EndsWith('+'));
    }

    private string Value(string name) => _lines.GetValueOrDefault(name) ?? throw new ContentException($"The score has no \"{name}\".");

    private double Number(string name) => double.TryParse(Value(name), CultureInfo.InvariantCulture, out var number) && number > 0
        ? number
        : throw new ContentException($"\"{name}\" must be a number above zero.");

    /// <summary>One singing of a phrase.</summary>
    public sealed record Passage(List<Note> Notes, int Bars, bool WithChoir);
}

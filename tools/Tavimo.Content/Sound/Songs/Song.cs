/*
 * Turns the score files of a folder into finished waves. Render parses the text into a Score;
 * Perform then sings its passages one after another and lays the drum under them. One generator
 * with a fixed seed is handed to the singers first and the drum last, so changing the order of
 * those calls can change how a song sounds.
 */
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Songs;

/// <summary>A score performed: the drum leads in, one voice calls, a choir answers, and all stop together.</summary>
internal sealed record Song(string Name, string Text) : ClipSource(Name)
{
    /// <summary>Raise this when the performance changes, so that every song is made again.</summary>
    private const int Revision = 1;

    private const int LeadInBars = 1;

    public override string Script => Text;

    public override string Recipe => $"{Revision}";

    public override int FileRate => Wave.Rate;

    public static IEnumerable<Song> ReadFolder(string folder) =>
        from path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.score") : []
        select new Song(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    public override Wave Render()
    {
        try
        {
            return Perform(new Score(Text));
        }
        catch (ContentException problem)
        {
            // A Score knows only its text, so the file's name is added here.
            throw new ContentException($"{Name}.score: {problem.Message}");
        }
    }

    private static Wave Perform(Score score)
    {
        var random = new Random(1);
        var barSeconds = score.DrumBar.Count * score.Beat;

        List<(double, Wave)> singing = [];
        // Counts the bars so far, which is also where the next passage starts. Two passages of 4
        // bars start at bars 1 and 5 and leave the count at 9: eight full drum bars, then the
        // closing dum.
        var bars = LeadInBars;
        foreach (var passage in score.Form)
        {
            singing.Add((bars * barSeconds, Sing(passage, score.Maqam, random)));
            bars += passage.Bars;
        }

        // The last bar has a single dum, under the closing note.
        var strokes = Enumerable.Repeat(score.DrumBar, bars - 1).SelectMany(bar => bar).Append("D");
        var drum = FrameDrum.Play(strokes, score.Beat, random);

        return (Wave.Mix(singing).InRoom(1.3, wet: 0.22) + drum.InRoom(0.5, wet: 0.15) * 0.9)
            .Through(Filter.HighPass(55))
            .Trim(below: -55)
            .AtLevel(Levels.Song);
    }

    private static Wave Sing(Score.Passage passage, Maqam maqam, Random random)
    {
        var leader = Hummer.Hum(passage.Notes, transpose: 1, random);
        if (!passage.WithChoir)
            return leader;

        var drone = new Note(0, passage.Notes[^1].End, maqam.Tonic);
        // The answering voices enter 12 to 31 milliseconds late and are each hummed anew, so they
        // sound like several people, not one louder voice.
        return Wave.Mix(
            (0, leader * 0.75),
            (0.018, Hummer.Hum(passage.Notes, transpose: 1, random) * 0.35),
            (0.031, Hummer.Hum(passage.Notes, transpose: 1, random) * 0.25),
            (0.012, Hummer.Hum(passage.Notes, transpose: 0.5, random) * 0.5),
            (0, Hummer.Hum([drone], transpose: 0.5, random).Faded(0.6, 0.6) * 0.25));
    }
}

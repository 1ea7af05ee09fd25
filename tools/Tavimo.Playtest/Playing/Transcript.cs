namespace Tavimo.Playtest;

/// <summary>Writes down each line spoken and each answer given, and marks a line that starts over another.</summary>
public static class Transcript
{
    /// <summary>A director that waits a line's length may start the next within the frame in which the first ends.</summary>
    private const double NegligibleSeconds = 0.05;

    public static void Follow(Child child, TextWriter output)
    {
        double start = Clock.RealTime;
        Dictionary<AudioClip, double> endings = [];

        child.Answering += move => Write($"{move.Verdict.ToString().ToLowerInvariant(),-7} {move}");
        child.StepEnded += () => Write("step complete");
        Speakers.Started += (source, clip) =>
        {
            if (!Voices.IsSpeech(clip))
                return;

            var overlaps = Voices.Speaking.SkipLast(1)
                .Select(other => (other.Name, Seconds: endings.GetValueOrDefault(other) - Clock.RealTime))
                .Where(overlap => overlap.Seconds > NegligibleSeconds)
                .Select(overlap => $"  OVERLAPS {overlap.Name}, which has {overlap.Seconds:0.00} s to go");
            Write($"say     {clip.Name} ({clip.Length:0.00} s){string.Concat(overlaps)}");
            endings[clip] = Clock.RealTime + clip.Length / source.Pitch;
        };

        void Write(string line) => output.WriteLine($"{Clock.RealTime - start,8:0.00}  {line}");
    }
}

/*
 * Pairs each selected game with its ways to play and plays every pair in an app run of its own.
 * Outcome catches what a pair throws, so the remaining pairs still run and the exit code becomes
 * 1.
 */
namespace Tavimo.Playtest;

/// <summary>Plays games to their stars, each difficulty in a fresh run, so that a seed replays any one of them alone.</summary>
internal static class PlayCommand
{
    public static int Run(string gameId, Options options)
    {
        var outcome = new Outcome();
        foreach (var (game, difficulty) in Catalog.Select(gameId).SelectMany(Catalog.WaysToPlay))
            outcome.Attempt($"{game} {difficulty}", () => Play(game, difficulty, options));
        return outcome.ExitCode;
    }

    private static void Play(string gameId, GameDifficulty difficulty, Options options)
    {
        using var run = new AppRun(options.Seed);
        var child = new Child(run, options.Seed) { Mistakes = options.Mistakes };
        run.ChooseCharacter(options.Gender);
        run.Install(gameId);
        // Attached before the launch, so that the transcript is already listening when the game
        // starts.
        if (options.Trace)
            Transcript.Follow(child, Console.Out);

        run.Launch(gameId, difficulty);
        var end = child.PlayToStars();
        run.LeaveStars();
        // Comes before the result is printed, so a run with complaints is reported as failed and
        // gets no result line.
        run.ThrowIfComplained();
        Console.WriteLine($"{end.GameId} {end.Difficulty} steps={end.StepsDone} fails={end.Fails} stars={end.Stars}");
    }
}

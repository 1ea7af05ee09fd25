/*
 * Plays the catalog's games through a simulated child, from a fresh app to their stars, and checks
 * what the end screen and the skills history then hold. Both data properties read the catalog, so
 * a game added there becomes a case without a change here, and WaysToPlay also feeds theories in
 * LightnessTests.
 */
namespace Tavimo.Playtest.Tests;

public sealed class EveryGameTests
{
    public static TheoryData<string> Games => [.. Catalog.Games.Select(game => game.id)];

    /// <summary>Every game at every difficulty that it offers.</summary>
    public static TheoryData<string, GameDifficulty> WaysToPlay
    {
        get
        {
            TheoryData<string, GameDifficulty> ways = [];
            foreach (var (gameId, difficulty) in Catalog.Games.SelectMany(Catalog.WaysToPlay))
                ways.Add(gameId, difficulty);
            return ways;
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_plays_to_its_stars_at_each_difficulty_and_counts_a_mistake(string gameId)
    {
        using var run = new AppRun();
        run.ChooseCharacter();
        run.Install(gameId);
        // One run serves the difficulties in turn, so each pass has to leave its stars before the
        // next launch.
        foreach (var (_, difficulty) in Catalog.WaysToPlay(Catalog.Find(gameId)))
        {
            run.Launch(gameId, difficulty);
            var end = new Child(run) { Mistakes = 1 }.PlayToStars();
            run.LeaveStars();

            Assert.Equal((gameId, difficulty, 1), (end.GameId, end.Difficulty, end.Fails));
            Assert.InRange(end.Stars, 1, 3);
            // The history grows from pass to pass, so the last record is the one that belongs to
            // this difficulty.
            Assert.Equal((gameId, true), (run.App.Skills.Records[^1].GameId, run.App.Skills.Records[^1].Completed));
        }

        Assert.Empty(run.Complaints);
    }

    [Fact]
    public void A_seed_replays_a_run()
    {
        Assert.Equal(TranscriptOf(seed: 7), TranscriptOf(seed: 7));
        Assert.NotEqual(TranscriptOf(seed: 7), TranscriptOf(seed: 8));

        static string TranscriptOf(int seed)
        {
            using var run = new AppRun(seed);
            var (child, transcript) = (new Child(run) { Mistakes = 2 }, new StringWriter());
            // Attached before the run is driven, so that the transcript misses nothing the child
            // does.
            Transcript.Follow(child, transcript);
            run.ChooseCharacter();
            run.Install("color_cloud");
            run.Launch("color_cloud", GameDifficulty.Hard);
            child.PlayToStars();
            return transcript.ToString();
        }
    }
}

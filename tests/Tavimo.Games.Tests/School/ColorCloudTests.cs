/*
 * Plays the colour cloud game to its end at each difficulty, checking every cloud as its first
 * answer is given. The Answering handler collects one colour for each step, and the totals are
 * compared once the child has reached the stars.
 */
using Tavimo.Games.School.ColorCloud;

namespace Tavimo.Games.Tests.School;

public class ColorCloudTests
{
    [Theory]
    [InlineData(GameDifficulty.Easy, 6, 2)]
    [InlineData(GameDifficulty.Medium, 10, 4)]
    [InlineData(GameDifficulty.Hard, 15, 1)]
    public void Each_cloud_asks_for_a_new_colour_and_holds_its_difficultys_share_of_it(GameDifficulty difficulty, int drops, int right)
    {
        using var game = new GameRun<ColorCloudDirector>("color_cloud", difficulty);
        Dictionary<int, Color> asked = [];
        game.Child.Answering += _ =>
        {
            var director = (ColorCloudDirector)Child.Game!.Director!;
            SpriteRenderer[] umbrellas = [director.easyReference!, director.mediumReference!, director.hardReference!];
            // Exactly one of the three reference umbrellas may be running, and its colour is the
            // one asked for.
            var color = umbrellas.Single(umbrella => umbrella.IsRunning).Color;
            var shown = game.Shown<ColorTarget>();
            // TryAdd succeeds only for a step's first answer, when no drop has been taken yet.
            if (asked.TryAdd(Child.Game.StepIndex, color))
                Assert.Equal((drops, right), (shown.Count, shown.Count(drop => drop.Value == color)));
        };

        var result = game.Child.PlayToStars();

        // On Medium, eight clouds with four right drops each make 32 successes.
        Assert.Equal((8, 8 * right), (asked.Values.Distinct().Count(), result.Successes));
    }
}

/*
 * Plays games that are answered by tapping and checks the verdict on each tap against an answer
 * worked out from what is drawn and said. A game's entry in Readings splits the targets on show
 * into right and wrong, mostly through Split, with Seen reading the screen and speech and Facts
 * supplying what is true. The tests then tap those targets and compare the change in the session's
 * successes and fails with the verdict expected.
 */
namespace Tavimo.Games.Tests.Answers;

/// <summary>In the games that are answered by a tap, the game takes every thing that is what was asked for, and only those.</summary>
public class TappedAnswerTests
{
    /// <summary>
    /// A reading must be taken while the step is open and before any tap, since it looks at the
    /// targets on show and the latest spoken line. In tap_and_count it has two forms: with no
    /// number buttons on show, every revealable thing is right and nothing is wrong; once they
    /// appear, the right button is the one bearing the count of revealable things.
    /// </summary>
    private delegate (List<TargetBehavior> Right, List<TargetBehavior> Wrong) Reading(GameRun<GameDirectorBase> game);

    // Each tells apart, by what is drawn and said, the things that answer the step's question from those that don't.
    private static readonly Dictionary<string, Reading> Readings = new()
    {
        ["fruit_or_veg"] = game => Split<ImageTarget>(picture =>
            Facts.KindOf[Seen.Picture(picture)] == (game.Spoken.Last(key => key.Contains("_question")).Contains("fruit") ? "fruit" : "vegetable")),
        ["good_behaviors"] = _ => Split<ImageTarget>(deed => Seen.Picture(deed).Contains("_good_")),
        ["color_hatch"] = ColorNamed,
        ["color_cloud"] = ColorNamed,
        ["shape_box"] = ShapeNamed,
        ["shape_lookup"] = ShapeNamed,
        ["number_lookup"] = _ => NumberOf(Stage.FindAll<ReferenceTextView>().Single().text!.Text),
        ["count_picker"] = game => NumberOf(NumberText.Of(game.Shown<ImageTarget>().Count)),
        ["tap_and_count"] = game => game.Shown<NumberTarget>() is [] ? ([.. game.Shown<RevealableTarget>()], [])
            : NumberOf(NumberText.Of(game.Shown<RevealableTarget>().Count)),
    };

    [Theory]
    [InlineData("fruit_or_veg", GameDifficulty.Easy)]
    [InlineData("good_behaviors", GameDifficulty.Easy)]
    [InlineData("color_hatch", GameDifficulty.Medium)]
    [InlineData("color_cloud", GameDifficulty.Easy)]
    [InlineData("color_cloud", GameDifficulty.Medium)]
    [InlineData("shape_box", GameDifficulty.Medium)]
    [InlineData("shape_lookup", GameDifficulty.Easy)]
    [InlineData("shape_lookup", GameDifficulty.Hard)]
    [InlineData("number_lookup", GameDifficulty.Medium)]
    [InlineData("count_picker", GameDifficulty.Easy)]
    [InlineData("tap_and_count", GameDifficulty.Easy)]
    public void A_tap_is_taken_on_each_thing_that_is_what_was_asked_for_and_on_nothing_else(string gameId, GameDifficulty difficulty)
    {
        using var game = new GameRun<GameDirectorBase>(gameId, difficulty);
        int stepsWithWrongAnswers = 0;

        for (int step = 0; step < 4; step++)
        {
            game.AwaitStep();
            var (right, wrong) = Readings[gameId](game);
            // Held before the tapping, so that the last check is on this step's question even if
            // the game has moved on by then.
            var question = Child.Game!.Progress!;
            Assert.NotEmpty(right);
            // Wrong things go first, while the question is still open; the right ones complete it.
            foreach (var other in wrong)
                Assert.Equal(Verdict.Refused, Verdict.Of(game, () => game.Tap(other)));
            stepsWithWrongAnswers += wrong.Count > 0 ? 1 : 0;

            foreach (var answer in right)
                Assert.Equal(Verdict.Accepted, Verdict.Of(game, () => game.Tap(answer)));
            Assert.True(question.IsComplete);
        }

        // At least two of the four steps must have offered something wrong, or refusal was hardly
        // tested. Four is not demanded, because the revealing steps of tap_and_count offer nothing
        // wrong.
        Assert.InRange(stepsWithWrongAnswers, 2, 4);
    }

    [Fact]
    public void Of_the_animals_in_the_bushes_only_a_sheep_is_taken()
    {
        using var game = new GameRun<GameDirectorBase>("eid_giving");
        var (sheep, others) = (0, 0);

        // The limit of 100 looks ends the test if the step is never completed.
        for (int look = 0; look < 100 && Child.Game!.StepIndex == 0; look++)
        {
            // The wait also ends when the step advances, as no more animals may come; the list
            // below may then be empty.
            game.App.StepUntil(() => game.Shown<ImageTarget>().Count > 0 || Child.Game.StepIndex > 0);
            game.App.StepSeconds(0.3);
            // Shown returns a new list, so taps that hide animals don't disturb the loop. An
            // animal still on show at the next look would be tapped and counted again.
            foreach (var animal in game.Shown<ImageTarget>())
            {
                bool isSheep = Facts.Sheep.Contains(Seen.Picture(animal));
                Assert.Equal(isSheep ? Verdict.Accepted : Verdict.Refused, Verdict.Of(game, () => game.Tap(animal)));
                (sheep, others) = isSheep ? (sheep + 1, others) : (sheep, others + 1);
            }

            game.App.Step(3);
        }

        Assert.Equal(3, sheep);
        Assert.NotEqual(0, others);
    }

    private static (List<TargetBehavior>, List<TargetBehavior>) ColorNamed(GameRun<GameDirectorBase> game)
    {
        // A last key of vo_color_red gives "red", which must be the name of exactly one taught
        // colour, or the lookup throws.
        var named = Facts.Color(Seen.LastNamed(game, "vo_color_"));
        return Split<ColorTarget>(button => Seen.HasHue(button, named));
    }

    private static (List<TargetBehavior>, List<TargetBehavior>) ShapeNamed(GameRun<GameDirectorBase> game)
    {
        // Seen.Picture drops a pack prefix of letters and digits, so a sprite named shapes1_circle
        // matches the key vo_shape_circle.
        string named = Seen.LastNamed(game, "vo_shape_");
        return Split<ImageTarget>(shape => Seen.Picture(shape) == named);
    }

    /// <summary>
    /// Labels are compared as text, not as numbers, so the same number in other numerals does not
    /// match.
    /// </summary>
    private static (List<TargetBehavior>, List<TargetBehavior>) NumberOf(string written) =>
        Split<NumberTarget>(button => Seen.Label(button) == written);

    /// <summary>
    /// Both lists are filled at once, so they keep their targets even when later taps hide some of
    /// them.
    /// </summary>
    private static (List<TargetBehavior>, List<TargetBehavior>) Split<T>(Func<T, bool> isRight) where T : TargetBehavior
    {
        var shown = Stage.FindAll<T>().FindAll(target => target.IsVisibleAndActive);
        return ([.. shown.Where(isRight)], [.. shown.Where(target => !isRight(target))]);
    }
}

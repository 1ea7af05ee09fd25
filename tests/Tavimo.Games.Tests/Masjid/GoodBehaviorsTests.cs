/*
 * Checks the game in which a child picks the good deed of two pictures for a situation. The first
 * test follows a whole playthrough from inside the Answering event, while the others tap deeds
 * themselves and count questions in the spoken keys. Deed and Questions serve those tests: one
 * finds a shown target by id, the other counts over the whole run so far.
 */
using Tavimo.Games.Masjid.GoodBehaviors;

namespace Tavimo.Games.Tests.Masjid;

public class GoodBehaviorsTests
{
    private const string Id = "good_behaviors";

    [Theory]
    [InlineData(KidGender.Boy, "boy")]
    [InlineData(KidGender.Girl, "girl")]
    public void Each_situation_comes_once_drawn_for_the_child_and_its_good_deed_is_explained(KidGender gender, string who)
    {
        // Both offsets are +0.3, yet the icon's local X must take the sign of its target's side: a
        // target at X = -2 needs -0.3, one at X = 2 needs 0.3.
        using var game = new GameRun<GoodBehaviorsDirector>(Id, author: director =>
            director.entries.ForEach(entry => (entry.goodOffset, entry.badOffset) = (new(0.3f, 0), new(0.3f, 0))));
        game.App.App.Settings.Gender = gender;
        var backdrop = Stage.FindAll<GoodBehaviorsDirector>().Single().backgroundRenderer!;
        List<string> situations = [];
        game.Child.Answering += move =>
        {
            // The backdrop's name without its suffix is the situation, and the checks below build
            // the expected picture names from it.
            situations.Add(backdrop.Sprite!.Name.Replace("_backdrop", ""));
            Assert.Equal($"{situations[^1]}_good_{who}", ((ImageTarget)move.Target).IconSprite!.Name);
            Assert.All(game.Shown<ImageTarget>(), target =>
            {
                Assert.Equal($"{situations[^1]}_{target.Id}_{who}", target.IconSprite!.Name);
                Assert.Equal(0.3f * MathF.Sign(target.Transform.Position.X), target.icon!.Transform.LocalPosition.X);
                Assert.Equal(1, target.Owner.Opacity);
            });
        };

        game.Child.PlayToStars();

        Assert.Equal(5, situations.Distinct().Count());
        // Filtering by the known situations drops questions and other speech, so the explanations
        // must match in order, one for each answer.
        Assert.Equal(situations, game.Spoken.Select(key => key.Replace("vo_behavior_", "")).Where(situations.Contains));
    }

    [Fact]
    public void The_question_repeats_through_a_wrong_answer_and_stops_at_the_right_one()
    {
        using var game = new GameRun<GoodBehaviorsDirector>(Id);
        game.AwaitStep();

        game.Tap(Deed(game, "bad"));
        game.App.StepSeconds(13);
        // The second question must come after the wrong answer, within these 13 seconds.
        Assert.Equal(2, Questions(game));

        game.Tap(Deed(game, "good"));
        game.App.StepSeconds(7);
        // The count covers the whole run, so an unchanged 2 means no question followed the right
        // answer.
        Assert.Equal(2, Questions(game));
    }

    [Fact]
    public void An_answer_given_while_the_cover_fades_is_not_followed_by_its_question()
    {
        using var game = new GameRun<GoodBehaviorsDirector>(Id);
        // Waiting only for input to be judged, not for AwaitStep, lets the tap come before the
        // question is spoken.
        game.App.StepUntil(() => Child.Game!.IsJudgingInput);

        game.Tap(Deed(game, "good"));
        game.App.StepUntil(() => Child.Game!.StepIndex == 1);

        Assert.Equal(0, Questions(game));
    }

    [Fact]
    public void Without_entries_it_logs_and_can_be_paused()
    {
        using var game = new GameRun<GoodBehaviorsDirector>(Id, author: director => director.entries = []);

        game.App.StepSeconds(8);
        game.App.Pause();

        Assert.EndsWith("No behavior entries assigned!", Assert.Single(game.App.Complaints));
    }

    private static ImageTarget Deed(GameRun<GoodBehaviorsDirector> game, string id) =>
        game.Shown<ImageTarget>().Single(deed => deed.Id == id);

    private static int Questions(GameRun<GoodBehaviorsDirector> game) => game.Spoken.Count(key => key.Contains("question"));
}

/*
 * Checks the game that asks for a fruit or a vegetable. The main test records the question, the
 * shown pictures and the right answer's name at each Answering event, then compares these records
 * with the speech of the whole run. The others replace the director's lists to see how it copes
 * with duplicate or missing content.
 */
using Tavimo.Games.Park.FruitOrVeg;

namespace Tavimo.Games.Tests.Park;

public class FruitOrVegTests
{
    private const string Id = "fruit_or_veg";

    [Fact]
    public void The_answer_is_of_the_kind_asked_for_and_says_its_own_name_and_nothing_repeats_early()
    {
        using var game = new GameRun<FruitOrVegDirector>(Id);
        List<string> questions = [], shown = [], names = [];
        game.Child.Answering += move =>
        {
            // At the moment of answering, the last spoken key must still be the question.
            questions.Add(game.Spoken[^1]);
            Assert.StartsWith($"vo_{move.Target.Category}_question", questions[^1]);
            shown.AddRange(game.Shown<ImageTarget>().Select(target => target.IconSprite!.Name));
            names.Add("vo_produce_" + ((ImageTarget)move.Target).IconSprite!.Name);
        };

        game.Child.PlayToStars();

        Assert.Equal(names, game.Spoken.Where(key => key.StartsWith("vo_produce")));
        // Only the first sixteen pictures have to differ; later ones may come again.
        Assert.Equal(16, shown.Take(16).Distinct().Count());
        // Fruit and vegetable questions are judged apart, each against the next of its kind: a, b,
        // a passes, but a, a fails.
        foreach (var kind in questions.GroupBy(key => key.Contains("fruit")))
            Assert.DoesNotContain(kind.Zip(kind.Skip(1)), two => two.First == two.Second);
    }

    [Fact]
    public void Copies_of_one_question_and_no_questions_at_all_still_play()
    {
        // Two equal fruit questions leave no different one to switch to, and vegetables get none
        // at all.
        using var game = new GameRun<FruitOrVegDirector>(Id, author: director =>
            (director.fruitQuestionVO, director.vegetableQuestionVO) = (["vo_fruit_question_a", "vo_fruit_question_a"], []));

        Assert.Equal(10, game.Child.PlayToStars().StepsDone);
        Assert.Empty(game.App.Complaints);
    }

    [Fact]
    public void Without_fruit_it_logs_and_can_be_paused()
    {
        using var game = new GameRun<FruitOrVegDirector>(Id, author: director => director.fruits = []);

        game.App.Pause();

        Assert.EndsWith("No fruits assigned!", Assert.Single(game.App.Complaints));
    }
}

/*
 * Plays the counting game from start to stars and checks what is on screen at every answer, then
 * probes a mistake and a shortage of pictures. Each test owns a GameRun, whose child makes moves
 * and whose app advances time; handlers hooked to the child read the board while a move is being
 * made.
 */
using Tavimo.Games.School.CountPicker;

namespace Tavimo.Games.Tests.School;

public class CountPickerTests
{
    private const string Id = "count_picker";

    [Fact]
    public void Each_step_asks_for_a_new_count_of_a_new_thing_among_four_different_numbers()
    {
        using var game = new GameRun<CountPickerDirector>(Id);
        List<int> counts = [];
        List<Sprite?> pictures = [];
        game.Child.Answering += move =>
        {
            var things = game.Shown<ImageTarget>();
            Assert.Equal(things.Count, ((NumberTarget)move.Target).Value);
            Assert.Equal(4, game.Shown<NumberTarget>().DistinctBy(button => button.Value).Count());
            counts.Add(things.Count);
            // Single throws if the things on one board differ in picture, so this also checks that
            // the child counts copies of one thing.
            pictures.Add(things.Select(thing => thing.IconSprite).Distinct().Single());
        };

        game.Child.PlayToStars();

        Assert.Equal((8, 8), (counts.Distinct().Count(), pictures.Distinct().Count()));
    }

    [Fact]
    public void Counting_with_a_finger_is_no_mistake_but_a_wrong_button_is_and_it_sinks()
    {
        using var game = new GameRun<CountPickerDirector>(Id);
        game.App.StepSeconds(2);

        game.Shown<ImageTarget>().ForEach(game.Tap);
        Assert.Equal(0, game.Session.Fails);

        var wrong = game.Shown<NumberTarget>().First(button => button.Value != game.Shown<ImageTarget>().Count);
        game.Tap(wrong);
        game.App.Step(3);
        Assert.Equal(1, game.Session.Fails);
        // Sampled three steps after the tap: a label still at full height, 1, would fail, and so
        // would one squeezed below 0.7.
        Assert.InRange(wrong.text!.Transform.Scale.Y, 0.7f, 0.95f);
    }

    [Fact]
    public void Running_out_of_keys_is_logged_and_the_game_can_still_be_paused()
    {
        using var game = new GameRun<CountPickerDirector>(Id, author: director => director.fruitVegSpriteKeys = ["produce1_apple"]);

        game.Child.MakeMove();
        game.App.StepSeconds(5);
        game.App.Pause();

        // Collection demands exactly these two complaints in this order, so one raised by the
        // pause would fail the test too.
        Assert.Collection(
            game.App.Complaints,
            error => Assert.EndsWith("Need at least 8 fruit/vegetable sprite keys! Currently have 1", error),
            error => Assert.EndsWith("is left for step 2!", error));
    }
}

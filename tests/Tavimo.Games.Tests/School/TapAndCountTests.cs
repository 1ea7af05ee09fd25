/*
 * Checks a game with two phases: the child taps every item to count them aloud, then picks the
 * number button with the total. The tests set the counts through the director's fields where they
 * need a known number, and otherwise read the items on screen.
 */
using Tavimo.Games.School.TapAndCount;

namespace Tavimo.Games.Tests.School;

public class TapAndCountTests
{
    private const string Id = "tap_and_count";

    [Theory]
    [InlineData(DeviceInfo.GraphicsTier.Low)]
    [InlineData(DeviceInfo.GraphicsTier.High)]
    public void Quick_taps_light_each_item_once_and_count_in_order_with_one_voice(DeviceInfo.GraphicsTier tier)
    {
        using var game = new GameRun<TapAndCountDirector>(
            Id, author: director => (director.randomCounts, director.fixedCounts) = (false, [7]), tier: tier);
        game.App.StepSeconds(2);

        // Index starts at 0 and the spoken numbers at 1. The second tap on an item must change
        // nothing, so seven items tapped twice give seven successes and no fails.
        foreach (var (index, item) in game.Shown<RevealableTarget>().Index())
        {
            Assert.Equal(0.5f, item.Icon!.Alpha);
            game.Tap(item);
            game.Tap(item);
            Assert.Equal(1, item.Icon.Alpha);
            Assert.Equal($"vo_number_{index + 1}.boy", Assert.Single(Voices.Speaking).Name);
        }

        Assert.Equal((7, 0), (game.Session.Successes, game.Session.Fails));
    }

    [Fact]
    public void The_answer_is_the_number_of_items_and_differs_from_the_five_before_it()
    {
        using var game = new GameRun<TapAndCountDirector>(Id);
        List<int> counts = [];
        game.Child.Answering += move =>
        {
            // Taps on items raise Answering too; only the number that closes a step is compared.
            if (move.Target is not NumberTarget { Value: var answer })
                return;

            Assert.Equal(game.Shown<RevealableTarget>().Count, answer);
            // With fewer than five earlier answers, TakeLast compares with however many there are.
            Assert.DoesNotContain(answer, counts.TakeLast(5));
            counts.Add(answer);
        };

        game.Child.PlayToStars();

        Assert.Equal(10, counts.Count);
    }

    [Fact]
    public void No_fixed_counts_give_one_item_and_too_many_choices_give_every_number()
    {
        // Eleven choices are more than the numbers 1 to 10 can fill, so ten buttons are expected.
        using var game = new GameRun<TapAndCountDirector>(Id, author: director =>
            (director.totalSteps, director.randomCounts, director.fixedCounts, director.numberChoiceCount) = (1, false, [], 11));
        game.App.StepSeconds(1);

        // Number buttons are looked for only after the sole item has been counted.
        game.Tap(Assert.Single(game.Shown<RevealableTarget>()));
        game.App.StepSeconds(2);

        Assert.Equal(Enumerable.Range(1, 10), game.Shown<NumberTarget>().Select(button => button.Value).Order());
        Assert.EndsWith("fixedCounts is empty!", Assert.Single(game.App.Complaints));
    }
}

/*
 * Tests joining the two halves of a card after a category has been picked. Choose must run first
 * in each test, since cards appear only for the chosen category. The theory plays five steps in
 * each of three categories and compares the geometry of the joined halves, and the others shorten
 * or empty a category's list of keys.
 */
using Tavimo.Games.Park.SplitCards;

namespace Tavimo.Games.Tests.Park;

public class SplitCardsTests
{
    private const string Id = "split_cards";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_card_of_the_chosen_category_is_new_and_its_halves_join_exactly(int choice)
    {
        SplitCardsCategory category = null!;
        // This callback changes nothing; it only keeps the category so that its scene objects can
        // be read.
        using var game = new GameRun<SplitCardsDirector>(Id, author: director => category = director.categories[choice]);
        Choose(game, choice);
        HashSet<string> cards = [];
        HashSet<Vector2> places = [];

        for (int step = 0; step < 5; step++)
        {
            game.AwaitStep();
            var halves = game.Shown<DraggableImageTarget>();
            Assert.Equal(4, halves.DistinctBy(half => half.IconSprite!.Texture).Count());
            Assert.False(category.dropZone.IsVisibleAndActive);
            cards.Add(category.dropZone.Id);
            // The set must end with one position, so the container has to stand in the same place
            // at each step.
            places.Add(category.cardContainer.Transform.Position);

            game.Drag(halves.Single(half => half.Id == category.dropZone.Id), category.dropZone);
            // Gives the dropped half time to settle before its position is compared.
            game.App.StepSeconds(0.5);
            var (given, placed) = (category.visibleHalf, category.dropZone.MainSpriteRenderer!);
            Assert.True(Vector2.Distance(given.Transform.Position, placed.Transform.Position) < 1e-4f);
            Assert.Equal(given.Size, placed.Size);
            // With equal positions and sizes, pivots that add up to (1, 1) make the halves meet at
            // the cut: (1, 0.5) and (0, 0.5) join along a vertical edge.
            Assert.Equal(Vector2.One, given.Sprite!.Pivot + placed.Sprite!.Pivot);
        }

        Assert.Equal((5, 1), (cards.Count, places.Count));
    }

    [Fact]
    public void Keys_that_are_not_loaded_are_skipped_and_a_short_category_starts_again()
    {
        using var game = new GameRun<SplitCardsDirector>(
            Id, author: director => director.categories[0].cardKeys = ["cards1_cat", "cards1_none", "cards1_bus"]);
        Choose(game, 0);
        game.AwaitStep();

        // One of the three keys does not load, so two halves are left to choose from.
        Assert.Equal(2, game.Shown<DraggableImageTarget>().Count);
        game.Child.PlayToStars();
    }

    [Fact]
    public void A_category_without_cards_is_logged_and_the_game_can_still_be_paused()
    {
        using var game = new GameRun<SplitCardsDirector>(Id, author: director => director.categories[0].cardKeys = []);
        Choose(game, 0);
        game.App.StepSeconds(1);

        game.App.Pause();

        Assert.Contains(game.App.Complaints, line => line.Contains("no loaded card"));
    }

    private static void Choose(GameRun<SplitCardsDirector> game, int category)
    {
        // Lets the category icons appear; each has its category's index as its id, so category 0
        // is "0".
        game.App.StepSeconds(1);
        game.Tap(game.Shown<ImageTarget>().Single(icon => icon.Id == category.ToString()));
    }
}

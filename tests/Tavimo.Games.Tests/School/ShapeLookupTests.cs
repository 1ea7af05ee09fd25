/*
 * Checks a search game in which the child taps every copy of a shape shown in a lens. The tests
 * take the lens's sprite as the truth and compare the grid's sprites, the spoken name and the
 * session's counters with it. Two of them work on the first board or on an empty game; the other
 * plays all the way to the stars.
 */
using Tavimo.Games.School.ShapeLookup;

namespace Tavimo.Games.Tests.School;

public class ShapeLookupTests
{
    private const string Id = "shape_lookup";

    [Theory]
    [InlineData(GameDifficulty.Easy, 5, 13, 8)]
    [InlineData(GameDifficulty.Medium, 5, 13, 4)]
    [InlineData(GameDifficulty.Hard, 5, 13, 1)]
    [InlineData(GameDifficulty.Easy, 3, 7, 4)]
    public void The_grid_holds_just_as_many_copies_of_the_named_shape_as_end_the_step(
        GameDifficulty difficulty, int columns, int cells, int copies)
    {
        // The number of columns has to be set before the game starts, as it decides the grid: five
        // columns give 13 cells, three give 7.
        using var game = new GameRun<ShapeLookupDirector>(Id, difficulty, director => director.shapeSpawner!.columns = columns);
        game.App.StepUntil(() => game.Shown<ImageTarget>().Count > 0);
        var asked = Stage.FindAll<ReferenceSpriteView>().Single().spriteRenderer!.Sprite!;
        Assert.Equal($"vo_shape_{asked.Name}.boy", Assert.Single(Voices.Speaking).Name);

        game.App.StepSeconds(2);
        var grid = game.Shown<ImageTarget>();
        // Tapping only sprites equal to the lens's leaves the fails at 0, and the step must be
        // complete after the last copy, not before the count in the test data is reached.
        grid.FindAll(shape => shape.IconSprite == asked).ForEach(game.Tap);

        Assert.Equal((cells, copies, 0), (grid.Count, game.Session.Successes, game.Session.Fails));
        Assert.True(Child.Game!.Progress!.IsComplete);
    }

    [Theory]
    [InlineData(GameDifficulty.Easy, 1)]
    [InlineData(GameDifficulty.Medium, 2)]
    [InlineData(GameDifficulty.Hard, 3)]
    public void Every_board_has_a_copy_in_the_colour_of_the_lens(GameDifficulty difficulty, int seed)
    {
        using var game = new GameRun<ShapeLookupDirector>(Id, difficulty, seed: seed);
        var lens = Stage.FindAll<ReferenceSpriteView>().Single().spriteRenderer!;
        HashSet<int> boards = [];
        game.Child.Answering += _ =>
        {
            // Only the first answer of a step looks at the board, while no copy has been tapped
            // yet.
            if (!boards.Add(Child.Game!.StepIndex))
                return;
            var copies = game.Shown<ImageTarget>().FindAll(shape => shape.IconSprite == lens.Sprite);
            // One copy in the lens's colour is enough; the others may have different colours.
            Assert.Contains(lens.Color, copies.Select(copy => copy.icon!.Color));
        };

        game.Child.PlayToStars();

        Assert.Equal(8, boards.Count);
    }

    [Fact]
    public void A_game_without_shapes_says_so_and_can_still_be_paused()
    {
        using var game = new GameRun<ShapeLookupDirector>(Id, author: director => director.shapeEntries = []);

        game.App.StepSeconds(1);
        game.App.Pause();

        // The logged prefix is ShapeMatchDirector, which differs from the director's class name,
        // so the expected text follows the message and not the type.
        Assert.Contains(game.App.Complaints, error => error.EndsWith("ShapeMatchDirector: No shape entries assigned!"));
    }
}

/*
 * Drags pieces into the gaps of a shape and checks the pieces offered, the spoken name and which
 * drops count as mistakes. A piece's Id ties the tests together: it marks wrong pieces by prefix
 * and otherwise equals the Id of the zone where the piece belongs.
 */
using Tavimo.Games.School.ShapeBuilder;

namespace Tavimo.Games.Tests.School;

public class ShapeBuilderTests
{
    private const string Id = "shape_builder";

    [Theory]
    [InlineData(GameDifficulty.Easy, 1, 0)]
    [InlineData(GameDifficulty.Medium, 2, 2)]
    [InlineData(GameDifficulty.Hard, 4, 0)]
    public void Every_shape_is_built_once_among_three_wrong_pieces_and_then_named(GameDifficulty difficulty, int missing, int given)
    {
        using var game = new GameRun<ShapeBuilderDirector>(Id, difficulty);
        HashSet<string> shapes = [];

        for (int step = 0; step < 6; step++)
        {
            game.AwaitStep();
            var buttons = game.Shown<DraggableImageTarget>();
            var right = buttons.FindAll(button => !button.Id.StartsWith("wrong_"));
            // Medium, for example, has 2 right pieces and 3 wrong ones, so 5 buttons, beside 2
            // drop zones for the quarters already given.
            Assert.Equal((missing, missing + 3, given), (right.Count, buttons.Count, game.Shown<DropZoneTarget>().Count));
            // Four textures whatever the difficulty: Easy's four buttons all differ, while Hard's
            // seven have to share.
            Assert.Equal(4, buttons.DistinctBy(button => button.IconSprite!.Texture).Count());
            string shape = right[0].IconSprite!.Name.Split("_piece")[0];
            shapes.Add(shape);

            right.ForEach(piece => game.Drag(piece, game.Zone(piece.Id)));
            // The name comes some time after the last drop, so time runs until it is heard; only
            // then can Single find it.
            game.App.StepUntil(() => Voices.Speaking.Any(clip => clip.Name.StartsWith("vo_shape_")));
            Assert.Equal($"vo_shape_{shape}.boy", Assert.Single(Voices.Speaking).Name);
        }

        Assert.Equal(6, shapes.Count);
    }

    [Fact]
    public void On_medium_the_other_empty_place_is_a_mistake_but_a_given_quarter_is_not()
    {
        using var game = new GameRun<ShapeBuilderDirector>(Id, GameDifficulty.Medium);
        game.AwaitStep();
        var topLeft = game.Shown<DraggableImageTarget>().Single(button => button.Id == "0_0");

        // Place 0_1 is already filled on Medium, so the drop counts as nothing; 1_0 is still empty
        // but belongs to another piece, so it costs a fail.
        game.Drag(topLeft, game.Zone("0_1"));
        Assert.Equal(0, game.Session.Fails);
        game.Drag(topLeft, game.Zone("1_0"));
        Assert.Equal((0, 1), (game.Session.Successes, game.Session.Fails));
    }

    [Fact]
    public void A_shape_without_a_picture_is_logged_and_the_game_can_still_be_paused()
    {
        using var game = new GameRun<ShapeBuilderDirector>(Id, author: director => director.shapeEntries = [new() { shapeKey = "none" }]);

        game.App.Pause();

        Assert.Contains(game.App.Complaints, line => line.EndsWith("ShapeBuilderDirector: Failed to load sprite 'none'"));
    }
}

/*
 * Tests jigsaw puzzles by dragging loose pieces to the zones that share their ids. The theory
 * solves five puzzles at each difficulty, and the others cover misplaced pieces and a difficulty
 * without pictures. Zones count as shown only once filled, so the tests use the shown zones to
 * tell an empty frame from a finished one.
 */
using Tavimo.Games.Park.JigsawPuzzle;

namespace Tavimo.Games.Tests.Park;

public class JigsawPuzzleTests
{
    private const string Id = "jigsaw_puzzle";

    [Theory]
    [InlineData(GameDifficulty.Easy, "simple", 4)]
    [InlineData(GameDifficulty.Medium, "rich", 4)]
    [InlineData(GameDifficulty.Hard, "rich", 9)]
    public void Every_puzzle_is_a_new_picture_of_the_difficulty_in_an_emptied_frame(GameDifficulty difficulty, string set, int pieces)
    {
        using var game = new GameRun<JigsawPuzzleDirector>(Id, difficulty);
        HashSet<string> pictures = [];

        for (int puzzle = 0; puzzle < 5; puzzle++)
        {
            game.AwaitStep();
            var loose = game.Shown<DraggableImageTarget>();
            Assert.Equal(pieces, loose.Count);
            // Nothing of the puzzle before may remain in the frame when a new one starts.
            Assert.Empty(game.Shown<DropZoneTarget>());
            pictures.Add(loose[0].IconSprite!.Name.Split("_piece")[0]);

            loose.ForEach(piece => game.Drag(piece, game.Zone(piece.Id)));
            Assert.Equal(pieces, game.Shown<DropZoneTarget>().Count);
        }

        // Five matching names out of five puzzles mean that none was repeated and none came from
        // the other set.
        Assert.Equal(5, pictures.Count(name => name.StartsWith(set)));
    }

    [Fact]
    public void A_wrong_place_is_a_mistake_but_a_filled_one_is_not_and_the_piece_glides_home()
    {
        using var game = new GameRun<JigsawPuzzleDirector>(Id);
        game.AwaitStep();
        var (first, second) = (game.Shown<DraggableImageTarget>()[0], game.Shown<DraggableImageTarget>()[1]);
        var home = second.Transform.Position;

        game.Drag(second, game.Zone(first.Id));
        // Right after the drop the icon is still more than one unit from home, so a piece that
        // jumped back at once would fail here.
        Assert.True(Vector2.Distance(home, second.icon!.Transform.Position) > 1);
        game.App.StepSeconds(0.5);
        Assert.True(Vector2.Distance(home, second.icon.Transform.Position) < 0.01f);

        game.Drag(first, game.Zone(first.Id));
        game.Drag(second, game.Zone(first.Id));
        // The fail comes from the first wrong drop and the success from the first piece; dropping
        // onto the filled place added nothing.
        Assert.Equal((1, 1), (game.Session.Successes, game.Session.Fails));
    }

    [Fact]
    public void A_difficulty_without_pictures_is_logged_and_the_game_can_still_be_paused()
    {
        using var game = new GameRun<JigsawPuzzleDirector>(Id, GameDifficulty.Medium, director => director.complexImages = []);

        game.App.Pause();

        Assert.Contains(game.App.Complaints, line => line.EndsWith("No images assigned for difficulty Medium!"));
    }
}

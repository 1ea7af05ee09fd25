/*
 * Tests colouring pictures whose areas swap a sketch for a coloured version. The first test checks
 * areas before the first answer of each step and again after the step ends, and uses the recorded
 * ids to follow the order of pictures. The others try a wrong crayon on each area, and settings
 * that leave a step unplayable.
 */
using Tavimo.Player.Games.School.ColorSketch;

namespace Tavimo.Games.Tests.School;

public class ColorSketchTests
{
    private const string Id = "color_sketch";

    [Theory]
    [InlineData(GameDifficulty.Easy, 1, 4)]
    [InlineData(GameDifficulty.Medium, 2, 5)]
    public void Every_picture_is_coloured_in_turn_and_the_order_then_repeats(GameDifficulty difficulty, int areas, int crayons)
    {
        // Eight steps are two more than the six pictures, which makes the repeat visible.
        using var game = new GameRun<ColorSketchDirector>(Id, difficulty, director => director.totalSteps = 8);
        Dictionary<int, string> pictures = [];
        game.Child.Answering += _ =>
        {
            var zones = Stage.FindAll<ColorSketchZone>();
            // A later answer in the same step stops here, since by then an area may already be
            // coloured.
            if (!pictures.TryAdd(Child.Game!.StepIndex, zones[0].Id))
                return;

            Assert.Equal((areas, crayons), (zones.Count, game.Shown<DraggableColorTarget>().DistinctBy(crayon => crayon.Value).Count()));
            Assert.All(zones, zone => Assert.Equal((true, false), Showing(zone)));
        };
        game.Child.StepEnded += () =>
        {
            // Gives the last area time to change from sketch to colour.
            game.App.StepSeconds(1);
            Assert.All(Stage.FindAll<ColorSketchZone>(), zone => Assert.Equal((false, true), Showing(zone)));
        };

        game.Child.PlayToStars();

        // With six pictures, steps 6 and 7 must show those of steps 0 and 1 again.
        Assert.Equal((6, pictures[0], pictures[1]), (pictures.Values.Distinct().Count(), pictures[6], pictures[7]));

        static (bool Sketch, bool Color) Showing(ColorSketchZone zone) =>
            (zone.MainSpriteRenderer!.IsRunning, zone.coloredSpriteRenderer!.IsRunning);
    }

    [Fact]
    public void A_wrong_crayon_on_an_area_that_is_already_coloured_is_no_mistake()
    {
        using var game = new GameRun<ColorSketchDirector>(Id, GameDifficulty.Medium);
        // Colours one of the two areas, so the loop below meets both a finished and an unfinished
        // one.
        game.Child.MakeMove();
        game.App.StepSeconds(1);
        var zones = Stage.FindAll<ColorSketchZone>();
        // A crayon that no area needs is wrong wherever it is dropped.
        var spare = game.Shown<DraggableColorTarget>().First(crayon => zones.All(zone => zone.RequiredColor != crayon.Category));

        foreach (var zone in zones)
        {
            int fails = game.Session.Fails;
            game.App.Drag(Camera.Main!.WorldToScreen(spare.Transform.Position), Camera.Main.WorldToScreen(zone.Transform.Position));
            // Fails are read afresh for each area, so the difference is this drop's alone: 0 on a
            // coloured area, 1 on one still waiting.
            Assert.Equal(zone.coloredSpriteRenderer!.IsRunning ? 0 : 1, game.Session.Fails - fails);
        }
    }

    [Theory]
    [InlineData("No templates assigned for difficulty Easy!")]
    [InlineData("No ColorSketchZone found in template 'Blank'!")]
    [InlineData("not found in availableColors!")]
    public void A_step_that_cannot_be_played_is_logged_and_the_game_can_still_be_paused(string complaint)
    {
        // The expected complaint decides what is broken: no colours, a template without any zone,
        // or no templates at all.
        using var game = new GameRun<ColorSketchDirector>(Id, author: director =>
        {
            if (complaint.Contains("availableColors"))
                director.availableColors = [];
            else
                director.easyPictures = complaint.Contains("Blank") ? [new(() => new("Blank"))] : [];
        });

        game.App.StepSeconds(2);
        game.App.Pause();

        Assert.EndsWith(complaint, Assert.Single(game.App.Complaints));
    }
}

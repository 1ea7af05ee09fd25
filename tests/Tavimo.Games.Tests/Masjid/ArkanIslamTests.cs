/*
 * Runs the pillars game in a GameRun and checks what is on the stage after real drags, a full
 * playthrough and failed picture loads. GameRun gives access to the shown targets, the simulated
 * child and the app's complaints, and each test disposes its own run. Time passes only when a test
 * steps the app or lets the child play.
 */
using Tavimo.Games.Masjid.ArkanIslam;

namespace Tavimo.Games.Tests.Masjid;

public class ArkanIslamTests
{
    private const string Id = "arkan_islam";

    [Fact]
    public void The_pillars_come_from_right_to_left_among_four_other_pictures_and_each_is_explained_by_one_voice()
    {
        using var game = new GameRun<ArkanIslamDirector>(Id);
        // Descending X makes the list run from right to left, and the loop then drags in that same
        // order.
        var shadows = game.Shown<DropZoneTarget>().OrderByDescending(zone => zone.Transform.Position.X).ToList();
        Assert.Equal(["shahadah", "salah", "zakah", "sawm", "hajj"], shadows.Select(zone => zone.Id));

        foreach (var shadow in shadows)
        {
            game.App.StepUntil(() => Child.Game!.IsJudgingInput);
            game.App.StepSeconds(1);
            var panel = game.Shown<DraggableImageTarget>();
            // Passes only if exactly one shown piece is not a distractor, and returns that piece
            // for the drag.
            var pillar = Assert.Single(panel, piece => piece.Id != "distractor");
            Assert.Equal((5, shadow.Id), (panel.DistinctBy(piece => piece.IconSprite).Count(), pillar.IconSprite!.Name));

            game.Drag(pillar, shadow);

            Assert.Equal($"vo_arkan_{shadow.Id}.boy", Assert.Single(Voices.Speaking).Name);
        }
    }

    [Fact]
    public void The_masjid_stands_whole_through_the_closing()
    {
        using var game = new GameRun<ArkanIslamDirector>(Id);

        game.Child.PlayToStars();

        var parts = Stage.FindAll<SpriteRenderer>().FindAll(part => part.Name is "roof" or "minaret" or "base");
        // Four renderers carry these three names, so at least one name is shared.
        Assert.Equal(4, parts.Count);
        Assert.All(parts, part => Assert.Equal(part.Sprite!.Size.Y, part.Bounds.Height, tolerance: 0.01));
    }

    [Fact]
    public void Pictures_that_fail_to_load_keep_their_own_ids()
    {
        // Pillars and distractors alike get the same unloadable key, so only their ids can tell
        // the pieces apart.
        using var game = new GameRun<ArkanIslamDirector>(
            Id,
            author: director => director.entries.Concat(director.distractorPool!).ToList().ForEach(entry => entry.spriteKey = "gone1_x"));

        game.App.StepUntil(() => game.Shown<DraggableTarget>().Count == 5);

        Assert.Single(game.Shown<DraggableTarget>(), piece => piece.Id == "shahadah");
        Assert.Contains(game.App.Complaints, line => line.EndsWith("Failed to load sprite for key 'gone1_x'"));
    }
}

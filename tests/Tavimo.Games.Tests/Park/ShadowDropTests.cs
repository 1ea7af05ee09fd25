/*
 * Tests matching pictures to their dark shadows. The theory plays six steps at two difficulties
 * and follows each shadow from black to white, and the other test gives the director a pair whose
 * second entry cannot be used.
 */
using Tavimo.Games.Park.ShadowDrop;

namespace Tavimo.Games.Tests.Park;

public class ShadowDropTests
{
    private const string Id = "shadow_drop";

    [Theory]
    [InlineData(GameDifficulty.Easy, 1)]
    [InlineData(GameDifficulty.Medium, 2)]
    public void Each_step_has_new_shadows_that_are_dark_until_they_are_matched(GameDifficulty difficulty, int shadowsPerStep)
    {
        using var game = new GameRun<ShadowDropDirector>(Id, difficulty);
        List<string> asked = [];
        for (int step = 0; step < 6; step++)
        {
            game.AwaitStep();
            var shadows = game.Shown<DropZoneTarget>();
            // Four different pictures are on offer at either difficulty, however many shadows
            // there are.
            Assert.Equal(4, game.Shown<DraggableImageTarget>().DistinctBy(thing => thing.IconSprite).Count());
            foreach (var shadow in shadows)
            {
                // Alpha is set to 1 before comparing, so a shadow may be translucent as long as it
                // is black.
                Assert.Equal(Color.Black, shadow.MainSpriteRenderer!.Color.WithAlpha(1));
                game.Drag(game.Shown<DraggableImageTarget>().Single(thing => thing.IconSprite == shadow.DefaultSprite), shadow);
                Assert.Equal(Color.White, shadow.MainSpriteRenderer.Color);
                asked.Add(shadow.Id);
            }
        }

        // No shadow may return: six steps give 6 different ids on Easy and 12 on Medium.
        Assert.Equal(6 * shadowsPerStep, asked.Distinct().Count());
    }

    [Theory]
    [InlineData("animals1_dodo")]
    [InlineData("animals1_duck")]
    public void A_partner_without_a_picture_of_its_own_is_logged_and_left_out(string partnerKey)
    {
        // The duck case repeats the first entry's key, so the partner would look the same as the
        // first.
        using var game = new GameRun<ShadowDropDirector>(Id, GameDifficulty.Medium, director => director.mediumPairs =
            [new() { entryA = new() { id = "a", spriteKey = "animals1_duck" }, entryB = new() { id = "b", spriteKey = partnerKey } }]);

        // Six successes, not twelve, show that each step was played with one shadow only.
        Assert.Equal(6, game.Child.PlayToStars().Successes);
        Assert.Contains(game.App.Complaints, error => error.StartsWith("[Tavimo]") && error.Contains($"'{partnerKey}'"));
    }
}

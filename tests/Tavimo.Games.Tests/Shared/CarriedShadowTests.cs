/*
 * Carries one piece with the pointer and compares its look at rest, in the hand and after release.
 */
using Tavimo.Games.Masjid.ArkanIslam;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Games.Tests.Shared;

public class CarriedShadowTests
{
    [Theory]
    [InlineData(GraphicsTier.Mid, true)]
    [InlineData(GraphicsTier.Low, false)]
    public void A_piece_stands_on_its_shadow_only_while_it_is_carried_and_never_on_the_lowest_tier(GraphicsTier tier, bool lifts)
    {
        using var game = new GameRun<ArkanIslamDirector>("arkan_islam", tier: tier);
        game.AwaitStep();
        var piece = game.Shown<DraggableImageTarget>()[0];
        var at = Camera.Main!.WorldToScreen(piece.Transform.Position);
        // The shadow is recognised by the name of the shared effects material; a piece without a
        // material counts as not styled.
        bool IsStyled() => piece.icon!.Material?.Name.StartsWith("SpriteEffects_Shared_") == true;

        bool atRest = IsStyled();
        game.App.Press(at);
        game.App.Move(at + new Vector2(40, 0));
        game.App.Step(2);
        bool carried = IsStyled();
        game.App.Release(at + new Vector2(40, 0));
        // A second lets the piece settle, so that losing the style is not judged in mid-return.
        game.App.StepSeconds(1);

        Assert.Equal((false, lifts, false), (atRest, carried, IsStyled()));
    }
}

/*
 * Lets the child make one move in each of two games and counts the glow effects that can be seen
 * before and after it. A light counts only if it, its object and its renderer are on and it is not
 * faded out by an object around it.
 */
using Tavimo.Games.Masjid.GoodBehaviors;
using Tavimo.Games.Park.FruitOrVeg;
using Tavimo.Graphics;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Games.Tests.Shared;

public class SelectionLightTests
{
    [Theory]
    [InlineData("fruit_or_veg", GraphicsTier.Mid, 1)]
    [InlineData("fruit_or_veg", GraphicsTier.Low, 0)]
    [InlineData("good_behaviors", GraphicsTier.High, 1)]
    [InlineData("good_behaviors", GraphicsTier.Low, 0)]
    public void Only_the_chosen_one_lights_up_and_never_on_the_lowest_tier(string gameId, GraphicsTier tier, int lit)
    {
        // The director is a type argument, so it is chosen here by the game's id.
        var lights = gameId == "fruit_or_veg" ? Choose<FruitOrVegDirector>(gameId, tier) : Choose<GoodBehaviorsDirector>(gameId, tier);

        Assert.Equal((0, lit), lights);
    }

    /// <summary>How many lights are on before the child chooses, and just after.</summary>
    private static (int Before, int After) Choose<TDirector>(string gameId, GraphicsTier tier) where TDirector : GameDirectorBase
    {
        using var game = new GameRun<TDirector>(gameId, tier: tier);
        game.AwaitStep();
        int before = Lit();
        game.Child.MakeMove();
        // The light needs a moment to come up before it is counted.
        game.App.StepSeconds(0.4);
        return (before, Lit());
    }

    // What a light adds is its colour times the opacity of every object that it lies in.
    private static int Lit() => Stage.FindAll<RadialGlowEffect>().Count(light => light is { Enabled: true, Owner.IsActiveInScene: true }
        && light.Get<SpriteRenderer>()!.Enabled && Opacity(light.Owner) > 0.5f);

    /// <summary>
    /// Multiplies up to the root: 0.8 inside a parent of 0.6 gives 0.48, which is below the
    /// threshold and not counted as lit.
    /// </summary>
    private static float Opacity(SceneObject subject) => subject.Opacity * (subject.Parent is { } parent ? Opacity(parent) : 1);
}

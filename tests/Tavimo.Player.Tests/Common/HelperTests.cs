/*
 * Tests small building blocks one at a time: easing curves, an object pool, colorizers, a sprite
 * loader, a sorting follower and a number view. Most load a bare SceneObject holding just the
 * component into the shared Run, step time and read the result. Settings that a component reads
 * while it loads or shows are put in place first.
 */
using Tavimo.Graphics;

namespace Tavimo.Player.Tests;

/// <summary>The small components and utilities.</summary>
public sealed class HelperTests : RootTest
{
    /// <summary>
    /// Some points can be worked by hand: InOutQuad at 0.75 is 1 - 2 * 0.25 * 0.25 = 0.875, and
    /// OutSine at 0.5 is the sine of 45 degrees. The last two rows cover the edges: time past the
    /// end stays at 1, and an unknown ease returns t unchanged.
    /// </summary>
    [Theory]
    [InlineData(VfxEase.InBounce, 0.5f, 0.2344f)]
    [InlineData(VfxEase.InOutBounce, 0.8f, 0.8862f)]
    [InlineData(VfxEase.OutOvershoot, 0.58f, 1.1f)]
    [InlineData(VfxEase.InOutOvershoot, 0.25f, -0.0997f)]
    [InlineData(VfxEase.InOutQuad, 0.75f, 0.875f)]
    [InlineData(VfxEase.OutSine, 0.5f, 0.7071f)]
    [InlineData(VfxEase.OutSpring, 0.1f, 1.25f)]
    [InlineData(VfxEase.InOutSpring, 0.4f, -0.1175f)]
    [InlineData(VfxEase.OutSpring, 2, 1)]
    [InlineData((VfxEase)99, 0.3f, 0.3f)]
    public void The_effects_curves_pass_through_their_known_points(VfxEase ease, float t, float value) =>
        Assert.Equal(value, VfxEasing.EaseEval(ease, t), 0.001);

    [Fact]
    public void A_pool_reuses_its_instances_which_go_with_its_scene()
    {
        var game = Run.Load(new SceneObject("Game"));
        var (pool, spark) = (new SimplePool(game), new Template(() => new SceneObject("Spark")));
        var first = pool.Spawn(spark, Vector2.Zero);
        pool.Despawn(spark, first);

        // The despawned object comes back active and at the new position, not where it was first
        // spawned.
        Assert.Same(first, pool.Spawn(spark, Vector2.One));
        Assert.Equal((true, Vector2.One), (first.IsActive, first.Transform.Position));
        Stage.Unload(game);
        // The instance goes with the scene that was given to the pool, even while it is in use.
        Assert.False(first.Exists());
    }

    [Fact]
    public void A_button_never_gets_one_of_the_last_three_colours()
    {
        var pictures = Enumerable.Range(0, 40).Select(_ => new SpriteRenderer()).ToList();
        Run.Load(pictures.Select(picture => new SceneObject("Button") { picture, new ButtonRandomColorizer() }));
        Run.Step();

        // Forty buttons hold 37 runs of four neighbours, starting at 0 to 36; four different
        // colours in each run mean that none matches the three before it.
        Assert.All(Enumerable.Range(0, 37), first => Assert.Distinct(pictures.GetRange(first, 4).Select(picture => picture.Color)));
    }

    [Fact]
    public void A_colour_cycle_that_does_not_loop_blends_round_to_its_first_colour()
    {
        var picture = new SpriteRenderer();
        var colorizer = new ButtonRandomColorizer { animateColors = true, loopColors = false, customColors = [Color.Black, Color.White] };
        Run.Load(new SceneObject("Button") { picture, colorizer });
        Run.StepSeconds(1);
        // After one second black and white are mixed half and half; by five seconds the cycle has
        // finished on its first colour, not its last.
        Assert.Equal(0.5, picture.Color.R, 0.02);

        Run.StepSeconds(4);
        Assert.Equal(Color.Black, picture.Color);
    }

    [Theory]
    [InlineData(DeviceInfo.GraphicsTier.Low, 0.5f, 1)]
    [InlineData(DeviceInfo.GraphicsTier.Mid, 1, 0.5f)]
    public void A_styled_picture_is_made_faint_by_its_fill_except_on_the_low_tier(DeviceInfo.GraphicsTier tier, float alpha, float fill)
    {
        Root.Device.SaveTier(tier);
        var (target, style) = (new RevealableTarget { icon = new SpriteRenderer() }, new SpriteStyleEffects());
        Run.Load(new SceneObject("Faint") { target, target.icon, style });
        target.SetVisuals(Sprite.White);

        // Exactly one of the two values carries the fade: alpha on the low tier, the style's fill
        // on the mid tier, with the other left at 1. Halving both would make the picture too
        // faint.
        Assert.Equal((alpha, fill), (target.icon.Alpha, style.fillAlpha));
    }

    [Fact]
    public void A_loader_that_wakes_before_the_catalog_warns_and_loads_when_asked_again()
    {
        var (picture, loader) = (new SpriteRenderer(), new SharedSpriteLoader { spriteKey = "produce1_apple" });
        // Loading wakes the loader while there is no catalog, which logs the one expected
        // complaint; the explicit LoadSprite after the catalog is set must add none.
        Run.Load(new SceneObject("Apple") { picture, loader });
        var catalog = new SharedSpritesCatalog();
        catalog.RegisterLoadedSprites("produce1_apple", Sprite.White);
        Root.Content.SetSpritesCatalog(catalog);
        loader.LoadSprite();

        Assert.Same(Sprite.White, picture.Sprite);
        Assert.Contains("SharedSprites not available yet", Assert.Single(Run.Complaints));
    }

    [Fact]
    public void A_follower_keeps_the_distance_that_it_had_at_the_start()
    {
        var (source, shadow) = (new SpriteRenderer { SortingOrder = 10 }, new SpriteRenderer { SortingOrder = 8 });
        Run.Load(new SceneObject("Shadow") { shadow, new SortingOrderFollower { sourceRenderer = source } });
        // The first step lets the follower note its distance, 8 - 10 = -2, before the source
        // moves; 12 then gives 10.
        Run.Step();
        source.SortingOrder = 12;
        Run.Step();

        Assert.Equal(10, shadow.SortingOrder);
    }

    [Theory]
    [InlineData(true, "١٢")]
    [InlineData(false, "12")]
    public void A_view_that_is_authored_inactive_shows_its_number_in_the_chosen_digits(bool indic, string expected)
    {
        var view = new ReferenceTextView { text = new Label() };
        Run.Load(Props.Popping(Driver.Machine).With(view, view.text).Inactive());
        // The digits are chosen before Show turns the number into text.
        Root.Settings.UseIndicNumbers = indic;
        view.Show(12);
        // Show has to wake the inactive object, and the second gives its pop time to end at full
        // size.
        Run.StepSeconds(1);

        Assert.Equal((expected, true, Vector2.One), (view.text.Text, view.Owner.IsActive, view.Transform.LocalScale));
    }
}

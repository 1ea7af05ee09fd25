/*
 * Checks how sprite effects look by placing them on painted sprites and sampling the screenshot at
 * world positions. The base class supplies the run, the helpers that show and sample, and the
 * ground colour that a bare spot reads. Most tests use Halves, a square with known edges, so each
 * sampled point lies just inside or outside an edge, outline or shadow. The others warm shaders
 * up, break them on purpose, or compare a live background with its baked picture.
 */
using Tavimo.Core;
using Tavimo.Graphics;
using Tavimo.Player;
using Tavimo.VisualEffects;

namespace Tavimo.Desktop.Tests;

public sealed class EffectLookTests : EffectPictureTest
{
    /// <summary>
    /// A square from -3 to 3 both ways, red to the left of 0 and blue to the right, with clear
    /// space around it for outlines and shadows.
    /// </summary>
    private static Sprite Halves => Painted(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) > 3 ? Color.Clear : p.X < 0 ? Red : Blue);

    [Fact]
    public void The_common_variants_warm_up()
    {
        // Nothing is compared here: a variant passes as long as finding it and warming it up throw
        // nothing.
        Assert.All(EffectShaders.CommonVariants, variant => EffectShaders.Find(variant.Name)!.WarmUp(variant.Keywords));
    }

    [Theory]
    [InlineData(typeof(SpriteStyleEffects), SpriteStyleEffects.SHADER_NAME, LogLevel.Warning)]
    [InlineData(typeof(BackgroundBuilder), "Tavimo/UI/PolkaDots", LogLevel.Warning)]
    [InlineData(typeof(RadialGlowEffect), RadialGlowEffect.SHADER_NAME, LogLevel.Warning)]
    [InlineData(typeof(ShapeDrawer), ShapeDrawer.ShaderName, LogLevel.Error)]
    [InlineData(typeof(SpriteContourOutline), SpriteContourOutline.ShaderName, LogLevel.Error)]
    public void An_effect_without_its_shader_says_so_and_leaves_the_plain_sprite(Type effect, string shader, LogLevel level)
    {
        // Found once before it is replaced, as a misspelt name would otherwise pass for a missing
        // shader.
        Assert.NotNull(EffectShaders.Find(shader));
        Shader.Add(shader, "broken");
        var subject = new SceneObject("Effect") { new SpriteRenderer { Sprite = Halves } };
        Run.Load(subject);
        // Taken before the effect is added, as the picture that a failed effect must leave
        // untouched.
        var plain = Run.Screenshot();

        subject.Add((Component)Activator.CreateInstance(effect)!);
        Run.Step();

        Assert.Equal(0, Differences(plain, Run.Screenshot()));
        Assert.Contains(Run.Host.LogEntries, entry => entry.Level == level && entry.Message.StartsWith($"[{effect.Name}] "));
        Run.Host.LogEntries.Clear();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_never_shows_its_neighbour_and_outlines_its_cut_only_when_asked(bool cutEdges)
    {
        var piece = SpriteSlicer.SliceSprite(Halves, rows: 1, cols: 2)[0];
        Show(new SpriteStyleEffects { outlineCutEdges = cutEdges }.ApplyOutlinePreset(Color.White, width: 0.15f), piece);

        var shot = Run.Screenshot();

        // The cut lies between 1.96 and 2.3. Right beside it the piece must still be pure red,
        // although the neighbour's blue adjoins it in the same texture.
        Assert.Equal([Color.White, Red, Red], new[] { -1.3f, 0, 1.96f }.Select(x => ColorAt(shot, x, 0)));
        // The second height is above the piece's top edge, so the corner of the cut is checked as
        // well as its middle.
        Assert.All(new[] { 0, 3.2f }, y => Assert.Equal(cutEdges ? Color.White : Ground, ColorAt(shot, 2.3f, y)));
        Assert.Equal(Ground, ColorAt(shot, 2.7f, 0));
    }

    [Fact]
    public void A_faded_fill_leaves_the_outline_and_uncovers_no_shadow()
    {
        Show(new SpriteStyleEffects().ApplyDropShadowPreset().ApplyOutlinePreset(Color.White).SetFillAlpha(0), Halves);

        var shot = Run.Screenshot();

        // The point at 1 is inside the square, where the faded fill must show the ground and not
        // the shadow behind it. The outline starts at the edge, -3, so -3.1 is within it.
        Assert.Equal([Ground, Color.White], new[] { 1, -3.1f }.Select(x => ColorAt(shot, x, 0)));
        // Past the outline on the right the shadow still darkens the ground.
        Assert.True(ColorAt(shot, 3.25f, 0).R < Ground.R);
    }

    [Fact]
    public void Outlines_that_share_a_material_keep_their_own_colours()
    {
        Show(Solid(Red, offset: 0.5f), Halves);
        // Even a forced recreation must end with one shared material alive, so the two colours
        // cannot be stored in it.
        Show(Solid(Color.White, offset: 1.5f), Halves).ForceRecreateMaterial();
        Run.Step();

        var shot = Run.Screenshot();

        // Both outlines follow the edge at x = 3. An offset of 0.5 puts the red one outside it, at
        // 3.2, and 1.5 puts the white one inside, at 2.7.
        Assert.Equal([Red, Color.White], new[] { 3.2f, 2.7f }.Select(x => ColorAt(shot, x, 0)));
        Assert.Single(Resource.Alive<Material>(), material => material.Name == "SpriteContourOutline_Shared");

        static SpriteContourOutline Solid(Color color, float offset) =>
            new() { _outlineMode = OutlineMode.Solid, _outlineThickness = 0.5f, _strokeColor = color, _strokeOffset = offset };
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dots_are_round_on_a_wide_background_and_look_the_same_once_baked_as_finely_as_shown(bool stretched)
    {
        Run.Load(new SceneObject("Root") { new AppRoot() });
        var builder = new BackgroundBuilder { backgroundColor = Blue, spacing = 1 }.SetColors(Red).SetSize(0.5f, randomness: 0);
        // Both cases cover 16 by 8 units: this sprite by its own size, the white one by uneven
        // scaling, which would stretch the dots if the scale were ignored.
        var wide = new Sprite(new Texture("Wide", Pixels.Filled(160, 80, Color.White))) { PixelsPerUnit = 10 };
        var renderer = stretched ? new SpriteRenderer { Sprite = Sprite.White } : new SpriteRenderer { Sprite = wide };
        Run.Load(new SceneObject("Background") { renderer, builder }.Scaled(stretched ? 16 : 1, stretched ? 8 : 1));
        // Has to come before the steps below, during which the background is baked and the builder
        // turns itself off.
        var live = Run.Screenshot();

        Run.Step(2);

        // Red ends between 1.8 and 2.2 both across and upwards. Dots drawn out with the two-to-one
        // background would end at different distances.
        Assert.Equal((Red, Red), (ColorAt(live, 1.8f, 0), ColorAt(live, 0, 1.8f)));
        Assert.Equal((Blue, Blue), (ColorAt(live, 2.2f, 0), ColorAt(live, 0, 2.2f)));
        // 16 by 8 units in a window 180 pixels high, which shows 10 units.
        Assert.Equal((false, 288, 144), (builder.Enabled, renderer.Sprite!.Texture.Width, renderer.Sprite.Texture.Height));
        Assert.Equal(0, Differences(live, Run.Screenshot(), tolerance: 64));
    }
}

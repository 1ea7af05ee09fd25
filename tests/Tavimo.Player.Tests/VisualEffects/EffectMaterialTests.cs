/*
 * Checks how effect components choose, share, update and release the materials of their renderers,
 * and what each graphics tier leaves out. Show puts a component beside a white SpriteRenderer in a
 * scene of its own and steps one frame, after which the material can be read. Several calls leave
 * several scenes loaded, which is how sharing is tested. Released materials are looked for only
 * after a further step.
 */
using Tavimo.Graphics;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Player.Tests;

public sealed class EffectMaterialTests : RootTest
{
    [Fact]
    public void Equal_styles_share_a_material_that_goes_with_its_last_user()
    {
        // The differing dashRepeat must not keep the first style from sharing with the two default
        // ones.
        SpriteStyleEffects first = new() { dashRepeat = 3 }, second = new(), third = new();
        var shared = Show(first).Material!;
        Assert.All([Show(second), Show(third)], renderer => Assert.Same(shared, renderer.Material));

        first.Owner.Destroy();
        // Setting the fill to 1 leaves the second style on the shared material, while 0.5 moves
        // the third to one of its own. The shared one therefore outlives its first user and goes
        // only with the second.
        second.SetFillAlpha(1);
        third.SetFillAlpha(0.5f);
        Run.Step();
        Assert.Equal([shared, third.Get<SpriteRenderer>()!.Material], Resource.Alive<Material>());

        second.Owner.Destroy();
        Run.Step();
        Assert.True(shared.IsDisposed);
    }

    [Fact]
    public void A_style_follows_its_renderer_to_another_part_of_the_texture()
    {
        var renderer = Show(new SpriteStyleEffects());

        // The expected vector holds the corners of the rectangle as fractions of a texture 4
        // pixels a side: 2/4, 0/4, then (2 + 2)/4 and 1/4.
        renderer.Sprite = new Sprite(Texture.White) { Rect = new Rect(2, 0, 2, 1) };
        Run.Step();

        Assert.Equal(new Vector4(0.5f, 0, 1, 0.25f), renderer.Material!.Properties.Get("_SpriteRect"));
    }

    [Fact]
    public void A_field_that_a_clip_writes_reaches_the_material()
    {
        var (style, glow) = (new SpriteStyleEffects(), new RadialGlowEffect());
        var (styled, glowing) = (Show(style), Show(glow));
        // The tracks write the bare fields and call no setter, so the components have to notice
        // the change themselves. The clip ends at 0.1 seconds, well inside the 0.2 that are
        // stepped.
        Clip clip =
        [
            Track.Field(style, () => style.fillAlpha, alpha => style.fillAlpha = alpha).To(0.25f, at: 0.1f),
            Track.Field(glow, () => glow.falloff, falloff => glow.falloff = falloff).To(4, at: 0.1f),
        ];

        Run.Load(new SceneObject("Animator") { new StateMachine(State.Once("Playing", clip)) });
        Run.StepSeconds(0.2);

        Assert.Equal(0.25f, styled.Material!.Properties.Get("_FillAlpha")?.X);
        Assert.Equal(4, glowing.Material!.Properties.Get("_Falloff")?.X);
    }

    [Fact]
    public void Shapes_move_to_a_recreated_material_when_they_next_apply_their_fields()
    {
        ShapeDrawer first = new(), second = new();
        SpriteRenderer one = Show(first), other = Show(second);

        // Recreating disposes the shared material at once, so the second shape holds a dead one
        // until it applies its fields again.
        first.ForceRecreateMaterial();
        Assert.True(other.Material!.IsDisposed);
        second.ApplyProperties();
        Assert.Same(one.Material, other.Material);

        // The first shape changes its style here; the material must live on for the second.
        first.SetFillColor(Color.Black);
        Run.Step();
        Assert.False(other.Material.IsDisposed);
    }

    [Theory]
    [InlineData(GraphicsTier.Low, "SpriteEffects_LowEnd_Fallback", null)]
    [InlineData(GraphicsTier.Mid, "SpriteEffects_Shared_", 8f)]
    [InlineData(GraphicsTier.High, "SpriteEffects_Shared_", 16f)]
    public void The_tier_decides_how_much_is_drawn(GraphicsTier tier, string material, float? samples)
    {
        // The tier has to be saved before the effects are loaded, as they are expected to have
        // settled on it after their first frame.
        Root.Device.SaveTier(tier);
        var background = new BackgroundBuilder { animateScroll = true };
        var style = Show(new SpriteStyleEffects().ApplyGlowPreset().ApplyOutlinePreset()).Material!;
        var glow = Show(new RadialGlowEffect());
        Show(background);
        Run.Step();

        bool high = tier == GraphicsTier.High, low = tier == GraphicsTier.Low;
        Assert.StartsWith(material, style.Name);
        Assert.Equal(samples, style.Properties.Get("_Samples")?.X);
        Assert.Equal((high, !low), (style.HasKeyword("_GLOW_ON"), style.HasKeyword("_OUTLINE_ON")));
        Assert.Equal((!low, high, high), (glow.Enabled, background.Enabled, background.animateScroll));
    }

    /// <summary>
    /// On Low the style is not drawn, so the picture itself fades to 0.3. On Mid the renderer stays
    /// at 1 and only the fill takes the 0.3, which leaves the rest of the style visible.
    /// </summary>
    [Theory]
    [InlineData(GraphicsTier.Low, 0.3f, 1)]
    [InlineData(GraphicsTier.Mid, 1, 0.3f)]
    public void A_reveal_fades_only_the_fill_of_a_picture_whose_style_is_drawn(GraphicsTier tier, float alpha, float fillAlpha)
    {
        Root.Device.SaveTier(tier);
        var style = new SpriteStyleEffects();
        var icon = Show(style);

        icon.Owner.Add(new RevealableTarget { icon = icon, initialAlpha = 0.3f }).SetVisuals(Sprite.White);

        Assert.Equal((alpha, fillAlpha), (icon.Alpha, style.fillAlpha));
    }

    [Fact]
    public void A_background_leaves_nothing_behind_after_a_change_of_type_and_a_bake()
    {
        // The count of 8 exceeds the three colours given, so the material must report 3 and keep
        // white in the slot after them.
        var builder = new BackgroundBuilder { colors = [Color.Black, Color.Black, Color.Black], colorCount = 8 };
        var image = new Image { Sprite = Sprite.White };
        var scene = Run.Load(new SceneObject("Sky") { new RectTransform(200, 100), image, builder });

        builder.SetType(BackgroundType.Stars);
        Assert.StartsWith("Background_Stars_Sky_", image.Material!.Name);
        Assert.Equal((3, Vector4.One), (image.Material.Properties.Get("_ColorCount")?.X, image.Material.Properties.Get("_Color4")));

        Run.Step(2);
        // Taken before the unload so that its disposal can be checked. Two thirds of 200 by 100 is
        // 133.3 by 66.7, rounded up to 134 by 67.
        var baked = image.Sprite.Texture;
        // No finer than 200 by 100 layout pixels are shown in a window 720 pixels high.
        Assert.Equal((134, 67, true, null), (baked.Width, baked.Height, baked.IsOpaque, image.Material));

        Stage.Unload(scene);
        Run.Step();
        Assert.True(baked.IsDisposed);
        Assert.Empty(Resource.Alive<Material>());
    }

    private SpriteRenderer Show(Component effect)
    {
        var renderer = new SpriteRenderer { Sprite = Sprite.White };
        Run.Load(new SceneObject("Effect") { renderer, effect });
        Run.Step();
        return renderer;
    }
}

/*
 * Draws an effect, changes one public field at a time and compares screenshots, so that a setting
 * which does not reach the picture is caught. The setting tests build an effect with start values,
 * have the inherited Show load it and step once, and give AssertEachShows the effect, the call
 * that applies its fields and a space-separated list of field names. Named turns the names into
 * fields by reflection, SwitchOn sets the flags among them, and OtherValues picks what each field
 * is changed to. The screenshots can be compared only because no time is stepped between them.
 */
using System.Reflection;
using Tavimo.Graphics;
using Tavimo.Player;
using Tavimo.VisualEffects;

namespace Tavimo.Desktop.Tests;

/// <summary>Every setting of an effect reaches its shader and shows. Each variant drawn on the way has to compile, too.</summary>
public sealed class EffectSettingsTests : EffectPictureTest
{
    /// <summary>
    /// The lists nest, from Layout through Drawn and Colored to Scattered, so a name added here is
    /// demanded of all the background types below. Exactly one space parts two names: Named splits
    /// on it, and a double space would give an empty name that matches no field.
    /// </summary>
    private const string Layout = "backgroundColor elementSize offsetAlternate positionRandomness rotation rotationRandomness";
    private const string Drawn = $"{Layout} colors sizeRandomness smoothness";
    private const string Colored = $"{Drawn} colorCount randomizeColors spacing";
    private const string Scroll = "animateScroll scrollSpeedX scrollSpeedY";
    /// <summary>
    /// The space that ends the first half keeps scaleRandomization and animatePosition two names
    /// once the halves are joined.
    /// </summary>
    private const string Scattered = $"{Colored} {Scroll} animateScale scaleMin scaleMax scaleSpeed scaleRandomization "
        + "animatePosition positionSwing positionSpeed positionRandomization";
    private const string Swing = "animateRotation rotationSwing rotationSpeed rotationRandomization";
    private const string Glow = "enableInnerGlow innerGlowColor innerGlowStrength innerGlowSize enableOuterGlow outerGlowColor "
        + "outerGlowStrength outerGlowSize animateGlow glowMin glowMax glowSpeed glowRandomization";

    /// <summary>
    /// A disc of radius 3.9 in the 8 unit square, clear outside. Red rises with x from about 0.07
    /// to 0.93, green steps at y = 0 and blue at x = 1, so the picture has both slopes and hard
    /// edges for an effect to act on. Each read paints a new sprite.
    /// </summary>
    private static Sprite Ball =>
        Painted(p => p.Length() > 3.9f ? Color.Clear : new(0.5f + p.X / 9, p.Y > 0 ? 0.8f : 0.55f, p.X > 1 ? 0.2f : 0.6f));

    /// <summary>
    /// A row lists just the fields that must show for its type; a field that the type's drawing
    /// ignores would be reported as unseen.
    /// </summary>
    [Theory]
    [InlineData(BackgroundType.PolkaDots, $"{Scattered} {Glow}")]
    [InlineData(BackgroundType.Clouds, $"{Scattered} puffiness puffCount puffinessRandomness")]
    [InlineData(BackgroundType.Stars, $"{Scattered} {Swing} {Glow} starPoints innerRadius starRoundness")]
    [InlineData(BackgroundType.Bubbles, $"{Scattered} highlightColor borderWidth highlightSize highlightOffset")]
    [InlineData(BackgroundType.Flowers, $"{Scattered} {Swing} centerColor petalCount petalLength centerSize")]
    [InlineData(BackgroundType.Leaves, $"{Scattered} {Swing} veinColor leafWidth pointiness veinWidth")]
    [InlineData(BackgroundType.MixedShapes, $"{Scattered} {Swing} {Glow}")]
    [InlineData(BackgroundType.DiagonalStripes, $"{Colored} {Scroll}")]
    [InlineData(BackgroundType.ConcentricShapes, $"{Colored} concentricShape roundness centerX centerY scaleX scaleY")]
    [InlineData(BackgroundType.IslamicGeometry, $"{Drawn} {Scroll} islamicPattern lineWidth")]
    [InlineData(BackgroundType.SpriteRepeat, $"{Layout} {Scroll} tintColor repeatTexture")]
    public void Every_setting_of_a_background_shows(BackgroundType type, string settings)
    {
        // The repeatTexture must not be null here, because OtherValues asks an unmatched value for
        // its type and would throw.
        var builder = new BackgroundBuilder { backgroundColor = Color.Black, repeatTexture = Ball.Texture, spacing = 1 };
        builder.SetType(type).SetConcentricShape(ConcentricShapeType.Rounded).SetSize(0.16f);
        AssertEachShows(Show(builder, Sprite.White, View.WorldSize), builder.ApplyProperties, settings);
    }

    /// <summary>
    /// Each row is one feature with its own flags. They are switched on together, so that a colour
    /// or size is tried while its feature is drawn, and the flags of other rows keep their
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("fillAlpha")]
    [InlineData("enableShadow shadowColor shadowSize shadowDistance shadowAngle shadowSpread shadowSoftness")]
    [InlineData("enableGlow glowColor glowSize glowIntensity glowSoftness innerGlow glowPulse pulseSpeed pulseAmount")]
    [InlineData("enableOutline outlineColor outlineWidth outlineSoftness outlinePosition "
        + "useGradient outlineColor2 gradientAngle expand samples")]
    [InlineData("enableWiggly wigglyAmount wigglyFrequency wigglySpeed wigglyLayers")]
    [InlineData("enablePosterize posterizeLevels")]
    [InlineData("enableHatching hatchColor hatchDensity hatchAngle hatchThickness hatchAnimSpeed")]
    [InlineData("enablePaper paperNoise paperScale")]
    [InlineData("enableDots dotsColor dotsDensity dotsSize dotsSoftness")]
    [InlineData("enableStars starsColor starsDensity starsSize starsPoints starsInnerRadius")]
    [InlineData("enableSparkles sparklesColor sparklesDensity sparklesSize sparklesSpeed sparklesSharpness")]
    [InlineData("enableSketch sketchColor sketchThreshold sketchIntensity sketchThickness sketchDesaturate")]
    [InlineData("enablePaint paintRadius paintThickness paintIntensity "
        + "paintBrushStrength paintBrushScale paintBrushLength paintBrushAngle")]
    public void Every_setting_of_a_sprite_style_shows(string settings)
    {
        // These start values decide what is tried: an outlineWidth of 0.08 is compared with 0.044,
        // and that difference has to be large enough to change pixels.
        var style = new SpriteStyleEffects { expand = 0.08f, outlineWidth = 0.08f, samples = 8, gradientAngle = 90 };
        (style.paintBrushStrength, style.paintThickness) = (0.3f, 3);
        AssertEachShows(Show(style, Ball), style.ApplyProperties, settings);
    }

    [Fact]
    public void All_the_sprite_styles_compile_together()
    {
        // The flags are set before Show, so the first frame is already drawn with all of them on.
        // Dispose of the base class then fails the test if the run has complaints.
        var style = new SpriteStyleEffects();
        SwitchOn(style, FieldsOf(style));
        Show(style, Ball);

        Assert.NotEqual(Ground, ColorAt(Run.Screenshot(), 0, 0));
    }

    [Theory]
    [InlineData(ShapeType.Polygon, "shapeType polygonPoints polygonInnerRatio polygonPuffiness polygonPuffinessMode cornerSmoothing")]
    [InlineData(ShapeType.Ring, "ringThickness shapeScale fillColor heartbeat heartbeatSpeed heartbeatAmount")]
    [InlineData(ShapeType.Heart, "shapeRotation enableOutline outlineInside outlineWidth outlineColor "
        + "enableOuterGlow outerGlowColor outerGlowRadius outerGlowIntensity outerGlowSoftness glowPulse pulseSpeed pulseAmount "
        + "enableInnerGlow innerGlowColor innerGlowRadius innerGlowIntensity innerGlowOverOutline "
        + "shimmer shimmerSpeed shimmerColor shimmerWidth")]
    public void Every_setting_of_a_shape_shows(ShapeType type, string settings)
    {
        // At 18 pixels to the unit, the size of 10 used below fills the picture's height of 180
        // pixels.
        var shape = new ShapeDrawer { shapeType = type, polygonPuffiness = 0.2f };
        AssertEachShows(Show(shape, Sprite.White, new Vector2(10)), shape.ApplyProperties, settings);
    }

    [Fact]
    public void Every_setting_of_a_radial_glow_shows()
    {
        // FieldsOf takes in each public instance field, so a field added to the effect is tested
        // without a change here. It must then be visible, not null and of a type that OtherValues
        // knows.
        var glow = Show(new RadialGlowEffect(), Sprite.White, View.WorldSize);
        AssertEachShows(glow, glow.ApplyProperties, FieldsOf(glow));
    }

    [Fact]
    public void Every_setting_of_a_contour_outline_shows()
    {
        var outline = Show(new SpriteContourOutline { _outlineThickness = 0.4f, _dashLength = 0.8f, _simplifyTolerance = 0.2f }, Ball);
        // Validate runs once, when this argument is evaluated; each later apply calls only
        // ForceRebuild on what it returned.
        AssertEachShows(
            outline, outline.Validate().ForceRebuild, "_strokeColor _outlineThickness _outlineMode _strokeOffset _dashLength _gapLength");
    }

    /// <summary>
    /// GetFields without arguments gives public fields, static ones and constants included, hence
    /// the filter.
    /// </summary>
    private static string FieldsOf(Component effect) =>
        string.Join(' ', effect.GetType().GetFields().Where(field => !field.IsStatic).Select(field => field.Name));

    /// <summary>
    /// A misspelt name gives a null field, which throws as soon as it is used, so a typing error
    /// cannot pass for a setting that shows.
    /// </summary>
    private static IEnumerable<FieldInfo> Named(Component effect, string settings) =>
        settings.Split(' ').Select(name => effect.GetType().GetField(name)!);

    private static void SwitchOn(Component effect, string settings)
    {
        foreach (var field in Named(effect, settings).Where(field => field.FieldType == typeof(bool)))
            field.SetValue(effect, true);
    }

    /// <summary>
    /// Values that differ clearly from the given one: 1f gives 0.55, 0f gives 0.6, 3 gives 2 and 8
    /// gives 24. A colour is inverted with its alpha kept, so a middle grey would hardly change.
    /// The last arm is for enums and tries each of the other members; another type would throw
    /// there.
    /// </summary>
    private static IEnumerable<object> OtherValues(object value) => value switch
    {
        bool on => [!on],
        int count => [count == 8 ? 24 : count - 1],
        float number => [number == 0 ? 0.6f : number * 0.55f],
        Color color => [new Color(1 - color.R, 1 - color.G, 1 - color.B, color.A)],
        Color[] => [new[] { Red, Blue, Red, Blue }],
        Texture => [Texture.White],
        _ => Enum.GetValues(value.GetType()).Cast<object>().Where(other => !other.Equals(value)),
    };

    private void AssertEachShows(Component effect, Action apply, string settings)
    {
        // A moment at which nothing that moves is at rest.
        Run.StepSeconds(1.2);
        // Flags go on before the values are read below, so the other value of a flag is off, and
        // the rest are tried with their feature drawn.
        SwitchOn(effect, settings);
        apply();
        var before = Run.Screenshot();
        List<string> unseen = [];
        foreach (var field in Named(effect, settings))
        {
            object value = field.GetValue(effect)!;
            foreach (object other in OtherValues(value))
            {
                field.SetValue(effect, other);
                apply();
                // A channel counts when it differs by more than 5 of 255, and fewer than 10 such
                // channels in the whole picture is unseen. Failures are gathered, so one run names
                // them all.
                if (Differences(before, Run.Screenshot()) < 10)
                    unseen.Add($"{field.Name} = {other}");
            }

            // Put back before the next field, so that each change is measured alone against the
            // same picture. The next round's apply carries it over.
            field.SetValue(effect, value);
        }

        apply();
        Assert.Empty(unseen);
        // With the old values back the picture must match byte for byte. This would fail if a
        // change left something behind in the effect or if time had moved on.
        Assert.Equal(0, Differences(before, Run.Screenshot(), tolerance: 0));
    }
}

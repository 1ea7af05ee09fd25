/*
 * Maps each background type to the shader properties it is sent and the settings they are read
 * from. Small tables hold the groups that patterns share, larger ones take them in, and
 * PropertiesByType joins them into one table for each type. Write sends the table of the current
 * type to a material, then the aspect, and then what no table holds: the keyword of a shape or a
 * pattern, or the texture to repeat. SendAspect also runs on its own, since the size of the
 * surface can change while the settings stand still.
 */
using Table = Tavimo.Player.PropertyTable<Tavimo.Graphics.BackgroundBuilder>;

namespace Tavimo.Graphics;

// Which settings each pattern's shader is sent.
public sealed partial class BackgroundBuilder
{
    /// <summary>
    /// As many colours as Colored has slots for, _Color1 to _Color8; a higher limit needs more
    /// slots there.
    /// </summary>
    private const int MaxColors = 8;
    private const float MinSpacing = 0.01f;

    /// <summary>
    /// A keyword's place is the number of its enum member, which Write casts to an index, so the
    /// order must match IslamicPatternType: TwelveStar is 1 and selects _PATTERN_TWELVESTAR.
    /// </summary>
    private static readonly string[] IslamicPatternKeywords = ["_PATTERN_EIGHTSTAR", "_PATTERN_TWELVESTAR", "_PATTERN_ARABESQUE"];
    private static readonly string[] ConcentricShapeKeywords = ["_SHAPE_CIRCLE", "_SHAPE_SQUARE", "_SHAPE_DIAMOND", "_SHAPE_ROUNDED"];
    private static readonly PropertyId PatternTex = "_PatternTex", Aspect = "_Aspect";

    /// <summary>
    /// Static fields are initialised from top to bottom, and a table takes in others while it is
    /// built, so each must stand below those that it names.
    /// </summary>
    private static readonly Table Layout = new()
    {
        { "_BackgroundColor", x => x.backgroundColor },
        { "_ElementSize", x => x.elementSize },
        { "_OffsetAlternate", x => x.offsetAlternate },
        { "_PositionRandomness", x => x.positionRandomness },
        { "_Rotation", x => x.rotation },
        { "_RotationRandomness", x => x.rotationRandomness },
    };

    /// <summary>
    /// IslamicGeometry uses this without Colored, so of the palette it is sent only the first
    /// colour.
    /// </summary>
    private static readonly Table Drawn = new()
    {
        Layout,
        { "_Color1", x => x.ColorAt(0) },
        { "_SizeRandomness", x => x.sizeRandomness },
        { "_Smoothness", x => x.smoothness },
    };

    /// <summary>
    /// The count sent is the smaller of colorCount and the array's length, kept within 1 to 8: a
    /// colorCount of 4 with two colours sends 2, and a null or empty array sends 1, which ColorAt
    /// fills with white. A spacing of 0 goes out as 0.01, save for diagonal stripes, which get it
    /// as it is.
    /// </summary>
    private static readonly Table Colored = new()
    {
        Drawn,
        { "_Color2", x => x.ColorAt(1) },
        { "_Color3", x => x.ColorAt(2) },
        { "_Color4", x => x.ColorAt(3) },
        { "_Color5", x => x.ColorAt(4) },
        { "_Color6", x => x.ColorAt(5) },
        { "_Color7", x => x.ColorAt(6) },
        { "_Color8", x => x.ColorAt(7) },
        { "_ColorCount", x => Math.Clamp(Math.Min(x.colorCount, x.colors?.Length ?? 1), 1, MaxColors) },
        { "_Randomize", x => x.randomizeColors },
        { "_Spacing", x => x.backgroundType == BackgroundType.DiagonalStripes ? x.spacing : MathF.Max(x.spacing, MinSpacing) },
    };

    private static readonly Table Scrolling = new()
    {
        { "_AnimateScroll", x => x.animateScroll },
        { "_ScrollSpeedX", x => x.scrollSpeedX },
        { "_ScrollSpeedY", x => x.scrollSpeedY },
    };

    private static readonly Table Scattered = new()
    {
        Colored,
        Scrolling,
        { "_AnimateScale", x => x.animateScale },
        { "_ScaleMin", x => x.scaleMin },
        { "_ScaleMax", x => x.scaleMax },
        { "_ScaleSpeed", x => x.scaleSpeed },
        { "_ScaleRandomization", x => x.scaleRandomization },
        { "_AnimatePosition", x => x.animatePosition },
        { "_PositionSwing", x => x.positionSwing },
        { "_PositionSpeed", x => x.positionSpeed },
        { "_PositionRandomization", x => x.positionRandomization },
    };

    private static readonly Table Swinging = new()
    {
        { "_AnimateRotation", x => x.animateRotation },
        { "_RotationSwing", x => x.rotationSwing },
        { "_RotationSpeed", x => x.rotationSpeed },
        { "_RotationRandomization", x => x.rotationRandomization },
    };

    private static readonly Table Glowing = new()
    {
        { "_EnableInnerGlow", x => x.enableInnerGlow },
        { "_InnerGlowColor", x => x.innerGlowColor },
        { "_InnerGlowStrength", x => x.innerGlowStrength },
        { "_InnerGlowSize", x => x.innerGlowSize },
        { "_EnableOuterGlow", x => x.enableOuterGlow },
        { "_OuterGlowColor", x => x.outerGlowColor },
        { "_OuterGlowStrength", x => x.outerGlowStrength },
        { "_OuterGlowSize", x => x.outerGlowSize },
        { "_AnimateGlow", x => x.animateGlow },
        { "_GlowMin", x => x.glowMin },
        { "_GlowMax", x => x.glowMax },
        { "_GlowSpeed", x => x.glowSpeed },
        { "_GlowRandomization", x => x.glowRandomization },
    };

    /// <summary>
    /// Each member of BackgroundType needs an entry, as Write looks its type up here with no
    /// fallback and a missing key throws.
    /// </summary>
    private static readonly Dictionary<BackgroundType, Table> PropertiesByType = new()
    {
        [BackgroundType.PolkaDots] = new() { Scattered, Glowing },
        [BackgroundType.Clouds] = new()
        {
            Scattered,
            { "_Puffiness", x => x.puffiness },
            { "_PuffCount", x => x.puffCount },
            { "_PuffinessRandomness", x => x.puffinessRandomness },
        },
        [BackgroundType.Stars] = new()
        {
            Scattered, Swinging, Glowing,
            { "_Points", x => x.starPoints },
            { "_InnerRadius", x => x.innerRadius },
            { "_StarRoundness", x => x.starRoundness },
        },
        [BackgroundType.Bubbles] = new()
        {
            Scattered,
            { "_HighlightColor", x => x.highlightColor },
            { "_BorderWidth", x => x.borderWidth },
            { "_HighlightSize", x => x.highlightSize },
            { "_HighlightOffset", x => x.highlightOffset },
        },
        [BackgroundType.Flowers] = new()
        {
            Scattered, Swinging,
            { "_CenterColor", x => x.centerColor },
            { "_Petals", x => x.petalCount },
            { "_PetalLength", x => x.petalLength },
            { "_CenterSize", x => x.centerSize },
        },
        [BackgroundType.Leaves] = new()
        {
            Scattered, Swinging,
            { "_VeinColor", x => x.veinColor },
            { "_LeafWidth", x => x.leafWidth },
            { "_Pointiness", x => x.pointiness },
            { "_VeinWidth", x => x.veinWidth },
        },
        [BackgroundType.MixedShapes] = new() { Scattered, Swinging, Glowing },
        [BackgroundType.DiagonalStripes] = new() { Colored, Scrolling },
        [BackgroundType.ConcentricShapes] = new()
        {
            Colored,
            { "_Shape", x => (int)x.concentricShape },
            { "_Roundness", x => x.roundness },
            { "_CenterX", x => x.centerX },
            { "_CenterY", x => x.centerY },
            { "_ScaleX", x => x.scaleX },
            { "_ScaleY", x => x.scaleY },
        },
        [BackgroundType.IslamicGeometry] = new() { Drawn, Scrolling, { "_LineWidth", x => x.lineWidth } },
        [BackgroundType.SpriteRepeat] = new() { Layout, Scrolling, { "_TintColor", x => x.tintColor } },
    };

    protected override void Write(Material material)
    {
        PropertiesByType[backgroundType].Write(this, material.Properties);
        SendAspect();
        if (backgroundType == BackgroundType.ConcentricShapes)
            SelectKeyword(material, ConcentricShapeKeywords, (int)concentricShape);
        else if (backgroundType == BackgroundType.IslamicGeometry)
            SelectKeyword(material, IslamicPatternKeywords, (int)islamicPattern);
        else if (backgroundType == BackgroundType.SpriteRepeat && repeatTexture is not null)
            material.Properties.Set(PatternTex, repeatTexture);
    }

    private static void SelectKeyword(Material material, string[] keywords, int selected)
    {
        // All keywords are visited, so that the one chosen earlier is switched off on a material
        // that is kept when only the shape changes.
        for (int i = 0; i < keywords.Length; i++)
            material.SetKeyword(keywords[i], i == selected);
    }

    /// <summary>
    /// A null array makes the comparison false, so it gives white just as an index past the end
    /// does: with the four default colours, _Color5 to _Color8 are white.
    /// </summary>
    private Color ColorAt(int index) => index < colors?.Length ? colors[index] : Color.White;

    /// <summary>Tells the shader the shape of what it fills, so that dots stay round on a wide quad and in the bake.</summary>
    private void SendAspect()
    {
        // Abs keeps a mirrored surface positive: 4 by 2 units at a scale of -1 by 1 give an aspect
        // of 2. With no surface, or a side of zero, nothing is sent, which avoids dividing by zero
        // and leaves the last aspect in place.
        var size = Vector2.Abs((Surface?.LocalBounds.Size ?? default) * Transform.Scale);
        if (size is { X: > 0, Y: > 0 })
            MaterialInstance?.Properties.Set(Aspect, size.X / size.Y);
    }
}

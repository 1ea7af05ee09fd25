/*
 * Builds the scenes of four pages, each a grid of captioned exhibits under its own camera. Calling
 * a page's Build makes a fresh array of exhibits, and Page then yields the scene objects lazily,
 * asking each exhibit for an object that suits its cell. Most exhibits hold an effect component
 * made beforehand, so the sequence from one Build call should be enumerated only once; a second
 * pass would add the same components to new objects. Another scene needs another call of Build.
 */
using Tavimo.Graphics;
using Tavimo.VisualEffects;

namespace Tavimo.Playtest;

/// <summary>Labelled scenes that between them show every visual effect. They need only the builtin pictures.</summary>
internal static class EffectSheet
{
    /// <summary>How long a page has to play before its bursts are in full bloom.</summary>
    public const float SettleSeconds = 0.45f;

    /// <summary>
    /// World units kept free at the bottom of each cell; the exhibit is centred in what remains
    /// above.
    /// </summary>
    private const float CaptionHeight = 0.4f;

    private static readonly Color Ink = Color.Hex(0x47304A), Paper = Color.Hex(0xFFF9EE), Sky = Color.Hex(0xBFE6F7);
    private static readonly Color Grass = Color.Hex(0x8FD16A), Sun = Color.Hex(0xFFC93C), Coral = Color.Hex(0xF2665E);
    private static readonly Color Teal = Color.Hex(0x22B0A6), Plum = Color.Hex(0x8A63D2);

    /// <summary>Each page's file name and the roots of its scene, camera included.</summary>
    public static IReadOnlyList<(string Name, Func<IEnumerable<SceneObject>> Build)> Pages { get; } =
    [
        ("effects_backgrounds", () => Page(columns: 4, Backgrounds())),
        ("effects_styles", () => Page(columns: 6, Styles())),
        ("effects_shapes", () => Page(columns: 6, [.. Shapes(), .. Glows()])),
        ("effects_outlines_and_bursts", () => Page(columns: 5, [.. Outlines(), .. Bursts()])),
    ];

    /// <summary>
    /// Pictured draws this sprite and Fitted divides by its height, so both must use the same one.
    /// Within this class the name hides the player class Child.
    /// </summary>
    private static Sprite Child => Builtin.Sprite("mascots/boy");

    /// <summary>
    /// Fills the grid row by row from the top left. The number of exhibits sets the number of rows,
    /// so adding one can shrink every cell of its page.
    /// </summary>
    private static IEnumerable<SceneObject> Page(int columns, Exhibit[] exhibits)
    {
        yield return new SceneObject("Camera") { new Camera { Background = Sky } };

        // The cast keeps the fraction for Ceiling: 15 exhibits in 6 columns give 2.5, hence 3
        // rows, where integer division would give 2 and push the last three out of view.
        var cell = View.WorldSize / new Vector2(columns, MathF.Ceiling((float)exhibits.Length / columns));
        foreach (var (i, (caption, build)) in exhibits.Index())
        {
            // Column and row come from the remainder and the integer quotient. The subtraction
            // measures from the top right corner, and the factor -1 mirrors x so that columns run
            // from the left. With 5 columns and 2 rows, exhibit 7 is in column 2 of row 1: x is 0
            // and y is a quarter of the view's height below the centre.
            var middle = (View.WorldSize / 2 - cell * new Vector2(i % columns + 0.5f, i / columns + 0.5f)) * new Vector2(-1, 1);
            // The margins of 0.1 and 0.05 keep neighbours apart, and the shift by half a caption's
            // height centres the exhibit above the caption.
            yield return build(cell - new Vector2(0.1f, CaptionHeight + 0.05f)).At(middle + new Vector2(0, CaptionHeight / 2));
            // Centred half a caption's height above the cell's lower edge.
            yield return new SceneObject("Caption") { new Label { Text = caption, FontSize = 0.24f, Color = Ink, SortingOrder = 10 } }
                .At(middle - new Vector2(0, (cell.Y - CaptionHeight) / 2));
        }
    }

    /// <summary>
    /// There is one exhibit for each IslamicPatternType besides the 13 others, so a new enum value
    /// changes the layout: three patterns make 16 exhibits in 4 rows, a fourth would start a fifth
    /// row. Setters chained after a preset have the last word, whereas an object initializer runs
    /// before it.
    /// </summary>
    private static Exhibit[] Backgrounds() =>
    [
        Filled("Polka dots", new BackgroundBuilder().ApplyPastelDotsPreset().SetSize(0.2f)),
        Filled("Clouds", new BackgroundBuilder().ApplyCloudySkyPreset().SetSize(0.17f).SetSpacing(0.1f)),
        Filled("Glowing stars", new BackgroundBuilder { enableOuterGlow = true, starRoundness = 0.15f }
            .ApplyStarryNightPreset().SetSize(0.2f).SetRotation(0, randomness: 1)),
        Pattern(BackgroundType.Bubbles, Teal, [Paper, Sky], x => x.SetSize(0.24f, 0.7f).positionRandomness = 1),
        Filled("Flowers", new BackgroundBuilder().ApplyFlowerGardenPreset().SetSize(0.24f).SetRotation(0, randomness: 1)),
        Pattern(BackgroundType.Leaves, Paper, [Grass, Sun], x => x.SetSize(0.25f).SetSpacing(0.05f).SetRotation(0, randomness: 0.4f)),
        Pattern(BackgroundType.MixedShapes, Paper, [Sun, Coral, Teal, Plum], x => x.SetRotation(0, randomness: 0.15f)),
        Pattern(BackgroundType.DiagonalStripes, Paper, [Sun, Coral, Teal], x => x.SetRandomize(false).SetSize(0.12f, 0)),
        Filled("Concentric circles", new BackgroundBuilder().ApplyConcentricCirclesPreset()),
        Pattern(BackgroundType.ConcentricShapes, Paper, [Sun, Coral],
            x => x.SetConcentricShape(ConcentricShapeType.Rounded).SetSize(0.1f, 0).SetRandomize(false)),
        .. Enum.GetValues<IslamicPatternType>().Select(pattern =>
            Pattern(BackgroundType.IslamicGeometry, Teal, [Sun], x => x.SetIslamicPattern(pattern).SetSize(0.22f))),
        Pattern(BackgroundType.SpriteRepeat, Paper, [], x => x.repeatTexture = Builtin.Sprite("effects/crescent").Texture),
        Pattern(BackgroundType.DiagonalStripes, Paper, [Sky, Teal], x => x.SetSpacing(1).SetRotation(45, 1).SetSize(0.1f)),
        Pattern(BackgroundType.Clouds, Plum, [Paper], x => x.SetSize(0.25f).puffCount = 3),
    ];

    /// <summary>
    /// These 18 exhibits fill three rows of six; one more starts a fourth row and makes them all
    /// smaller.
    /// </summary>
    private static Exhibit[] Styles() =>
    [
        Pictured("Shadow", new SpriteStyleEffects().ApplyDropShadowPreset()),
        Pictured("Glow", new SpriteStyleEffects().ApplyGlowPreset()),
        Pictured("Inner glow", new SpriteStyleEffects { innerGlow = true }.SetGlow(true, Color.White)),
        Pictured("Outline", new SpriteStyleEffects().ApplyOutlinePreset(Color.White)),
        Pictured("Soft gradient", new SpriteStyleEffects { useGradient = true, outlineColor2 = Plum, outlineSoftness = 1 }
            .SetOutline(true, Coral, 0.07f)),
        Pictured("Faded, inside", new SpriteStyleEffects { fillAlpha = 0.2f }.SetOutline(true, Plum, 0.02f, OutlinePosition.Inside)),
        Pictured("Cartoon", new SpriteStyleEffects().ApplyCartoonPreset()),
        Pictured("Posterize", new SpriteStyleEffects { enablePosterize = true }),
        Pictured("Hatching", new SpriteStyleEffects { enableHatching = true, hatchDensity = 25 }),
        Pictured("Paper", new SpriteStyleEffects().SetPaper(true)),
        Pictured("Dots", new SpriteStyleEffects().SetDots(true, Paper)),
        Pictured("Stars", new SpriteStyleEffects().SetStars(true, size: 0.4f)),
        Pictured("Sparkles", new SpriteStyleEffects().SetSparkles(true, size: 0.45f)),
        Pictured("Sketch", new SpriteStyleEffects().SetSketch(true, thickness: 2, desaturate: true)),
        Pictured("Paint", new SpriteStyleEffects().SetPaint(true, radius: 3, thickness: 2, brushStrength: 0.1f)),
        Sliced("Pieces, whole outline", cutEdges: false, gap: 0),
        Sliced("Pieces apart", cutEdges: false, gap: 0.5f),
        Sliced("Pieces, cut edges", cutEdges: true, gap: 0.5f),
    ];

    /// <summary>
    /// Fields that are not set keep the defaults of ShapeDrawer, so a change to those defaults
    /// shows here too.
    /// </summary>
    private static Exhibit[] Shapes() =>
    [
        Shape("Sparkle", new() { fillColor = Color.White, enableOuterGlow = true }),
        Shape("Star", new()
        {
            polygonPoints = 5,
            polygonInnerRatio = 0.6f,
            cornerSmoothing = 0.04f,
            fillColor = Sun,
            enableOutline = true,
            outlineColor = Ink,
        }),
        Shape("Hexagon", new() { polygonPoints = 6, polygonInnerRatio = 1, fillColor = Teal, enableInnerGlow = true }),
        Shape("Triangle",
            new() { polygonPoints = 3, polygonInnerRatio = 1, cornerSmoothing = 0.05f, enableOutline = true, outlineInside = true }),
        Shape("Puffy faces", new() { polygonPuffiness = 0.4f, polygonInnerRatio = 1, fillColor = Plum }),
        Shape("Puffy corners",
            new() { polygonPoints = 6, polygonInnerRatio = 0.5f, polygonPuffiness = 0.4f, polygonPuffinessMode = PuffinessMode.Corners }),
        Shape("Seal", new() { polygonPoints = 16, polygonInnerRatio = 0.85f, fillColor = Sun, shimmer = true, shimmerSpeed = 3.5f }),
        Shape("Heart",
            new() { shapeType = ShapeType.Heart, fillColor = Coral, enableOutline = true, outlineColor = Ink, heartbeat = true }),
        Shape("Glowing heart",
            new() { shapeType = ShapeType.Heart, cornerSmoothing = 0.05f, enableInnerGlow = true, innerGlowRadius = 0.1f }),
        Shape("Ring", new() { shapeType = ShapeType.Ring, fillColor = Paper, enableOuterGlow = true, glowPulse = true }),
    ];

    private static Exhibit[] Glows() =>
    [
        Filled("Warm spotlight", new RadialGlowEffect().ApplyWarmSpotlightPreset()),
        Filled("Cool blue", new RadialGlowEffect().ApplyCoolBluePreset()),
        Filled("Sunset", new RadialGlowEffect().ApplySunsetPreset()),
        Filled("Vignette", new RadialGlowEffect().ApplyVignettePreset()),
        Filled("Corner glow", new RadialGlowEffect().ApplyCornerGlowPreset()),
    ];

    /// <summary>
    /// Dashed sets nothing, so it shows the defaults of SpriteContourOutline apart from what
    /// Outline sets.
    /// </summary>
    private static Exhibit[] Outlines() =>
    [
        Outline("Solid", new() { _outlineMode = OutlineMode.Solid }),
        Outline("Dashed", new()),
        Outline("Dotted", new() { _outlineMode = OutlineMode.Dotted, _strokeOffset = 1, _outlineThickness = 0.14f, _gapLength = 0.05f }),
        Outline("Solid, apart", new() { _outlineMode = OutlineMode.Solid, _strokeOffset = 0, _outlineThickness = 0.05f }),
        Outline("Centred, faded", new() { _strokeOffset = 1, _fillAlpha = 0.25f, _cornerType = CornerType.Bevel }),
    ];

    /// <summary>
    /// Four bursts set their own hold time, but the spiral keeps its default, so check it too when
    /// SettleSeconds changes.
    /// </summary>
    private static Exhibit[] Bursts() =>
    [
        Burst("Bloom", "heart", new SpawnFxBloom { radius = 1.3f, faceOffsetDegrees = -90, holdTime = 1 }),
        Burst("Floating", "bubble", new SpawnFxFloating { spawnRingRadius = 1, holdTime = 1 }),
        Burst("Random pop", "sparkle", new SpawnFxRandomPop { holdTime = 1 }),
        Burst("Ring wipe", "flower", new SpawnFxRingWipe { radius = 1.3f, holdTime = 1 }),
        Burst("Spiral pop", "star", new SpawnFxSpiralPop()),
    ];

    /// <summary>
    /// The white sprite, stretched to the whole size, gives the effect a surface to cover.
    /// </summary>
    private static Exhibit Filled(string caption, Component effect) =>
        new(caption, size => new SceneObject(caption) { new SpriteRenderer { Sprite = Sprite.White, Size = size }, effect });

    private static Exhibit Pattern(BackgroundType type, Color background, Color[] colors, Action<BackgroundBuilder> adjust)
    {
        // These are only starting values; adjust runs later and may replace any of them.
        var builder = new BackgroundBuilder { backgroundType = type, backgroundColor = background, elementSize = 0.2f }.SetColors(colors);
        // Must come before the caption is chosen, since it is what sets islamicPattern. It returns
        // nothing, so it has to change this very builder.
        adjust(builder);
        return Filled(type == BackgroundType.IslamicGeometry ? $"{builder.islamicPattern}" : $"{type}", builder);
    }

    /// <summary>
    /// Makes a square from the height alone, so a page needs columns wide enough for that.
    /// </summary>
    private static Exhibit Shape(string caption, ShapeDrawer shape) =>
        new(caption, size => Filled(caption, shape).Build(new Vector2(size.Y)));

    private static Exhibit Pictured(string caption, Component effect) =>
        new(caption, size => Fitted(new SceneObject(caption) { new SpriteRenderer { Sprite = Child }, effect }, size));

    private static Exhibit Outline(string caption, SpriteContourOutline outline)
    {
        // Replaces whatever the caller set, as the stroke colour below does.
        outline._simplifyTolerance = 0.015f;
        return Pictured(caption, outline.SetStrokeColor(Plum));
    }

    /// <summary>
    /// Unlike the other exhibits, it makes its components inside the function, so each call gets
    /// new ones.
    /// </summary>
    private static Exhibit Sliced(string caption, bool cutEdges, float gap) => new(caption, size =>
    {
        var whole = Builtin.Sprite("effects/heart");
        // The offset from the picture's centre is turned from pixels into world units, then
        // stretched. For a picture of 200 x 200 pixels at 100 per unit, a quarter's centre lies
        // 0.5 from the middle on each axis; a gap of 0.5 moves it to 0.625, leaving 0.25 between
        // pieces one unit wide. A gap of 0 puts the picture together again.
        var pieces = SpriteSlicer.SliceIntoQuarters(whole).Select(piece => new SceneObject("Piece")
        {
            new SpriteRenderer { Sprite = piece },
            new SpriteStyleEffects { outlineCutEdges = cutEdges }.ApplyOutlinePreset(Color.White, 0.06f),
        }.At((piece.Rect.Center - whole.Rect.Center) / whole.PixelsPerUnit * (1 + gap / 2)));
        // The factor 0.7 leaves room for the spread: at a gap of 0.5 the quarters span 1.125 times
        // the picture's height, about 0.79 of the space.
        return new SceneObject(caption) { pieces }.Scaled(0.7f * size.Y / whole.Size.Y);
    });

    /// <summary>
    /// Ignores the size it is offered, so the radius given in Bursts has to suit the cells.
    /// </summary>
    private static Exhibit Burst(string caption, string picture, SpawnFxBase burst)
    {
        burst.density = 8;
        // A recipe rather than an object: each call of the function makes a separate item.
        burst.itemPrefab = new Template(() =>
            new("Item") { new SpriteRenderer { Sprite = Builtin.Sprite("effects/" + picture), Size = new(0.7f) } });
        return new Exhibit(caption, _ => new SceneObject(caption) { burst });
    }

    /// <summary>
    /// Sets the picture's height to nine tenths of the shorter side, keeping its proportions: in a
    /// space of 3 x 4 it becomes 2.7 high. The rest is room for outlines and glows beyond its edge.
    /// </summary>
    private static SceneObject Fitted(SceneObject child, Vector2 size) => child.Scaled(0.9f * MathF.Min(size.X, size.Y) / Child.Size.Y);

    /// <summary>An effect with its caption, built to fit a given size.</summary>
    private sealed record Exhibit(string Caption, Func<Vector2, SceneObject> Build);
}

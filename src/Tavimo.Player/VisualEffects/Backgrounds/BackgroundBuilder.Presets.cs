/*
 * Gives the background ready-made looks. A preset first writes any further fields that its pattern
 * needs, then passes type, colours, size and gap to Preset, which stores them and ends in SetType,
 * so that one pass sends them all. Fields that a preset leaves out keep what they held before.
 */
namespace Tavimo.Graphics;

public sealed partial class BackgroundBuilder
{
    public BackgroundBuilder ApplyPastelDotsPreset() => Preset(
        BackgroundType.PolkaDots, background: new(1, 0.98f, 0.95f), size: 0.1f, gap: 0.3f,
        [new(1, 0.8f, 0.8f), new(0.8f, 0.9f, 1), new(0.9f, 1, 0.8f), new(1, 0.9f, 0.8f)]);

    public BackgroundBuilder ApplyCloudySkyPreset()
    {
        puffiness = 1.2f;
        return Preset(
            BackgroundType.Clouds, background: new(0.5f, 0.7f, 0.95f), size: 0.1f, gap: 0.4f,
            [new(1, 1, 1), new(0.95f, 0.95f, 1), new(1, 0.98f, 0.95f), new(0.98f, 0.98f, 1)]);
    }

    public BackgroundBuilder ApplyStarryNightPreset()
    {
        (sizeRandomness, starPoints) = (0.5f, 5);
        return Preset(
            BackgroundType.Stars, background: new(0.1f, 0.1f, 0.25f), size: 0.1f, gap: 0.35f,
            [new(1, 0.95f, 0.7f), new(1, 0.9f, 0.5f), new(0.9f, 0.8f, 1), new(1, 1, 0.8f)]);
    }

    public BackgroundBuilder ApplyFlowerGardenPreset()
    {
        (centerColor, petalCount) = (new Color(1, 0.9f, 0.3f), 6);
        return Preset(
            BackgroundType.Flowers, background: new(0.85f, 0.95f, 0.85f), size: 0.1f, gap: 0.35f,
            [new(1, 0.6f, 0.7f), new(1, 0.7f, 0.5f), new(0.7f, 0.6f, 1), new(1, 0.5f, 0.6f)]);
    }

    public BackgroundBuilder ApplyConcentricCirclesPreset()
    {
        concentricShape = ConcentricShapeType.Circle;
        return Preset(
            BackgroundType.ConcentricShapes, background: new(0.95f, 0.97f, 1), size: 0.05f, gap: 0.05f,
            [new(0.4f, 0.6f, 0.9f), new(0.5f, 0.7f, 0.95f), new(0.6f, 0.8f, 1), new(0.7f, 0.85f, 1)], randomize: false);
    }

    /// <summary>
    /// The palette's length becomes the colour count, so four colours send a _ColorCount of 4. The
    /// randomize flag is written each time, so the false of the concentric circles does not last
    /// into the next preset.
    /// </summary>
    private BackgroundBuilder Preset(BackgroundType type, Color background, float size, float gap, Color[] palette, bool randomize = true)
    {
        (colors, colorCount, randomizeColors) = (palette, palette.Length, randomize);
        (backgroundColor, elementSize, spacing) = (background, size, gap);
        // SetType comes last because it applies the settings; fields written after it would wait
        // for the next apply.
        return SetType(type);
    }
}

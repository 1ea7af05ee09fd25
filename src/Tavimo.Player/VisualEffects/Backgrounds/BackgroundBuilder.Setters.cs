/*
 * Stores settings from code and sends them on at once; each setter returns the builder, so that
 * calls can be chained. Only SetType goes through Validate, because another type needs another
 * shader and so a new material; the rest end in Applied.
 */
namespace Tavimo.Graphics;

public sealed partial class BackgroundBuilder
{
    public BackgroundBuilder SetType(BackgroundType type)
    {
        backgroundType = type;
        return Validate();
    }

    public BackgroundBuilder SetColors(params Color[] newColors)
    {
        // The array is kept, not copied. Its length goes through the clamp of SetColorCount, so
        // ten colours count as 8 and an empty array as 1.
        colors = newColors;
        return SetColorCount(newColors.Length);
    }

    public BackgroundBuilder SetColorCount(int count)
    {
        colorCount = Math.Clamp(count, 1, MaxColors);
        return Applied();
    }

    public BackgroundBuilder SetRandomize(bool randomize)
    {
        randomizeColors = randomize;
        return Applied();
    }

    public BackgroundBuilder SetBackgroundColor(Color bg)
    {
        backgroundColor = bg;
        return Applied();
    }

    /// <summary>
    /// Without a randomness the present one stays.
    /// </summary>
    public BackgroundBuilder SetSize(float size, float? randomness = null)
    {
        (elementSize, sizeRandomness) = (size, randomness ?? sizeRandomness);
        return Applied();
    }

    public BackgroundBuilder SetSpacing(float value)
    {
        spacing = value;
        return Applied();
    }

    public BackgroundBuilder SetRotation(float degrees, float? randomness = null)
    {
        (rotation, rotationRandomness) = (degrees, randomness ?? rotationRandomness);
        return Applied();
    }

    public BackgroundBuilder SetConcentricShape(ConcentricShapeType shape)
    {
        concentricShape = shape;
        return Applied();
    }

    public BackgroundBuilder SetIslamicPattern(IslamicPatternType pattern)
    {
        islamicPattern = pattern;
        return Applied();
    }
}

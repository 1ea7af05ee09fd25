namespace Tavimo.Graphics;

/// <summary>The patterns of a background; each is drawn by the shader of its name.</summary>
public enum BackgroundType
{
    PolkaDots, Clouds, Stars, Bubbles, Flowers, Leaves, MixedShapes, DiagonalStripes, ConcentricShapes, IslamicGeometry, SpriteRepeat,
}

/// <summary>The interlaced patterns of <see cref="BackgroundType.IslamicGeometry"/>.</summary>
public enum IslamicPatternType { EightStar, TwelveStar, Arabesque }

/// <summary>The outlines that <see cref="BackgroundType.ConcentricShapes"/> repeats.</summary>
public enum ConcentricShapeType { Circle, Square, Diamond, Rounded }

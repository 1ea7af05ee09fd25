namespace Tavimo.Games;

/// <summary>Hearts and stars drawn by a shader, sharp at any size, in the ink outline and flat fill of the pictures.</summary>
internal static class Shapes
{
    private const float Outline = 0.045f;

    /// <summary>A coral heart that beats.</summary>
    public static SceneObject Heart(float size) => Shape(size, new ShapeDrawer
    {
        shapeType = ShapeType.Heart,
        fillColor = Palette.Coral,
        heartbeat = true,
        heartbeatAmount = 0.06f,
    });

    /// <summary>A gold star with a gleam that runs across it.</summary>
    public static SceneObject Star(float size) => Shape(size, new ShapeDrawer
    {
        polygonPoints = 5,
        polygonInnerRatio = 0.55f,
        cornerSmoothing = 0.05f,
        fillColor = Palette.Sun,
        shimmer = true,
        shimmerColor = Color.White.WithAlpha(0.5f),
    });

    private static SceneObject Shape(float size, ShapeDrawer shape)
    {
        (shape.enableOutline, shape.outlineColor, shape.outlineWidth, shape.outlineInside) = (true, Palette.Ink, Outline, true);
        return new SceneObject("Shape") { new SpriteRenderer { Sprite = Sprite.White, Size = new(size) }, shape };
    }
}

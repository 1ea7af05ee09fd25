/*
 * Fixed colours, built once and shared by shapes, buttons and shadows, so changing one recolours
 * all that read it.
 */
namespace Tavimo.Games;

/// <summary>The colours that everything is drawn in.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines hearts and stars, and at 0.3 alpha becomes the shadow under raised pictures.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x47304A);
    public static readonly Color Paper = Color.Hex(0xFFF9EE);
    public static readonly Color Sky = Color.Hex(0xBFE6F7);
    public static readonly Color Grass = Color.Hex(0x8FD16A);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Coral = Color.Hex(0xF2665E);
    public static readonly Color Teal = Color.Hex(0x22B0A6);
    public static readonly Color Plum = Color.Hex(0x8A63D2);
    public static readonly Color Sand = Color.Hex(0xF6DDB0);
    /// <summary>
    /// Separate from the taught blue, 0x1E6FE0 in TaughtColor, so changing one leaves the other.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x3F9BEA);
    public static readonly Color Orange = Color.Hex(0xFF9F3C);
    public static readonly Color Leaf = Color.Hex(0x5DB85B);
}

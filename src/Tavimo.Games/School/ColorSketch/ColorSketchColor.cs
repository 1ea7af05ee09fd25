namespace Tavimo.Player.Games.School.ColorSketch;

/// <summary>A colour that the game can offer.</summary>
public sealed class ColorSketchColor
{
    /// <summary>Color name used for category matching (e.g., 'black', 'yellow').</summary>
    public string colorName = "";

    /// <summary>Color value applied to the button.</summary>
    public Color color;
}

namespace Tavimo.Games.School.ColorHatch;

/// <summary>A colour of the game, its chick, and the voice that names it.</summary>
public sealed class ColorHatchChickEntry
{
    public Color color;
    public Sprite? chickSprite;

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;
}

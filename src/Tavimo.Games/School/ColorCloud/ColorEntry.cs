namespace Tavimo.Games.School.ColorCloud;

/// <summary>A colour of the game, and the voice that names it.</summary>
public sealed class ColorEntry
{
    public Color color;

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;
}

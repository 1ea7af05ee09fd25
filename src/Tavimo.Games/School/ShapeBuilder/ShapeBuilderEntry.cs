namespace Tavimo.Games.School.ShapeBuilder;

/// <summary>A shape of the game, and the voice that names it.</summary>
public sealed class ShapeBuilderEntry
{
    [SpriteKeyRef]
    public string shapeKey = "";

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;
}

namespace Tavimo.Games.School.ShapeLookup;

/// <summary>A shape of the game: the key of its shared picture, and the voice that names it.</summary>
public sealed class ShapeEntry
{
    [SpriteKeyRef]
    public string shapeKey = "";

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;

    /// <summary>The picture, once the director has looked it up.</summary>
    public Sprite? cachedSprite;
}

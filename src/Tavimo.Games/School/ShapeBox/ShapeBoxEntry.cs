namespace Tavimo.Games.School.ShapeBox;

/// <summary>A shape of the game, an everyday object of that shape, and the voice that names it.</summary>
public sealed class ShapeBoxEntry
{
    /// <summary>Shape name for ID matching (e.g., 'circle', 'square').</summary>
    public string shapeName = "";

    /// <summary>Shared sprite key for button sprite.</summary>
    [SpriteKeyRef]
    public string buttonSpriteKey = "";

    /// <summary>Shared sprite key for object that pops out.</summary>
    [SpriteKeyRef]
    public string objectSpriteKey = "";

    /// <summary>Shared VO key for shape name.</summary>
    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;
}

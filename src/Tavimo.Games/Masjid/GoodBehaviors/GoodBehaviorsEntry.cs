namespace Tavimo.Games.Masjid.GoodBehaviors;

/// <summary>A situation: the good deed and the wrong one, each drawn for the boy and for the girl.</summary>
public sealed class GoodBehaviorsEntry
{
    public Sprite? goodSpriteBoy, goodSpriteGirl;
    public Sprite? badSpriteBoy, badSpriteGirl;
    public Sprite? background;

    /// <summary>From the picture's own place: x points away from the middle of the view, and y up.</summary>
    public Vector2 goodOffset, badOffset;

    /// <summary>Explains the good deed.</summary>
    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public string goodBehaviorVOKey = "";
}

namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>A picture of the panel: a pillar, or something that has nothing to do with them.</summary>
public sealed class ArkanIslamEntry
{
    /// <summary>For a pillar, the id of its shadow's drop zone.</summary>
    public string id = "";

    [SpriteKeyRef]
    public string spriteKey = "";

    /// <summary>Scales the drawing alone, not what can be touched.</summary>
    public float spriteSize = 1;

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public string correctVOKey = "";
}

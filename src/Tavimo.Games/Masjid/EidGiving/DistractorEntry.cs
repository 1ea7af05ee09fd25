namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>An animal that is not a sheep, and its call.</summary>
public sealed class DistractorEntry
{
    [SpriteKeyRef]
    public string spriteKey = "";

    [SfxKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef showSfx;
}

namespace Tavimo.Games.Park.FruitOrVeg;

/// <summary>A fruit or a vegetable: its shared picture, and the voice that names it.</summary>
public sealed class FruitOrVegEntry
{
    public string id = "";

    [SpriteKeyRef]
    public string spriteKey = "";

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef voice;
}

namespace Tavimo.Games;

/// <summary>One of the sixteen fruits and vegetables: its picture in the shared pack, and the voice that names it.</summary>
internal sealed record TaughtProduce(string Name)
{
    public const string SpritePack = "produce1", VoicePack = "produce";

    public string SpriteKey => $"{SpritePack}_{Name}";
    public AudioKeyRef Voice => AudioKeyRef.Vo($"vo_{VoicePack}_{Name}");
}

namespace Tavimo.Games;

/// <summary>One of the ten unmistakable colours that the games teach.</summary>
public sealed record TaughtColor(string Name, Color Color)
{
    /// <summary>The shared voice pack that names them.</summary>
    public const string VoicePack = "color";

    public static readonly TaughtColor Red = new("red", Color.Hex(0xE53228));
    public static readonly TaughtColor Blue = new("blue", Color.Hex(0x1E6FE0));
    public static readonly TaughtColor Yellow = new("yellow", Color.Hex(0xFFD91A));
    public static readonly TaughtColor Green = new("green", Color.Hex(0x2DA83E));
    public static readonly TaughtColor Orange = new("orange", Color.Hex(0xFF8A14));
    public static readonly TaughtColor Purple = new("purple", Color.Hex(0x8B3FC9));
    public static readonly TaughtColor Brown = new("brown", Color.Hex(0x8A5429));
    public static readonly TaughtColor Black = new("black", Color.Hex(0x222222));
    public static readonly TaughtColor White = new("white", Color.Hex(0xFFFFFF));
    public static readonly TaughtColor Grey = new("grey", Color.Hex(0x949494));

    /// <summary>All of them, in the order in which children learn them.</summary>
    public static IReadOnlyList<TaughtColor> All { get; } = [Red, Blue, Yellow, Green, Orange, Purple, Brown, Black, White, Grey];

    public AudioKeyRef Voice => AudioKeyRef.Vo($"vo_{VoicePack}_{Name}");
}

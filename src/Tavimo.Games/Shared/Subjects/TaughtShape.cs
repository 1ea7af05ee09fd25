namespace Tavimo.Games;

/// <summary>One of the eleven shapes that the games teach: its white picture in the shared pack, and the voice that names it.</summary>
internal sealed record TaughtShape(string Name)
{
    public const string SpritePack = "shapes1", VoicePack = "shape";

    /// <summary>All of them, in the order in which children learn them.</summary>
    public static IReadOnlyList<TaughtShape> All { get; } =
    [
        new("circle"), new("square"), new("triangle"), new("star"), new("heart"), new("rectangle"),
        new("oval"), new("rhombus"), new("octagon"), new("trapezoid"), new("paralello"),
    ];

    public string SpriteKey => $"{SpritePack}_{Name}";
    public AudioKeyRef Voice => AudioKeyRef.Vo($"vo_{VoicePack}_{Name}");
}

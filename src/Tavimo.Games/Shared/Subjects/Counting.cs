namespace Tavimo.Games;

/// <summary>What the number games count with: the spoken numbers, and things to count.</summary>
internal static class Counting
{
    public const string VoicePack = "number";
    public const int Highest = 10;

    // No grapes and no melon: a picture of several pieces muddles a count.
    private static readonly string[] Produce =
    [
        "apple", "banana", "carrot", "corn", "eggplant", "lettuce", "onion",
        "orange", "pear", "pepper", "pineapple", "strawberry", "tomato", "zucchini",
    ];

    /// <summary>The voices that say the numbers from one up.</summary>
    public static AudioKeyRef[] Voices() =>
        [.. Choices.Range(1, Highest).Select(number => AudioKeyRef.Vo($"vo_{VoicePack}_{number}"))];

    public static string[] SpriteKeys() => Array.ConvertAll(Produce, name => new TaughtProduce(name).SpriteKey);

    /// <summary>Lays things out as on two hands, so that a full row is five at a glance.</summary>
    public static GridSpawner RowsOfFive(Template thing, Vector2 spacing) => new()
    {
        prefab = thing,
        columns = 5,
        spacingX = spacing.X,
        spacingY = spacing.Y,
        showStepDelay = 0.09f,
        hideStepDelay = 0.05f,
    };

    public static List<Sprite?> Copies(Sprite? picture, int count) => [.. Enumerable.Repeat(picture, Math.Max(0, count))];
}

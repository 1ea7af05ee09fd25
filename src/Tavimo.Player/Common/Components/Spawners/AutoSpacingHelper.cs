namespace Tavimo.Player;

/// <summary>Works out how much room spawned pictures need.</summary>
public static class AutoSpacingHelper
{
    /// <summary>The size of the widest and of the tallest picture as a template would show them, padded; 0 without any.</summary>
    public static (float Width, float Height) CalculateFromSprites(IReadOnlyList<Sprite?>? pictures, Template? template, float padding)
    {
        if (pictures is null or [] || template is null)
            return (0, 0);

        var scale = template.Build().GetInChildren<SpriteRenderer>()?.Transform.Scale ?? Vector2.One;
        var largest = pictures.Select(picture => scale * (picture?.Size ?? Vector2.Zero)).Aggregate(Vector2.Max);
        return (Padded(largest.X), Padded(largest.Y));

        float Padded(float length) => length > 0 ? length + padding : 0;
    }
}

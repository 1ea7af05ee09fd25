namespace Tavimo.Player;

/// <summary>Works out how much room spawned pictures need.</summary>
public static class AutoSpacingHelper
{
    /// <summary>The size of the widest and of the tallest picture as a template would show them, padded; 0 without any.</summary>
    public static (float Width, float Height) CalculateFromSprites(IReadOnlyList<Sprite?>? pictures, Template? template, float padding)
    {
        if (pictures is null or [] || template is null)
            return (0, 0);

        // A renderer with a size of its own stretches every picture to that.
        var renderer = template.Build().GetInChildren<SpriteRenderer>();
        var sizes = pictures.OfType<Sprite>().Select(picture => renderer?.Size ?? picture.Size);
        var largest = sizes.Aggregate(Vector2.Zero, Vector2.Max) * (renderer?.Transform.Scale ?? Vector2.One);
        return (Padded(largest.X), Padded(largest.Y));

        float Padded(float length) => length > 0 ? length + padding : 0;
    }
}

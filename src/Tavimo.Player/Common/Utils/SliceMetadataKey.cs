namespace Tavimo.Player;

/// <summary>Identifies a piece by its texture and its pixels, so that a copy with another pivot is still the same piece.</summary>
internal readonly record struct SliceMetadataKey(int textureId, int x, int y, int width, int height)
{
    public static SliceMetadataKey Of(Sprite piece) =>
        new(piece.Texture.Id, Round(piece.Rect.X), Round(piece.Rect.Y), Round(piece.Rect.Width), Round(piece.Rect.Height));

    public override int GetHashCode() => unchecked((((textureId * 397 ^ x) * 397 ^ y) * 397 ^ width) * 397 ^ height);

    private static int Round(float pixels) => (int)MathF.Round(pixels);
}

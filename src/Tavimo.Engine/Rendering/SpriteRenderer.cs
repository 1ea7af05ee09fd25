namespace Tavimo.Engine;

/// <summary>Draws a sprite with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            PicturesChanged();
        }
    }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size that the sprite is stretched to; its natural size when absent. Colliders and children keep theirs.</summary>
    public Vector2? Size { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var area = Area;
            return Rect.Between(area.Min, area.Max);
        }
    }

    // A flipped sprite has a negative width or height, so that its corners keep their texture coordinates.
    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;

            var size = (Size ?? Sprite.Size) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Rect(-Sprite.Pivot * size, size);
        }
    }

    internal override void VisitPictures(Action<Texture> visit)
    {
        base.VisitPictures(visit);
        if (Sprite is not null)
            visit(Sprite.Texture);
    }

    protected internal override void Draw(Batch batch)
    {
        if (Sprite is not null)
            batch.Quad(Sprite.Texture, Area, Sprite.Uv, Color);
    }
}

namespace Tavimo.Graphics;

public sealed partial class BackgroundBuilder
{
    private const int BakeSize = 1024;
    private const float DefaultPixelsPerUnit = 100;

    private Texture? _bakedTexture;
    private Material? _bakedMaterial;

    private IEnumerator<Wait> BakeAndDisable()
    {
        yield return Wait.EndOfFrame;
        if (Runtime.Current.IsInBackground || MaterialInstance is null)
            yield break;

        _bakedTexture = Bake(MaterialInstance);
        if (Surface is SpriteRenderer renderer)
        {
            ShowBaked(renderer, _bakedTexture);
        }
        else if (Surface is Image image)
        {
            image.Sprite = new Sprite(_bakedTexture) { PixelsPerUnit = DefaultPixelsPerUnit };
            image.Material = null;
        }

        Enabled = false;
    }

    // The picture stays where it was drawn, so that no copy of its pixels is ever made. Drawn without blending, it shows no alpha.
    private Texture Bake(Material material)
    {
        var (width, height) = SizeOnScreen();
        var picture = new RenderTexture($"{Name} (baked)", width, height) { IsOpaque = true };
        picture.Draw(Texture.White, material);
        return picture;
    }

    // A still picture is never drawn larger than it is now, so it needs no more pixels than the window gives it.
    private (int Width, int Height) SizeOnScreen()
    {
        var size = Surface!.Bounds.Size * (Surface is Image ? 1 : View.PixelsPerUnit) * View.Area.Height / View.LayoutSize.Y;
        return (Side(size.X), Side(size.Y));

        static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels), 1, BakeSize);
    }

    private void ShowBaked(SpriteRenderer renderer, Texture texture)
    {
        // The picture need not have the proportions of the sprite that it stands in for, so the renderer is held to its area.
        var old = renderer.Sprite is { Rect.Width: > 0 } sprite ? sprite : null;
        renderer.Size ??= old?.Size;
        renderer.Sprite = new Sprite(texture)
        {
            PixelsPerUnit = old is null ? DefaultPixelsPerUnit : old.PixelsPerUnit * texture.Width / old.Rect.Width,
            Pivot = old?.Pivot ?? new Vector2(0.5f),
        };
        renderer.Color = Color.White.WithAlpha(renderer.Alpha);
        renderer.Material = _bakedMaterial = new Material(Shader.Default);
    }
}

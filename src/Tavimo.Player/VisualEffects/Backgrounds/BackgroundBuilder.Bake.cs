namespace Tavimo.Graphics;

public sealed partial class BackgroundBuilder
{
    private const int BakeSize = 1024;
    private const float DefaultPixelsPerUnit = 100;

    private Texture? _bakedTexture;
    private Material? _bakedMaterial;

    // A disabled component's routines go on, so it watches the window from here.
    private IEnumerator<Wait> BakeAndDisable()
    {
        yield return Wait.EndOfFrame;
        if (Runtime.Current.IsInBackground || MaterialInstance is null)
            yield break;

        ShowBaked(Bake(MaterialInstance));
        Enabled = false;

        // A window that grows would show the picture blurred, so it is drawn again at the size that the window now gives it.
        while (true)
        {
            yield return Wait.Until(IsOutgrown);
            yield return Wait.EndOfFrame;
            if (MaterialInstance is { } material)
            {
                SendAspect();
                ShowBaked(Bake(material));
            }
        }
    }

    private bool IsOutgrown() =>
        _bakedTexture is { } baked && SizeOnScreen() is var (width, height) && (width > baked.Width || height > baked.Height);

    private void ShowBaked(Texture baked)
    {
        var (texture, material) = (_bakedTexture, _bakedMaterial);
        _bakedTexture = baked;
        if (Surface is SpriteRenderer renderer)
        {
            ShowBaked(renderer, baked);
        }
        else if (Surface is Image image)
        {
            image.Sprite = new Sprite(baked) { PixelsPerUnit = DefaultPixelsPerUnit };
            image.Material = null;
        }

        texture?.Destroy();
        material?.Destroy();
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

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

    private Texture Bake(Material material)
    {
        using var target = new RenderTexture("Background bake", BakeSize, BakeSize);
        target.Draw(Texture.White, material);
        var pixels = target.ReadPixels();
        for (int alpha = 3; alpha < pixels.Bytes.Length; alpha += 4)
            pixels.Bytes[alpha] = byte.MaxValue;

        var texture = new Texture($"{Name} (baked)", pixels, readable: false) { IsOpaque = true };
        texture.Upload();
        return texture;
    }

    private void ShowBaked(SpriteRenderer renderer, Texture texture)
    {
        // The picture is square whatever it stands in for, so the renderer is held to the area that it covered.
        var old = renderer.Sprite is { Rect.Width: > 0 } sprite ? sprite : null;
        renderer.Size ??= old?.Size;
        renderer.Sprite = new Sprite(texture)
        {
            PixelsPerUnit = old is null ? DefaultPixelsPerUnit : old.PixelsPerUnit * BakeSize / old.Rect.Width,
            Pivot = old?.Pivot ?? new Vector2(0.5f),
        };
        renderer.Color = Color.White.WithAlpha(renderer.Alpha);
        renderer.Material = _bakedMaterial = new Material(Shader.Default);
    }
}

namespace Tavimo.Engine;

/// <summary>A texture that can be drawn into and read back.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height) : base(name, width, height) => IsReadable = true;

    /// <summary>Replaces its picture with a texture drawn over all of it through a material.</summary>
    public void Draw(Texture source, Material? material = null) => Compositor.DrawInto(this, source, material);

    /// <summary>Draws a plain texture over all of its picture, blended with what is there.</summary>
    public void DrawOver(Texture source) => Compositor.DrawOnto(this, source);

    /// <summary>What has been drawn into it; blank on a host without graphics.</summary>
    public override Pixels ReadPixels()
    {
        var pixels = new Pixels(Width, Height);
        Runtime.Current.Host.Graphics?.ReadPixels(Handle, Width, Height, pixels.Bytes);
        return pixels;
    }
}

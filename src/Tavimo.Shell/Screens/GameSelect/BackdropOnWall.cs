using Tavimo.Graphics;

namespace Tavimo.Shell;

/// <summary>
/// Once the wall's pattern has been baked into a still picture, paints the backdrop into that picture as well, so that the
/// screen's background is drawn as one opaque picture rather than as a blended one over another, and the backdrop's own pixels
/// can go. A software rasteriser pays for every layer that covers the window. A wall that is baked again, for a window that
/// has grown, has the backdrop painted in again.
/// </summary>
internal sealed class BackdropOnWall(Image wall, BackgroundBuilder pattern, Image backdrop) : Component
{
    private RenderTexture? _painted;

    // A pattern that stays live, on High or while the app was away when it would have baked, leaves the backdrop in front.
    protected override void Update()
    {
        if (pattern.Enabled || wall.Sprite?.Texture is not RenderTexture baked || baked == _painted || backdrop.Sprite is not { } front)
            return;

        // Painted before its pixels are there, the backdrop would be lost from the wall for as long as the page stays. Until
        // then it is shown in front of the wall, as it was before the bake, and drawing it brings its pixels.
        var picture = front.Texture;
        if (!picture.IsUploaded)
        {
            backdrop.Enabled = true;
            return;
        }

        baked.DrawOver(picture);
        backdrop.Enabled = false;
        _painted = baked;
    }
}

using Tavimo.Graphics;

namespace Tavimo.Shell;

internal static partial class Kit
{
    /// <summary>A soft light that fades out to nothing at its edges, behind what the eye should go to first.</summary>
    /// <remarks>A device that cannot spare it goes without: the light is only ever an addition to a finished picture.</remarks>
    public static SceneObject Glow(float width, float height, Color color, float falloff = 1.5f) =>
        Box("Glow", width, height).With(new Image { Sprite = Sprite.White }, new RadialGlowEffect().ApplySoftLightPreset(color, falloff));
}

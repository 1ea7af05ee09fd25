using Tavimo.Graphics;

namespace Tavimo.Games;

/// <summary>The shader styles that games give their pictures. Each device draws as much of them as it can afford.</summary>
internal static class Styles
{
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.3f);

    /// <summary>A soft shadow beneath what a child carries, which lifts it off the backdrop.</summary>
    public static SpriteStyleEffects Raised() =>
        new SpriteStyleEffects { samples = 8, shadowSoftness = 0.03f, expand = 0.1f }.SetShadow(true, Shade, size: 1, distance: 0.07f, angle: 90);

    /// <summary>Raises the picture of a look, its own renderer or else its first one, unless something in it is styled already.</summary>
    public static SceneObject WithRaised(this SceneObject look)
    {
        if (look.GetInChildren<SpriteStyleEffects>() is null)
            (look.Get<SpriteRenderer>() ?? look.GetInChildren<SpriteRenderer>())?.Owner.Add(Raised());
        return look;
    }
}

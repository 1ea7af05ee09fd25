using Tavimo.Graphics;

namespace Tavimo.Player;

/// <summary>How the fading reveals make a picture faint or full.</summary>
internal static class RevealAlpha
{
    /// <summary>A styled picture fades only its fill and keeps its outline, except on the Low tier, which draws no styles.</summary>
    public static void Set(SpriteRenderer picture, float alpha)
    {
        if (picture.Get<SpriteStyleEffects>() is { } style && TierRules.DrawsStyles(TierRules.Current))
            style.SetFillAlpha(alpha);
        else
            picture.Alpha = alpha;
    }
}

namespace Tavimo.Player;

/// <summary>How the fading reveals make a picture faint or full.</summary>
internal static class RevealAlpha
{
    public static void Set(SpriteRenderer picture, float alpha) => picture.Alpha = alpha;
}

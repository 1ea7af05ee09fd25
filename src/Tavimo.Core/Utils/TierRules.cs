using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Core;

/// <summary>
/// What each graphics tier draws, in one place. Without the service root, as when an effect is tried alone, everything is drawn
/// as it was authored. Nothing that a child needs may depend on what a tier leaves out.
/// </summary>
public static class TierRules
{
    /// <summary>The tier of this run, if there is a service root.</summary>
    public static GraphicsTier? Current => AppRoot.Instance?.Device.Tier;

    /// <summary>
    /// Whether a patterned wall is drawn once into a still picture, with the backdrop in front painted into it, rather than
    /// moving; it is drawn again when the window outgrows it.
    /// </summary>
    public static bool BakesWall(GraphicsTier? tier) => tier is not (null or GraphicsTier.High);

    /// <summary>Whether what lies behind a popup's whole dimming is drawn once and held still until the popup goes.</summary>
    public static bool HoldsBehindPopup(GraphicsTier? tier) => tier is not (null or GraphicsTier.High);

    /// <summary>Whether glows and lights are drawn.</summary>
    public static bool DrawsLights(GraphicsTier? tier) => tier != GraphicsTier.Low;

    /// <summary>Whether sprite styles are drawn at all, the shadow of a carried piece among them.</summary>
    public static bool DrawsStyles(GraphicsTier? tier) => tier != GraphicsTier.Low;

    /// <summary>Whether the costliest sprite styles are drawn: the glow, the wiggle, the sparkles, the sketch and the paint.</summary>
    public static bool DrawsCostliestStyles(GraphicsTier? tier) => tier is null or GraphicsTier.High;

    /// <summary>
    /// How many frames a second idle motion moves at, 0 for with every frame: on High with every frame; below it seldom enough
    /// that a processor drawing without a graphics card can spare it.
    /// </summary>
    public static int IdleFrameRate(GraphicsTier? tier) => tier is null or GraphicsTier.High ? 0 : 12;
}

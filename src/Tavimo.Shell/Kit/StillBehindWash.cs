namespace Tavimo.Shell;

/// <summary>
/// Below High, holds still what lies behind a popup once its dimming is whole. Beneath a popup nothing can be touched, and a
/// still picture of it costs one layer to draw where a screen or a game costs many; on High it goes on moving.
/// </summary>
internal sealed class StillBehindWash(Image wash) : Component
{
    private static bool IsHeld => TierRules.HoldsBehindPopup(TierRules.Current);

    // The dimming is whole only once the popup is open, after a pressed button beneath it has risen again.
    protected override void LateUpdate() => wash.HoldsBehind = IsHeld && Owner.Opacity >= 1;

    protected override void OnDisable() => wash.HoldsBehind = false;
}

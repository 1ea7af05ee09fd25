using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Player;

/// <summary>The graphics tier that effects adapt to.</summary>
internal static class DeviceTier
{
    /// <summary>Absent without the service root, where effects draw as they were authored.</summary>
    public static GraphicsTier? Current => AppRoot.Instance?.Device.Tier;
}

/*
 * Decides how much drawing the device gets and remembers it between runs. On construction the tier
 * comes from the crash mark, else from the saved preference, else it is Mid until one is saved. A
 * risky boot step is bracketed by BeginRiskyBootStep and EndRiskyBootStep; if the mark is still
 * set at the next start, the tier is forced to Low. Each change of tier also sets the runtime's
 * idle frame rate, and the device's facts are logged once the tier is known.
 */
namespace Tavimo.Core;

/// <summary>The device's facts, and the graphics tier by which effects lower their quality.</summary>
public sealed class DeviceInfo
{
    private const string TierKey = "device.graphics_tier";
    private const string ValidatedKey = "device.graphics_tier_validated";
    private const string AverageFpsKey = "device.graphics_avg_fps";
    private const string AverageFrameMsKey = "device.graphics_avg_frame_ms";
    private const string SentinelKey = "device.boot_risky_in_progress";

    private readonly DeviceFacts _facts = Runtime.Current.Host.Device.Facts;
    private readonly Vector2 _screen = Runtime.Current.Host.WindowSize;
    private GraphicsTier _tier;

    public DeviceInfo()
    {
        if (DidLastBootCrashDuringRiskyStep)
        {
            // One save for both, or a second crash between them would forget the first.
            StoreTier(GraphicsTier.Low);
            EndRiskyBootStep();
            LogFacts("crash sentinel → forced Low");
        }
        else
        {
            // The default Mid is not stored, so HasSavedTier stays false until a tier is saved.
            Tier = HasSavedTier ? LoadSavedTier() : GraphicsTier.Mid;
            LogFacts(HasSavedTier ? "loaded from preferences" : "first launch default — benchmark pending");
        }
    }

    /// <summary>How much drawing the device can take.</summary>
    public enum GraphicsTier { Low, Mid, High }

    public static bool HasCompletedRuntimeValidation => Preferences.GetInt(ValidatedKey, 0) == 1;
    public static bool DidLastBootCrashDuringRiskyStep => Preferences.GetInt(SentinelKey, 0) == 1;
    public static bool HasSavedTier => Preferences.Has(TierKey);

    public GraphicsTier Tier
    {
        get => _tier;
        // Sets both in one step so that they cannot disagree: Low and Mid give an idle rate of 12,
        // High gives 0.
        private set => (_tier, Runtime.Current.IdleFrameRate) = (value, TierRules.IdleFrameRate(value));
    }

    public int RecommendedSamples => Tier == GraphicsTier.High ? 16 : 8;
    public string DeviceModel => _facts.Model ?? "";
    public string DeviceName => _facts.Name ?? "";
    public string GpuName => _facts.GraphicsProcessor ?? "";
    public string CpuType => _facts.Processor ?? "";
    public int CpuCoreCount => _facts.ProcessorCount;
    public int SystemMemoryMb => _facts.MemoryMb;
    public int ScreenWidth => (int)_screen.X;
    public int ScreenHeight => (int)_screen.Y;
    public int ResolutionPixels => ScreenWidth * ScreenHeight;
    public bool IsLowEnd => Tier == GraphicsTier.Low;

    /// <summary>Whether the device is too weak to be worth measuring.</summary>
    public bool IsObviousPotato => _facts.ShaderLevel < 30 || SystemMemoryMb < 2000;

    /// <summary>
    /// With nothing stored this is Mid, and a stored number out of range is clamped, so 7 loads as
    /// High.
    /// </summary>
    public static GraphicsTier LoadSavedTier() => ClampTier(Preferences.GetInt(TierKey, (int)GraphicsTier.Mid));

    public static GraphicsTier ClampTier(int tier) => (GraphicsTier)Math.Clamp(tier, (int)GraphicsTier.Low, (int)GraphicsTier.High);

    /// <summary>Leaves a mark that tells the next start of a crash. Closing the window is no crash, and clears it.</summary>
    public static void BeginRiskyBootStep()
    {
        Runtime.Current.Quitting += EndRiskyBootStep;
        // Saved before the risky work starts, because a mark held only in memory would be lost in
        // the crash.
        Preferences.SetInt(SentinelKey, 1);
        Preferences.Save();
    }

    public static void EndRiskyBootStep()
    {
        Runtime.Current.Quitting -= EndRiskyBootStep;
        Preferences.SetInt(SentinelKey, 0);
        Preferences.Save();
    }

    /// <summary>Settles the tier for this run and all later ones.</summary>
    public void SaveTier(GraphicsTier finalTier)
    {
        StoreTier(ClampTier((int)finalTier));
        Preferences.Save();
        Logger.LogDiagnosis($"[DeviceInfo] Saved tier = {Tier}");
    }

    public void SaveBenchmarkResult(GraphicsTier tier, float averageFps)
    {
        Preferences.SetFloat(AverageFpsKey, averageFps);
        // 50 frames a second are stored as 20 ms; an average of zero or less is stored as -1
        // instead of being divided by.
        Preferences.SetFloat(AverageFrameMsKey, averageFps > 0 ? 1000 / averageFps : -1);
        // Comes last, since its save also writes out the two averages set above.
        SaveTier(tier);
    }

    /// <summary>
    /// Changes the preferences without saving them, so the caller must save afterwards. It also
    /// marks the tier as validated, even when a crash rather than a benchmark chose it.
    /// </summary>
    private void StoreTier(GraphicsTier tier)
    {
        Tier = tier;
        Preferences.SetInt(TierKey, (int)tier);
        Preferences.SetInt(ValidatedKey, 1);
    }

    private void LogFacts(string reason)
    {
        string[] facts =
        [
            $"Detection = {reason}",
            $"Model = {DeviceModel}",
            $"Device = {DeviceName}",
            $"GPU = {GpuName}",
            $"CPU = {CpuType}",
            $"CPU Cores = {CpuCoreCount}",
            $"RAM = {SystemMemoryMb}MB",
            $"Resolution = {ScreenWidth}x{ScreenHeight} ({ResolutionPixels} px)",
            $"Tier = {Tier}",
            $"(samples cap: {RecommendedSamples})",
        ];
        foreach (string fact in facts)
            Logger.LogDiagnosis("[DeviceInfo] " + fact);
    }
}

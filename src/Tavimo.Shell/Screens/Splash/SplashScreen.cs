/*
 * Runs the start-up sequence once, begun by a timer or by the skip button, whichever comes first.
 * The sequence starts the audio preload and loads the skills, then warms up the shaders and
 * measures the device where needed, and at last switches to the home screen. Its steps are
 * routines that wait for one another, and each moves the bar within its own share: warm-up to 0.5,
 * measuring to 0.6, finishing to 1.
 */
namespace Tavimo.Shell;

/// <summary>The first screen, behind which the shaders are warmed up and a new device's graphics are measured.</summary>
public sealed partial class SplashScreen : UIScreen
{
    /// <summary>Seconds before the start-up sequence begins by itself.</summary>
    public float autoDelay = 1;

    public Button? skipButton;
    public ShaderVariantCollection? _shaderVariants;
    public DeviceBenchmark? _benchmark;
    public Image? _progressBar;

    /// <summary>Warms up and measures at every start, whatever is known of the device.</summary>
    public bool _debugForceBenchmark;

    private Routine? _timer;
    /// <summary>
    /// Guards GoNext, which both the timer and the button call; without it a press during the
    /// sequence would start a second one.
    /// </summary>
    private bool _goNextCalled;

    /// <summary>Begins the start-up sequence, unless it has begun.</summary>
    public void GoNext()
    {
        if (_goNextCalled)
            return;

        _goNextCalled = true;
        _timer?.Stop();
        StartRoutine(WarmupSequence());
    }

    public void SetProgress(float t) => _progressBar?.FillAmount = t;

    protected override void Awake()
    {
        skipButton?.Clicked += GoNext;
        _timer = After(autoDelay, GoNext);
    }

    private IEnumerator<Wait> WarmupSequence()
    {
        App.Audio.StartNasheedPreload();
        App.Skills.Load();

        // Gives a plainly weak device the Low tier before anything heavy runs. It is still
        // measured below as long as its validation is not complete.
        if (!_debugForceBenchmark && !DeviceInfo.HasCompletedRuntimeValidation && App.Device.IsObviousPotato)
            App.Device.SaveTier(DeviceInfo.GraphicsTier.Low);

        // Skipped only for a low-end device that has been validated. A validated device that is
        // not low-end still warms its shaders, but MeasureIfDue then leaves out the measuring.
        if (_debugForceBenchmark || !(App.Device.IsLowEnd && DeviceInfo.HasCompletedRuntimeValidation))
        {
            SetProgress(0);
            // Lets frames pass so that the empty bar can be drawn before the heavy work.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;

            // The closing call is reached only when both routines have run to their end, so risky
            // graphics work belongs between the two.
            DeviceInfo.BeginRiskyBootStep();
            yield return Wait.For(WarmShadersUp());
            yield return Wait.For(MeasureIfDue());
            DeviceInfo.EndRiskyBootStep();
        }

        yield return Wait.For(FinishAndGoHomeRoutine());
    }

    /// <summary>
    /// Without a collection it logs and ends early, and the sequence goes on to measuring.
    /// </summary>
    private IEnumerator<Wait> WarmShadersUp()
    {
        if (_shaderVariants is null)
        {
            Logger.LogError("[SplashScreen] Shader variant collection not assigned — skipping warmup. First-render stalls may occur.");
            yield break;
        }

        SetProgress(0.1f);
        yield return Wait.NextFrame;
        yield return Wait.For(_shaderVariants.WarmUp());
        SetProgress(0.5f);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> MeasureIfDue()
    {
        bool isDue = _debugForceBenchmark || !DeviceInfo.HasCompletedRuntimeValidation;
        if (isDue && _benchmark is not null)
        {
            // Maps the benchmark's 0 to 1 onto the bar's 0.5 to 0.6: halfway gives 0.5 + 0.1 * 0.5
            // = 0.55.
            yield return Wait.For(_benchmark.Run(App.Device, progress => SetProgress(0.5f + 0.1f * Maths.Clamp01(progress))));
            yield break;
        }

        if (isDue)
            Logger.LogError("[SplashScreen] DeviceBenchmark not assigned — tier left at heuristic guess.");
        SetProgress(0.6f);
    }

    private IEnumerator<Wait> FinishAndGoHomeRoutine()
    {
        SetProgress(1);
        yield return Wait.NextFrame;

        // Home is asked for before the cache check, whose callbacks only write to the log.
        App.Screens.SwitchTo(ScreenId.Home);
        App.Content.ValidateInstalledGamesCache(
            (gameId, isInstalled) =>
            {
                if (!isInstalled)
                    Logger.LogDiagnosis($"[SplashScreen] Game '{gameId}' cache was cleared. UI will reflect this on refresh.");
            },
            (repaired, _) =>
            {
                if (repaired > 0)
                    Logger.LogDiagnosis($"[SplashScreen] Background validation complete. Repaired {repaired} games.");
            });
    }
}

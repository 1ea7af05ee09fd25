namespace Tavimo.Playtest;

/// <summary>The whole app, started on the headless host. A sound or picture key that is not found is logged as an error.</summary>
public sealed partial class AppRun : HeadlessRun
{
    /// <param name="tier">The graphics tier, as if an earlier start had settled it; without one this start has to.</param>
    /// <param name="dataFolder">Where the app keeps its data; by default a temporary folder that goes with the run.</param>
    public AppRun(
        int seed = 1, DeviceInfo.GraphicsTier? tier = DeviceInfo.GraphicsTier.High, Action<HeadlessHost>? prepare = null,
        string? dataFolder = null)
        : base(seed, dataFolder, prepare)
    {
        Boot();
        if (tier is { } settled)
            App.Device.SaveTier(settled);
    }

    public AppRoot App => AppRoot.Instance;

    /// <summary>
    /// A run that costs what the real one does: it is drawn and mixed, and its background work has threads. Minutes of play pass
    /// in seconds, since only every tenth frame of a game is drawn; the shell's all are, which gives loading its time.
    /// </summary>
    public static AppRun LikeTheDesktop(Desktop.Display display, DeviceInfo.GraphicsTier tier, int seed)
    {
        var run = new AppRun(seed, tier, host =>
        {
            (host.Graphics, host.WindowSize) = (display.Graphics, display.Size);
            (host.Speaker, host.IsStepped) = (new SilentSpeaker(host), false);
        });
        run.FrameStarting += () => run.DrawsEveryFrame = Clock.Frame % 10 == 0 || !run.App.Session.IsActive;
        return run;
    }

    /// <summary>Closes the app and starts it again on the same data.</summary>
    public void Reopen()
    {
        Restart();
        Boot();
    }

    /// <summary>Steps until nothing stands in the way, and otherwise fails with what did, and with whatever the app logged.</summary>
    /// <param name="obstacle">Says what is still in the way; null when nothing is.</param>
    public void WaitOut(Func<string?> obstacle, double within = 30, int framesPerLook = 3)
    {
        for (double limit = Host.Now + within; obstacle() is { } found; Step(framesPerLook))
        {
            if (Host.Now > limit)
                throw new PlaytestException($"Stalled for {within} s: {found}.\n{this.ComplaintsReport()}".TrimEnd());
        }
    }

    private void Boot()
    {
        BootScene.Load();
        App.Audio.KeyNotFound += key => Log.Error($"The sound key '{key}' was not found.");
        App.Content.SharedSprites?.KeyNotFound += key => Log.Error($"The shared picture key '{key}' was not found.");
    }
}

using System.Diagnostics;

namespace Tavimo.Playtest;

/// <summary>
/// Sees a run hang. A frame that has not returned within a limit of real time is told of from a thread of the watchdog's own,
/// since nothing can interrupt it; a stretch of play in which no game moves on throws at the end of the frame that passes it.
/// Only a game that is under way and not paused counts as play: in the shell, or behind the pause, nothing has to move on.
/// </summary>
public sealed class Watchdog : IDisposable
{
    private const long NoFrame = -1;

    private readonly AppRun _run;
    private readonly TimeSpan _frameLimit;
    private readonly double _progressLimit;
    private readonly Action<TimeSpan> _onHungFrame;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Timer _look;
    private long _frameStartedAt = NoFrame;
    private int _hasTold;
    private double _frameEndedAt;
    private double _playWithoutProgress;

    /// <param name="frameLimit">The real time that a frame may take.</param>
    /// <param name="progressLimit">The seconds of play in which some game must finish a step or reach its stars.</param>
    /// <param name="onHungFrame">Told, on the watchdog's thread, of a frame that has gone on so long; once in a run.</param>
    public Watchdog(AppRun run, TimeSpan frameLimit, double progressLimit, Action<TimeSpan> onHungFrame)
    {
        (_run, _frameLimit, _progressLimit, _onHungFrame) = (run, frameLimit, progressLimit, onHungFrame);
        _frameEndedAt = run.Host.Now;
        run.App.Session.StepAdvanced += _ => _playWithoutProgress = 0;
        run.App.Session.GameOver += _ => _playWithoutProgress = 0;
        run.FrameStarting += OnFrameStarting;
        run.FrameEnded += OnFrameEnded;
        _look = new Timer(_ => Look(), null, frameLimit / 10, frameLimit / 10);
    }

    public void Dispose()
    {
        _look.Dispose();
        _run.FrameStarting -= OnFrameStarting;
        _run.FrameEnded -= OnFrameEnded;
    }

    private void OnFrameStarting() => Interlocked.Exchange(ref _frameStartedAt, _clock.ElapsedTicks);

    private void OnFrameEnded()
    {
        Interlocked.Exchange(ref _frameStartedAt, NoFrame);
        var session = _run.App.Session;
        if (session is { IsActive: true, TimeFrozen: false })
            _playWithoutProgress += _run.Host.Now - _frameEndedAt;
        _frameEndedAt = _run.Host.Now;
        if (_playWithoutProgress > _progressLimit)
            throw new PlaytestException($"No game has finished a step or reached its stars in {_progressLimit} s of play.");
    }

    private void Look()
    {
        long startedAt = Interlocked.Read(ref _frameStartedAt);
        var taken = TimeSpan.FromSeconds((double)(_clock.ElapsedTicks - startedAt) / Stopwatch.Frequency);
        if (startedAt != NoFrame && taken >= _frameLimit && Interlocked.Exchange(ref _hasTold, 1) == 0)
            _onHungFrame(taken);
    }
}

using System.Diagnostics;

namespace Tavimo.Playtest;

/// <summary>What a frame took, and what it allocated on the game's thread.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, bool StartsSound);

/// <summary>Measures each frame of a run, up to the moment when the graphics device has finished it.</summary>
public sealed class FrameMeter
{
    private readonly HeadlessRun _run;
    private long _startedAt, _allocatedBefore;
    private bool _isStepping, _startsSound;

    public FrameMeter(HeadlessRun run)
    {
        _run = run;
        Speakers.Started += (_, _) => _startsSound = true;
        run.FrameStarting += () =>
        {
            run.DrawsEveryFrame |= _isStepping;
            _startsSound = false;
            (_startedAt, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        };
        run.FrameEnded += () =>
        {
            run.Host.Graphics?.Finish();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
            Last = new FrameCost(Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds, bytes, _startsSound);
        };
    }

    public FrameCost Last { get; private set; }

    /// <summary>Plays and draws one frame.</summary>
    public FrameCost Step(double frameSeconds = HeadlessRun.FrameSeconds)
    {
        bool drew = _run.DrawsEveryFrame;
        _isStepping = true;
        _run.Step(1, frameSeconds);
        (_isStepping, _run.DrawsEveryFrame) = (false, drew);
        return Last;
    }
}

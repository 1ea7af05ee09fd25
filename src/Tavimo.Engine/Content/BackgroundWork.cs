using System.Runtime.ExceptionServices;

namespace Tavimo.Engine;

/// <summary>Work done off the game thread, whose result is taken in a later frame.</summary>
internal sealed class BackgroundWork<T> : IOperation
{
    private readonly long _startedIn = Clock.Frame;
    private T _result = default!;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isFinished;

    /// <summary>On a stepped host the work is done at once, so that it always ends in the next frame and a run repeats.</summary>
    public BackgroundWork(Func<T> work)
    {
        if (Runtime.Current.Host.IsStepped)
            Do(work);
        else
            new Thread(() => Do(work)) { IsBackground = true, Priority = Runtime.Current.BackgroundLoadingPriority }.Start();
    }

    public bool IsDone => _isFinished && Clock.Frame > _startedIn;

    /// <summary>What the work returned. What it threw is thrown here.</summary>
    public T Take()
    {
        _failure?.Throw();
        return _result;
    }

    private void Do(Func<T> work)
    {
        try
        {
            _result = work();
        }
        catch (Exception error)
        {
            _failure = ExceptionDispatchInfo.Capture(error);
        }

        _isFinished = true;
    }
}

/// <summary>Starts <see cref="BackgroundWork{T}"/>.</summary>
internal static class Background
{
    /// <summary>A line of tasks that are taken up in order, a few at a time.</summary>
    public static TaskFactory Queue(int workers) =>
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, workers).ConcurrentScheduler);

    public static BackgroundWork<T> Run<T>(Func<T> work) => new(work);

    public static BackgroundWork<bool> Run(Action work) => new(() =>
    {
        work();
        return true;
    });
}

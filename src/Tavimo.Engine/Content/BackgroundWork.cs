using System.Runtime.ExceptionServices;

namespace Tavimo.Engine;

/// <summary>Work done off the game thread, whose result is taken in a later frame.</summary>
internal sealed class BackgroundWork<T> : IOperation
{
    private readonly long _startedIn = Clock.Frame;
    private readonly Lock _ending = new();
    private T _result = default!;
    private ExceptionDispatchInfo? _failure;
    private Action<T>? _whenDone;
    private volatile bool _isFinished;

    /// <summary>
    /// Done on the thread pool. On a stepped host the work is done at once, so that it always ends in the next frame and a run
    /// repeats.
    /// </summary>
    public BackgroundWork(Func<T> work)
    {
        if (Runtime.Current.Host.IsStepped)
            Do(work);
        else
            ThreadPool.UnsafeQueueUserWorkItem(static state => state.Self.Do(state.Work), (Self: this, Work: work), preferLocal: false);
    }

    public bool IsDone => _isFinished && Clock.Frame > _startedIn;

    /// <summary>What the work returned. What it threw is thrown here.</summary>
    public T Take()
    {
        _failure?.Throw();
        return _result;
    }

    /// <summary>
    /// Hands what the work returned to <paramref name="then"/>, now if it has ended and otherwise on its own thread as it ends,
    /// for what must be let go of whether or not anyone takes it. Nothing is handed on when the work failed.
    /// </summary>
    public void WhenDone(Action<T> then)
    {
        lock (_ending)
        {
            if (!_isFinished)
            {
                _whenDone += then;
                return;
            }
        }

        if (_failure is null)
            then(_result);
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

        Action<T>? then;
        lock (_ending)
        {
            _isFinished = true;
            then = _whenDone;
        }

        if (_failure is null)
            then?.Invoke(_result);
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

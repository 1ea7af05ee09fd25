/*
 * Runs iterators that yield waits, one stretch between yields at a time. Start runs the first
 * stretch at once, and ResumeAll later resumes listed routines whose wait is over, in separate
 * passes for end-of-frame waits and for the rest. Completion, an exception and a request to stop
 * all end in Stop, which disposes what is left of the steps.
 */
namespace Tavimo.Engine;

/// <summary>Steps spread over frames. A routine dies with its owner, or when its owner's object is deactivated.</summary>
public sealed class Routine : IOperation
{
    // Sums of frame times fall a hair short of round numbers, which would cost a timed wait an extra frame.
    private const double Tolerance = 1e-5;

    private static readonly PerRun<List<Routine>> Running = new(() => []);

    /// <summary>
    /// Nested steps lie innermost on top; the one below goes on once the top one is popped.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly Component _owner;
    private Wait _wait;
    private long _waitingSince;
    private double _deadline;
    private bool _isStepping;

    private Routine(Component owner) => _owner = owner;

    /// <summary>How many routines are alive, for finding leaks.</summary>
    public static int LiveCount => Running.Value.Count(routine => !routine.IsDone);

    /// <summary>Whether it has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it stands. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner.Forget(this);
        // A running iterator cannot be disposed, so a routine that stops itself is only marked
        // here, and Resume calls Stop again after the step.
        if (_isStepping)
            return;

        while (_steps.TryPop(out var steps))
            Log.Guard(steps, static steps => steps.Dispose());
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInScene)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine on '{owner.Name}', which is not active.");
            routine.IsDone = true;
            return routine;
        }

        // Registered before the first step, since that step may already end the routine and have
        // the owner forget it.
        owner.Remember(routine);
        Running.Value.Add(routine);
        routine._steps.Push(steps);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        var running = Running.Value;
        // With the count fixed beforehand, routines started during this pass, whose first step has
        // already run, are left for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsDone || atEndOfFrame != (routine._wait.Kind == WaitKind.EndOfFrame))
                continue;

            if (atEndOfFrame || routine._waitingSince < Clock.Frame)
                routine.Resume(isFirstStep: false);
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool isFirstStep)
    {
        _isStepping = true;
        try
        {
            if (isFirstStep || WaitIsOver())
                StepToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }

        // Cleared first, or Stop would return before disposing the steps.
        _isStepping = false;
        if (IsDone)
            Stop();
    }

    private void StepToNextWait()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
                IsDone |= _steps.Count == 0;
                continue;
            }

            _wait = steps.Current;
            _waitingSince = Clock.Frame;
            // A wait of 0.5 begun at 2.0 is over from 2.49999.
            _deadline = Clock.Now(_wait.Kind == WaitKind.Unscaled) + _wait.Duration - Tolerance;

            // Nested steps, and conditions or operations already met, continue the loop within
            // this frame.
            if (_wait.Kind == WaitKind.Steps)
                _steps.Push((IEnumerator<Wait>)_wait.Subject!);
            else if (_wait.Kind is not (WaitKind.Condition or WaitKind.Operation) || !WaitIsOver())
                return;
        }
    }

    /// <summary>
    /// An absent operation counts as done; next-frame and end-of-frame waits rely on the checks in
    /// ResumeAll.
    /// </summary>
    private bool WaitIsOver() => _wait.Kind switch
    {
        WaitKind.Scaled or WaitKind.Unscaled => Clock.Now(_wait.Kind == WaitKind.Unscaled) >= _deadline,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Operation => _wait.Subject is not IOperation { IsDone: false },
        _ => true,
    };
}

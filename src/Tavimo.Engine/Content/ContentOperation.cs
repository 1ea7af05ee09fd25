using System.Runtime.ExceptionServices;

namespace Tavimo.Engine;

/// <summary>A request to the content system. Disposing of it stops it, if it is under way, and lets go of what it loaded.</summary>
public class ContentOperation : IOperation, IDisposable
{
    private static readonly PerRun<Pending> UnderWay = new(() => Runtime.Current.Own(new Pending()));

    private readonly CancellationTokenSource _ended = new();
    private IEnumerator<IOperation?>? _steps;
    private Action? _release;

    internal ContentOperation() { }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: a <see cref="ContentFaultException"/>, unless the app's own code threw.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Set on a part of other operations, which report its failure as theirs.</summary>
    internal bool IsQuiet { get; init; }

    /// <summary>Tells its background work that nobody waits any more.</summary>
    internal CancellationToken Ended => _ended.Token;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (!IsDone)
            End(new ContentFaultException(ContentFault.Cancelled, "released"));

        var release = _release;
        _release = null;
        release?.Invoke();
    }

    internal static void AdvanceAll()
    {
        // Backwards, since an operation's parts are listed after it: it sees them end in the same frame.
        var underWay = UnderWay.Value;
        for (int i = underWay.Count - 1; i >= 0; i--)
            underWay[i].Advance();
        underWay.RemoveAll(static operation => operation.IsDone);
    }

    /// <summary>Runs the steps up to their first wait. Each yields what it waits for; nothing means the next frame.</summary>
    internal void Begin(IEnumerable<IOperation?> steps)
    {
        _steps = steps.GetEnumerator();
        UnderWay.Value.Add(this);
        Advance();
    }

    internal void OnRelease(Action release) => _release += release;

    internal void ThrowIfFailed()
    {
        if (Error is not null)
            ExceptionDispatchInfo.Throw(Error);
    }

    private void Advance()
    {
        try
        {
            while (!IsDone && _steps!.Current is not { IsDone: false })
            {
                if (!_steps.MoveNext())
                    End(null);
                else if (_steps.Current is null)
                    return;
            }
        }
        catch (Exception error)
        {
            End(error);
            Dispose();
            Report(error);
        }
    }

    private void End(Exception? error)
    {
        (IsDone, Error) = (true, error);
        _ended.Cancel();
    }

    private void Report(Exception error)
    {
        if (IsQuiet)
            return;

        if (error is ContentFaultException fault)
            Log.Warning($"{fault.Message} ({fault.Detail})");
        else
            Log.Exception(error);
    }

    private sealed class Pending : List<ContentOperation>, IDisposable
    {
        public void Dispose() => ForEach(operation => operation.Dispose());
    }
}

/// <summary>A request to the content system that yields a result.</summary>
public sealed class ContentOperation<T> : ContentOperation
{
    private T _result = default!;

    internal ContentOperation(Func<ContentOperation<T>, IEnumerable<IOperation?>> steps, bool quiet = false)
    {
        IsQuiet = quiet;
        Begin(steps(this));
    }

    /// <summary>What it yielded, once it has succeeded. Its <see cref="ContentOperation.Error"/> is thrown otherwise.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return IsDone ? _result : throw new InvalidOperationException("The operation is still under way.");
        }
        internal set => _result = value;
    }
}

namespace Tavimo.Player;

/// <summary>Completes a step with its first successful action.</summary>
public sealed class OneShotProgress : IProgressRule
{
    private bool _done;

    public bool IsComplete => _done;

    public void Reset() => _done = false;

    public void OnResolved(IGameTarget? t) => _done = true;
}

/// <summary>Completes a step after a number of successful actions. Until it is given that number, it is complete.</summary>
public sealed class RemainingCountProgress : IProgressRule
{
    private int _remaining;

    public bool IsComplete => _remaining <= 0;

    public RemainingCountProgress Set(int n)
    {
        _remaining = n;
        return this;
    }

    public void Reset() { }

    public void OnResolved(IGameTarget? t) => _remaining = Math.Max(0, _remaining - 1);
}

/// <summary>Leaves it to a condition to say when a step is complete.</summary>
public sealed class GateProgress(Func<bool> isDone) : IProgressRule
{
    private readonly Func<bool> _isDone = isDone;

    public bool IsComplete => _isDone();

    public void Reset() { }

    public void OnResolved(IGameTarget? t) { }
}

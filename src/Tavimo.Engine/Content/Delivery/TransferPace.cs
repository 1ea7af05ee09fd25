namespace Tavimo.Engine;

/// <summary>Holds a transfer to a least rate and to a deadline sized from its length, on the clock that times each read's allowance.</summary>
internal sealed class TransferPace(int size, ContentSettings settings, TimeProvider clock)
{
    private readonly long _startedAt = clock.GetTimestamp();
    private readonly TimeSpan _deadline = settings.DeadlineFor(size);
    private TimeSpan _windowStart;
    private int _receivedAtWindowStart;

    private long Quota => (long)(settings.MinimumRate * settings.RateWindow.TotalSeconds);

    /// <summary>Throws once the transfer has fallen behind, and otherwise says how long the next wait for bytes may last.</summary>
    public TimeSpan Check(int received, string name)
    {
        var now = clock.GetElapsedTime(_startedAt);
        if (now >= _deadline)
            throw Stalled(name, $"is not done after {_deadline.TotalSeconds:0.#} s");

        if (now - _windowStart >= settings.RateWindow)
        {
            if (received - _receivedAtWindowStart < Quota)
                throw Stalled(name, $"brought {received - _receivedAtWindowStart} bytes in {settings.RateWindow.TotalSeconds:0.#} s");
            (_windowStart, _receivedAtWindowStart) = (now, received);
        }

        // A window whose share has come in is followed by a whole new one.
        var windowEnd = _windowStart + settings.RateWindow * (received - _receivedAtWindowStart >= Quota ? 2 : 1);
        var until = windowEnd < _deadline ? windowEnd : _deadline;
        return until > now ? until - now : TimeSpan.Zero;
    }

    public static ContentFaultException Stalled(string name, string why) => new(ContentFault.Timeout, $"{name} {why}");
}

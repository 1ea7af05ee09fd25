namespace Tavimo.Engine.Tests;

public class TransferPaceTests
{
    // 10 bytes a second over windows of 10 s; 3000 bytes are due within 60 s and 30 s more.
    private static readonly ContentSettings Settings = new()
    {
        MinimumRate = 10,
        RateWindow = TimeSpan.FromSeconds(10),
        DeadlineGrace = TimeSpan.FromSeconds(60),
        DeadlineRate = 100,
    };

    /// <summary>Checks a transfer at each (seconds, bytes so far) of a trace, and gives the allowance or the stall of each.</summary>
    [Theory]
    [InlineData("0:0 5:60 10:150 15:400", "10 5 10 15")]
    [InlineData("0:0 9:99 10:99", "10 1 stalled: brought 99 bytes in 10 s")]
    [InlineData("0:0 10:100 20:100", "10 10 stalled: brought 0 bytes in 10 s")]
    // A window's share that came early earns the next window too, which starts at the first check past the first one's end.
    [InlineData("0:0 2:100 19:100 20:100 29:100", "10 18 10 9 stalled: brought 0 bytes in 10 s")]
    [InlineData("0:0 10:100 80:2800 85:2900 89:2990 90:2999", "10 10 10 5 1 stalled: is not done after 90 s")]
    [InlineData("0:0 95:0", "10 stalled: is not done after 90 s")]
    public void A_transfer_keeps_its_rate_over_each_window_and_ends_by_its_deadline(string trace, string outcomes)
    {
        var clock = new TraceClock();
        var pace = new TransferPace(3000, Settings, clock);
        List<string> seen = [];
        foreach (string point in trace.Split(' '))
        {
            var (seconds, bytes) = (int.Parse(point.Split(':')[0]), int.Parse(point.Split(':')[1]));
            clock.Now = TimeSpan.FromSeconds(seconds);
            try
            {
                seen.Add($"{pace.Check(bytes, "games.kite").TotalSeconds:0.#}");
            }
            catch (ContentFaultException stalled) when (stalled.Fault == ContentFault.Timeout)
            {
                seen.Add("stalled: " + stalled.Detail["games.kite ".Length..]);
                break;
            }
        }

        Assert.Equal(outcomes, string.Join(' ', seen));
    }

    private sealed class TraceClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}

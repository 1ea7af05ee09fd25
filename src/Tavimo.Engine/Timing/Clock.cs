namespace Tavimo.Engine;

/// <summary>The run's time, in seconds: game time follows <see cref="Scale"/>, unscaled time does not.</summary>
public static class Clock
{
    /// <summary>The most that one frame may add to either clock, so that a hitch slows the game instead of skipping it.</summary>
    public const float LongestStep = 0.1f;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public static float Scale
    {
        get => Run.Value.Scale;
        set => Run.Value.Scale = MathF.Max(0, value);
    }

    public static float Time => (float)Run.Value.Scaled;
    public static float UnscaledTime => (float)Run.Value.Unscaled;
    public static float Delta => Run.Value.Delta;
    public static float UnscaledDelta => MathF.Min(RealDelta, LongestStep);

    /// <summary>The time in the foreground since the run started, long frames counted in full.</summary>
    public static double RealTime => Run.Value.Real;

    /// <summary>How long the last frame really took.</summary>
    public static float RealDelta => Run.Value.RealDelta;

    public static long Frame => Run.Value.Frame;

    /// <summary>Where dates and times of day come from.</summary>
    public static TimeProvider Calendar => Runtime.Current.Host.Calendar;

    internal static double Now(bool unscaled) => unscaled ? Run.Value.Unscaled : Run.Value.Scaled;

    internal static void Advance(double seconds)
    {
        var state = Run.Value;
        double step = Math.Min(seconds, LongestStep);
        state.Frame++;
        state.RealDelta = (float)seconds;
        state.Real += seconds;
        state.Unscaled += step;
        state.Delta = (float)(step * state.Scale);
        state.Scaled += step * state.Scale;
    }

    private sealed class State
    {
        public double Scaled, Unscaled, Real;
        public float Scale = 1, Delta, RealDelta;
        public long Frame;
    }
}

namespace Tavimo.Engine;

/// <summary>
/// The time of motion that goes on by itself while nobody does anything. It is drawn at a lower rate once all has been quiet
/// for a while, and rests once it has been quiet for longer, until the next touch, key or sound cue.
/// </summary>
public static class Stillness
{
    /// <summary>How long after the last touch, key or sound cue idle motion comes to rest.</summary>
    public const double RestsAfter = 30;

    /// <summary>How long after it idle motion moves at <see cref="Runtime.IdleFrameRate"/>; before, it moves with every frame.</summary>
    public const double SlowsAfter = 10;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>How long it has been since the last touch, key or sound cue.</summary>
    public static double QuietFor => Clock.RealTime - Run.Value.StirredAt;

    public static bool IsResting => QuietFor >= RestsAfter;

    /// <summary>What idle motion adds to its time in this frame: nothing while it rests, and some frames' worth at once when slow.</summary>
    public static float Delta => Run.Value.Delta;

    /// <summary>Wakes idle motion, and has it move with every frame again.</summary>
    public static void Stir() => Run.Value.StirredAt = Clock.RealTime;

    internal static void Advance(int framesPerSecond)
    {
        var state = Run.Value;
        if (IsResting)
        {
            (state.Delta, state.Owed) = (0, 0);
            return;
        }

        state.Owed += Clock.UnscaledDelta;
        bool isDue = framesPerSecond <= 0 || QuietFor < SlowsAfter || state.Owed >= 1.0 / framesPerSecond - 1e-6;
        (state.Delta, state.Owed) = isDue ? ((float)state.Owed, 0.0) : (0f, state.Owed);
    }

    private sealed class State
    {
        public double StirredAt, Owed;
        public float Delta;
    }
}

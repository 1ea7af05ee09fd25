namespace Tavimo.Engine;

/// <summary>
/// The time of motion that goes on by itself while nobody does anything. Where <see cref="Runtime.IdleFrameRate"/> asks for it, it
/// moves in steps of a few frames at once, so that the frames between look like the last and are not drawn; once all has been
/// quiet for a while it rests, until the next touch, key or sound cue.
/// </summary>
public static class Stillness
{
    /// <summary>How long after the last touch, key or sound cue idle motion comes to rest.</summary>
    public const double RestsAfter = 30;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>How long it has been since the last touch, key or sound cue.</summary>
    public static double QuietFor => Clock.RealTime - Run.Value.StirredAt;

    public static bool IsResting => QuietFor >= RestsAfter;

    /// <summary>The clock of idle motion: unscaled time, less what it has rested and what it has still to catch up.</summary>
    public static float Time => (float)(Clock.Now(unscaled: true) - Run.Value.Behind);

    /// <summary>The frames that idle motion moves on by now, oldest first: none while it waits or rests.</summary>
    public static ReadOnlySpan<Step> Steps => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Run.Value.Due);

    /// <summary>Wakes idle motion, which moves on with the next frame.</summary>
    public static void Stir() => (Run.Value.StirredAt, Run.Value.IsStirred) = (Clock.RealTime, true);

    /// <summary>
    /// Calls back, once it has started, whenever idle motion catches up outside its frame; it must then move on by <see cref="Steps"/>.
    /// </summary>
    public static void Follow(Component motion, Action catchUp) => Run.Value.Followers[motion] = catchUp;

    public static void Unfollow(Component motion) => Run.Value.Followers.Remove(motion);

    /// <summary>Moves idle motion on by all the frames it still owes, so that a picture read back now shows it where it would be.</summary>
    public static void CatchUp()
    {
        var state = Run.Value;
        if (state.Owed.Count == 0)
            return;

        state.Release();
        Tween.AdvanceIdle();
        foreach (var (motion, catchUp) in state.Followers.ToArray())
        {
            if (motion.HasStarted)
                Log.Guard(catchUp, static catchUp => catchUp());
        }

        state.Due.Clear();
    }

    internal static void Advance(int framesPerSecond)
    {
        var state = Run.Value;
        state.Due.Clear();
        double step = Clock.UnscaledDelta;
        if (IsResting)
        {
            state.Behind += step;
            return;
        }

        state.Owed.Add(new Step(Clock.UnscaledDelta, Clock.Delta));
        (state.OwedSeconds, state.Behind) = (state.OwedSeconds + step, state.Behind + step);
        if (framesPerSecond <= 0 || state.IsStirred || state.OwedSeconds >= 1.0 / framesPerSecond - 1e-6)
            state.Release();
        state.IsStirred = false;
    }

    /// <summary>One frame of idle motion: how far it moves in unscaled time, and in game time.</summary>
    public readonly record struct Step(float Unscaled, float Scaled);

    private sealed class State
    {
        public readonly List<Step> Owed = [], Due = [];
        public readonly Dictionary<Component, Action> Followers = [];
        public double StirredAt, OwedSeconds, Behind;
        public bool IsStirred;

        public void Release()
        {
            Due.AddRange(Owed);
            Behind -= OwedSeconds;
            Owed.Clear();
            OwedSeconds = 0;
        }
    }
}

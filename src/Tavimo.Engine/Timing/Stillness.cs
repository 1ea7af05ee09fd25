using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>
/// The time of motion that goes on by itself while nobody does anything. Where <see cref="Runtime.IdleFrameRate"/> asks for it, it
/// moves in steps of a few frames at once, so that the frames between look like the last and are not drawn; once all has been
/// quiet for a while it eases into its resting pose and rests there, until the next touch or key.
/// </summary>
public static class Stillness
{
    /// <summary>How long after the last touch or key idle motion stops moving on, and eases into its resting pose.</summary>
    public const double RestsAfter = 30;

    /// <summary>How long idle motion takes to ease into its resting pose, once it has stopped moving on.</summary>
    public const double SettlesFor = 0.6;

    // Frames are kept this long for a motion that missed a step, such as a tween that another started as it ended.
    private const int Kept = 32;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>How long it has been since the last touch or key.</summary>
    public static double QuietFor => Clock.RealTime - Run.Value.StirredAt;

    /// <summary>Whether idle motion stands in its resting pose, and nothing of it moves any more.</summary>
    public static bool IsResting => QuietFor >= RestsAfter + SettlesFor;

    /// <summary>How far idle motion has eased into its resting pose, from 0 while it moves on to 1 once it rests.</summary>
    public static float Settled => Maths.Clamp01((float)((QuietFor - RestsAfter) / SettlesFor));

    /// <summary>The clock of idle motion: unscaled time, less what it has rested and what it has still to catch up.</summary>
    public static float Time => (float)(Clock.Now(unscaled: true) - Run.Value.Behind);

    /// <summary>
    /// The frames that a motion moves on by now, oldest first, of those after the last that it moved by: none while idle motion
    /// waits or rests. A motion that has not moved yet starts with this frame.
    /// </summary>
    /// <param name="movedUntil">The number of the last frame that the motion moved by, 0 before its first.</param>
    /// <param name="all">Takes the frames that idle motion is still waiting for as well, for a motion that stops being idle.</param>
    public static ReadOnlySpan<Step> StepsFor(ref long movedUntil, bool all = false)
    {
        var state = Run.Value;

        // Frames count from 1, so that 0 can say that it has not moved yet; -1 stands for none, before the first.
        if (movedUntil == 0)
            movedUntil = Clock.Frame > 1 ? Clock.Frame - 1 : -1;

        var frames = CollectionsMarshal.AsSpan(state.Frames);
        int end = frames.Length;
        while (end > 0 && !all && frames[end - 1].Frame > state.ReleasedUntil)
            end--;
        int first = end;
        while (first > 0 && frames[first - 1].Frame > movedUntil)
            first--;

        var steps = frames[first..end];
        if (!steps.IsEmpty)
            movedUntil = steps[^1].Frame;
        return steps;
    }

    /// <summary>The frame that idle motion is moving by now, while it moves by several at once; else 0.</summary>
    internal static long SteppingFrame => Run.Value.SteppingFrame;

    /// <summary>Says which frame idle motion is moving by, until it is disposed.</summary>
    internal static Stepping SteppingIn(long frame)
    {
        var state = Run.Value;
        var outer = new Stepping(state, state.SteppingFrame);
        state.SteppingFrame = frame;
        return outer;
    }

    /// <summary>Wakes idle motion, which moves on with the next frame.</summary>
    public static void Stir() => (Run.Value.StirredAt, Run.Value.IsStirred) = (Clock.RealTime, true);

    /// <summary>
    /// Calls back, once it has started, whenever idle motion catches up outside its frame; it must then move on by
    /// <see cref="StepsFor"/>.
    /// </summary>
    public static void Follow(Component motion, Action catchUp) => Run.Value.Followers[motion] = catchUp;

    public static void Unfollow(Component motion) => Run.Value.Followers.Remove(motion);

    /// <summary>Moves idle motion on by all the frames it still owes, so that a picture read back now shows it where it would be.</summary>
    public static void CatchUp()
    {
        var state = Run.Value;
        if (state.OwedSeconds == 0)
            return;

        state.Release();
        Tween.AdvanceIdle();
        foreach (var (motion, catchUp) in state.Followers.ToArray())
        {
            if (motion.HasStarted)
                Log.Guard(catchUp, static catchUp => catchUp());
        }
    }

    internal static void Advance(int framesPerSecond)
    {
        var state = Run.Value;
        double step = Clock.UnscaledDelta;
        if (QuietFor >= RestsAfter)
        {
            // Held at the very time that it stopped: frame times summed would drift from the clock's, and move a shader now and then.
            state.StoppedAt ??= Clock.Now(unscaled: true) - (state.Behind + step);
            state.Behind = Clock.Now(unscaled: true) - state.StoppedAt.Value;
            return;
        }

        state.StoppedAt = null;

        if (state.Frames.Count >= 2 * Kept)
            state.Frames.RemoveRange(0, Kept);
        state.Frames.Add(new Step(Clock.Frame, Clock.UnscaledDelta, Clock.Delta));
        (state.OwedSeconds, state.Behind) = (state.OwedSeconds + step, state.Behind + step);
        if (framesPerSecond <= 0 || state.IsStirred || state.OwedSeconds >= 1.0 / framesPerSecond - 1e-6)
            state.Release();
        state.IsStirred = false;
    }

    /// <summary>One frame of idle motion: its number, and how far it moves in unscaled time and in game time.</summary>
    public readonly record struct Step(long Frame, float Unscaled, float Scaled);

    /// <summary>Puts back the frame that idle motion was moving by before.</summary>
    internal readonly struct Stepping(State state, long outer) : IDisposable
    {
        public void Dispose() => state.SteppingFrame = outer;
    }

    internal sealed class State
    {
        public readonly List<Step> Frames = new(2 * Kept);
        public readonly Dictionary<Component, Action> Followers = [];
        public double StirredAt, OwedSeconds, Behind;
        public double? StoppedAt;
        public long ReleasedUntil, SteppingFrame;
        public bool IsStirred;

        /// <summary>Lets idle motion move on by every frame so far.</summary>
        public void Release()
        {
            ReleasedUntil = Clock.Frame;
            Behind -= OwedSeconds;
            OwedSeconds = 0;
        }
    }
}

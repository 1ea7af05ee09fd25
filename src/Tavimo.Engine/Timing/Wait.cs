namespace Tavimo.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Goes on at once.</summary>
    public static Wait None => new(WaitKind.Operation);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of game time. A wait of 0 or less ends in the next frame, even while time is frozen.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Seconds that pass while time is frozen too.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Until the condition holds; it is tested at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until the operation is done. One that is done already, or absent, costs no frame.</summary>
    public static Wait For(IOperation? operation) => new(WaitKind.Operation, subject: operation);

    /// <summary>Runs other steps as a part of this routine, going on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Starts something that takes a completion callback, and waits until that is called.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        bool called = false;
        start(() => called = true);
        return Until(() => called);
    }
}

/// <summary>The things that a routine can wait on.</summary>
internal enum WaitKind { NextFrame, EndOfFrame, Scaled, Unscaled, Condition, Operation, Steps }

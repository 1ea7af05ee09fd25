/*
 * Builds looping moves from the pose that the target has when Animate calls GetAnimationTween.
 * Bounce and Float declare a position swing, so that Rewind can put a stopped object back. Rotate
 * declares none, and goes on from the angle where it was stopped.
 */
namespace Tavimo.Player;

/// <summary>Hops up and falls back, a cycle each way.</summary>
public sealed class IdleAnim_Bounce : BaseIdleAnimation
{
    public float bounceHeight = 5;

    protected override Swing Swings => Swing.Position;

    protected override Tween GetAnimationTween()
    {
        // Both legs end at fixed points measured from this one reading, so repeats do not climb:
        // from y 2 with height 5, it goes to 7 and back to 2.
        var ground = Target.Transform.LocalPosition;
        return new Sequence(Target)
            .Append(Target.Transform.MoveLocallyTo(ground + new Vector2(0, bounceHeight), cycleDuration).WithEase(Ease.OutQuad))
            .Append(Target.Transform.MoveLocallyTo(ground, cycleDuration).WithEase(Ease.InQuad))
            .Forever(MotionKind.Decoration);
    }
}

/// <summary>Drifts up and down.</summary>
public sealed class IdleAnim_Float : BaseIdleAnimation
{
    public float floatHeight = 10;

    protected override Swing Swings => Swing.Position;

    protected override Tween GetAnimationTween() => Target.Transform
        .MoveLocallyTo(Target.Transform.LocalPosition + new Vector2(0, floatHeight), cycleDuration)
        .WithEase(Ease.InOutQuad)
        .Forever(MotionKind.Decoration, LoopMode.Yoyo);
}

/// <summary>Turns on by an angle in each cycle.</summary>
public sealed class IdleAnim_Rotate : BaseIdleAnimation
{
    /// <summary>The pause before each turn.</summary>
    public float cycleDelay;

    public float angle;
    public Ease ease = Tween.DefaultEase;

    /// <summary>
    /// A finished turn stores its successor in idleTween, so that a stop kills the turn under way.
    /// The clock is set again because Play sets it on the first turn only.
    /// </summary>
    protected override Tween GetAnimationTween() => Target.Transform
        .RotateTo(Target.Transform.LocalRotation + angle, cycleDuration)
        .WithEase(ease)
        .WithDelay(cycleDelay)
        .For(MotionKind.Decoration)
        .OnComplete(() => idleTween = GetAnimationTween().Unscaled(IsUnscaled));
}

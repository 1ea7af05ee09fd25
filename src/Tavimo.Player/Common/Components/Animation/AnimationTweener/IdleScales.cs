/*
 * Swings the target's scale without end, from the scale it has when Animate runs. Animate records
 * that scale first, then calls Initialize to derive the ends, then GetAnimationTween to build the
 * loop. All three declare a scale swing, so a stopped one can be rewound before the next start
 * instead of compounding.
 */
namespace Tavimo.Player;

/// <summary>Wobbles between tall and wide.</summary>
public sealed class IdleAnim_Oscillate : BaseIdleAnimation
{
    public float stretchMultiplier = 0.5f;

    private Vector2 tallScale, wideScale;

    protected override Swing Swings => Swing.Scale;

    protected override void Initialize()
    {
        // A scale of (2, 2) with a multiplier of 0.5 gives a tall (1, 2) and a wide (2, 1).
        tallScale = Target.Transform.LocalScale * new Vector2(stretchMultiplier, 1);
        wideScale = Target.Transform.LocalScale * new Vector2(1, stretchMultiplier);
    }

    /// <summary>
    /// The first stretch leads from the object's own scale to wide and is not repeated; only the
    /// stretch between wide and tall loops.
    /// </summary>
    protected override Tween GetAnimationTween() =>
        new Sequence(Target).Append(StretchTo(wideScale)).Append(StretchTo(tallScale).Forever(MotionKind.Decoration, LoopMode.Yoyo));

    private Tween StretchTo(Vector2 scale) => Target.Transform.ScaleTo(scale, cycleDuration / 2).WithEase(Ease.InOutSine);
}

/// <summary>Swells to a fixed scale and back.</summary>
public sealed class IdleAnim_Pulse : BaseIdleAnimation
{
    public float targetScale = 5;

    protected override Swing Swings => Swing.Scale;

    protected override Tween GetAnimationTween() =>
        Target.Transform.ScaleTo(targetScale, cycleDuration).WithEase(Ease.InOutSine).Forever(MotionKind.Decoration, LoopMode.Yoyo);
}

/// <summary>Breathes between its own scale and a multiple of it.</summary>
public sealed class IdleAnim_Scale : BaseIdleAnimation
{
    public float scaleMultiplier = 1.1f;

    /// <summary>Begins at the multiple instead of at its own scale.</summary>
    public bool invert;

    private Vector2 capturedScale;

    protected override Swing Swings => Swing.Scale;

    protected override void Initialize()
    {
        capturedScale = Target.Transform.LocalScale;
        // Animate has already recorded the object's own scale, so Rewind undoes this jump too.
        if (invert)
            Target.Transform.LocalScale = capturedScale * scaleMultiplier;
    }

    protected override Tween GetAnimationTween() => Target.Transform
        .ScaleTo(invert ? capturedScale : capturedScale * scaleMultiplier, cycleDuration)
        .WithEase(Ease.InOutSine)
        .Forever(MotionKind.Decoration, LoopMode.Yoyo);
}

/*
 * Ties the in and out logic of ValueInOutAnimation to one local transform property per subclass.
 * The base reads the property once, when an end is to be taken from the object, and writes it to
 * snap or to set the start pose. Animated changes go through TweenTo instead, which is given only
 * the goal and so sets out from the present pose.
 */
namespace Tavimo.Player;

/// <summary>An in and an out of the target's position, rotation or scale.</summary>
public abstract class TransformInOutAnimation<T> : ValueInOutAnimation<T> where T : struct
{
    protected sealed override T Value
    {
        get => GetCurrentTransformValue();
        set => InitializeTransform(value);
    }

    /// <summary>
    /// Only an animation limited to the in is moved to its out-state at start; with an out to play,
    /// the object stays where it was placed.
    /// </summary>
    protected sealed override bool SetsStartValue => AnimateDirection == InOutAnimationType.In;

    protected abstract T GetCurrentTransformValue();

    /// <summary>
    /// Must write the same property that GetCurrentTransformValue reads and TweenTo animates, or a
    /// captured end would not match the pose that is restored.
    /// </summary>
    protected abstract void InitializeTransform(T value);
}

/// <summary>Turns an object in and out, by the shortest way.</summary>
public sealed class InOutAnim_Rotate : TransformInOutAnimation<float>
{
    protected override float GetCurrentTransformValue() => Target.Transform.LocalRotation;

    protected override void InitializeTransform(float value) => Target.Transform.LocalRotation = value;

    protected override Tween TweenTo(float value, float seconds, Func<Tween, Tween> applyEase) =>
        applyEase(Target.Transform.RotateTo(value, seconds));
}

/// <summary>Grows an object in and shrinks it out.</summary>
public sealed class InOutAnim_Scale : TransformInOutAnimation<Vector2>
{
    protected override Vector2 GetCurrentTransformValue() => Target.Transform.LocalScale;

    protected override void InitializeTransform(Vector2 value) => Target.Transform.LocalScale = value;

    protected override Tween TweenTo(Vector2 value, float seconds, Func<Tween, Tween> applyEase) =>
        applyEase(Target.Transform.ScaleTo(value, seconds));
}

/// <summary>Slides an object in and out.</summary>
public sealed class InOutAnim_Slide : TransformInOutAnimation<Vector2>
{
    protected override Vector2 GetCurrentTransformValue() => Target.Transform.LocalPosition;

    protected override void InitializeTransform(Vector2 value) => Target.Transform.LocalPosition = value;

    protected override Tween TweenTo(Vector2 value, float seconds, Func<Tween, Tween> applyEase) =>
        applyEase(Target.Transform.MoveLocallyTo(value, seconds));
}

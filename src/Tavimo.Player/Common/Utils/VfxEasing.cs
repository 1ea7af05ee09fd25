namespace Tavimo.Player;

/// <summary>The curves that the visual effects move by.</summary>
public enum VfxEase
{
    Linear,
    InBounce, OutBounce, InOutBounce,
    InOvershoot, OutOvershoot, InOutOvershoot,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InSpring, OutSpring, InOutSpring,
}

/// <summary>Evaluates the effects' curves, which are the engine's eases under the effects' own names.</summary>
public static class VfxEasing
{
    private static readonly Ease[] Eases =
    [
        Ease.Linear,
        Ease.InBounce, Ease.OutBounce, Ease.InOutBounce,
        Ease.InBack, Ease.OutBack, Ease.InOutBack,
        Ease.InQuad, Ease.OutQuad, Ease.InOutQuad,
        Ease.InSine, Ease.OutSine, Ease.InOutSine,
        Ease.InElastic, Ease.OutElastic, Ease.InOutElastic,
    ];

    /// <summary>A curve's value at a time that is clamped to 0..1. An unknown curve is a straight line.</summary>
    public static float EaseEval(VfxEase ease, float t) => ((uint)ease < Eases.Length ? Eases[(int)ease] : Ease.Linear).At(t);

    public static float EaseOutBounce(float t) => Ease.OutBounce.Unclamped(t);

    public static float EaseInOvershoot(float t) => Ease.InBack.Unclamped(t);

    public static float EaseOutOvershoot(float t) => Ease.OutBack.Unclamped(t);

    public static float EaseInOutOvershoot(float t) => Ease.InOutBack.Unclamped(t);

    public static float EaseInSpring(float t) => Ease.InElastic.Unclamped(t);

    public static float EaseOutSpring(float t) => Ease.OutElastic.Unclamped(t);

    public static float EaseInOutSpring(float t) => Ease.InOutElastic.Unclamped(t);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}

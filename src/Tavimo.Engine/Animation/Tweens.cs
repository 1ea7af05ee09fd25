/*
 * Builds tweens that move, scale and turn a transform, or fade and tint a renderer. The methods
 * pair a getter with a setter and pass them on with the goal, the seconds and, for ValueTween, a
 * blend. ValueTween reads its start only when first applied, so a change made before then shifts
 * where the motion begins.
 */
namespace Tavimo.Engine;

/// <summary>Starts the everyday tweens: <c>Transform.MoveTo(place, 0.5f).WithEase(Ease.OutBack)</c>.</summary>
public static class Tweens
{
    extension(Transform transform)
    {
        /// <summary>Moves it to a position in the world.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(
                transform.Owner, new(() => transform.Position, value => transform.Position = value), position, seconds, Vector2.Lerp);

        public Tween MoveLocallyTo(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(transform.Owner, PositionOf(transform), position, seconds, Vector2.Lerp);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            new ValueTween<Vector2>(transform.Owner, ScaleOf(transform), scale, seconds, Vector2.Lerp);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns it to a local angle by the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            new ValueTween<float>(transform.Owner, RotationOf(transform), degrees, seconds, TurnTowards);
    }

    extension(Renderer renderer)
    {
        /// <summary>Changes the alpha of its colour alone.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Of(renderer.Owner, () => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds);

        public Tween TintTo(Color color, float seconds) =>
            new ValueTween<Color>(renderer.Owner, ColorOf(renderer), color, seconds, Color.Lerp);
    }

    /// <summary>
    /// The lambdas keep the transform and not its position, so a read gives the value of that
    /// moment.
    /// </summary>
    internal static Property<Vector2> PositionOf(Transform of) => new(() => of.LocalPosition, value => of.LocalPosition = value);

    internal static Property<Vector2> ScaleOf(Transform of) => new(() => of.LocalScale, value => of.LocalScale = value);

    internal static Property<float> RotationOf(Transform of) => new(() => of.LocalRotation, value => of.LocalRotation = value);

    internal static Property<Color> ColorOf(Renderer of) => new(() => of.Color, value => of.Color = value);

    /// <summary>
    /// The remainder lies from -180 to 180, which gives the shorter turn: from 350 to 10, -340
    /// becomes 20, so t = 0.5 gives 360. The result is not wrapped, so that turn ends at 370, not
    /// 10.
    /// </summary>
    private static float TurnTowards(float from, float to, float t) => from + MathF.IEEERemainder(to - from, 360) * t;
}

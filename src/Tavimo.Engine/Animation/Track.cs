namespace Tavimo.Engine;

/// <summary>
/// One line of a <see cref="Clip"/>: <c>Track.Scale(body).From(0).To(1, at: 0.4f, Ease.OutBack)</c>. Given no target, it
/// animates the object that carries the machine. "Rest" is how the target stood when the machine was activated.
/// </summary>
public abstract class Track
{
    private protected Track() { }

    /// <summary>The time of its last key.</summary>
    public abstract float Length { get; }

    /// <summary>The local position itself.</summary>
    public static Track<Vector2> Position(SceneObject? target = null) =>
        new(owner => Tweens.PositionOf((target ?? owner).Transform), Vector2.Lerp);

    /// <summary>How far it is from its place at rest.</summary>
    public static Track<Vector2> Offset(SceneObject? target = null) =>
        new(owner => Tweens.PositionOf((target ?? owner).Transform), Vector2.Lerp, Vector2.Add);

    /// <summary>How far right it is of its place at rest.</summary>
    public static Track<float> OffsetX(SceneObject? target = null) => OffsetAlong(axis: 0, target);

    /// <summary>How far it is above its place at rest.</summary>
    public static Track<float> OffsetY(SceneObject? target = null) => OffsetAlong(axis: 1, target);

    /// <summary>Its size, in multiples of its size at rest.</summary>
    public static Track<Vector2> Scale(SceneObject? target = null) =>
        new(owner => Tweens.ScaleOf((target ?? owner).Transform), Vector2.Lerp, Vector2.Multiply);

    /// <summary>How many degrees it is turned from rest, anticlockwise.</summary>
    public static Track<float> Rotation(SceneObject? target = null) =>
        new(owner => Tweens.RotationOf((target ?? owner).Transform), float.Lerp, Sum);

    /// <summary>The opacity of an object and everything beneath it.</summary>
    public static Track<float> Opacity(SceneObject? target = null) =>
        new(owner => new(() => (target ?? owner).Opacity, value => (target ?? owner).Opacity = Maths.Clamp01(value)), float.Lerp);

    /// <summary>The picture, which changes at each key.</summary>
    public static Track<Sprite?> Sprite(SpriteRenderer target) => Steps(() => target.Sprite, value => target.Sprite = value);

    /// <summary>Whether a child is active, which changes at each key.</summary>
    public static Track<bool> Active(SceneObject target) => Steps(() => target.IsActive, value => target.IsActive = value);

    /// <summary>Any number.</summary>
    public static Track<float> Number(Func<float> get, Action<float> set) => new(_ => new(get, set), float.Lerp);

    /// <summary>A number among the fields of a component, which is told of each change.</summary>
    public static Track<float> Field(Component target, Func<float> get, Action<float> set) => Number(get, value =>
    {
        set(value);
        target.RunAnimated();
    });

    /// <summary>Any value that changes at each key instead of gliding there.</summary>
    public static Track<T> Steps<T>(Func<T> get, Action<T> set) => new(_ => new(get, set), static (from, _, _) => from);

    /// <summary>Calls back each time that the clip plays past a moment.</summary>
    public static Track Event(float at, Action callback) => new EventTrack(at, callback);

    /// <summary>Animates nothing, but makes the clip last at least this long.</summary>
    public static Track Pause(float until) => new EventTrack(until, null);

    internal abstract TrackPlayer PlayOn(SceneObject owner);

    private static float Sum(float rest, float value) => rest + value;

    private static Track<float> OffsetAlong(int axis, SceneObject? target) => new(
        owner =>
        {
            var transform = (target ?? owner).Transform;
            return new(
                () => transform.LocalPosition[axis], value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value));
        },
        float.Lerp,
        Sum);

    private sealed class EventTrack(float at, Action? callback) : Track
    {
        public override float Length => at;

        internal override TrackPlayer PlayOn(SceneObject owner) => new Player(at, callback);

        private sealed class Player(float at, Action? callback) : TrackPlayer
        {
            public override void Pass(float after, float until)
            {
                if (after < at && at <= until)
                    callback?.Invoke();
            }
        }
    }
}

namespace Tavimo.Engine;

/// <summary>The keys of one property, in order of time. Without <see cref="From"/> it sets off from wherever it stands.</summary>
public sealed class Track<T> : Track
{
    private readonly Func<SceneObject, Property<T>> _find;
    private readonly Blend<T> _blend;
    private readonly Func<T, T, T>? _fromRest;
    private readonly List<Key> _keys = [];

    /// <param name="fromRest">Turns the value at rest and a key's value into the property's, for keys that are relative.</param>
    internal Track(Func<SceneObject, Property<T>> find, Blend<T> blend, Func<T, T, T>? fromRest = null) =>
        (_find, _blend, _fromRest) = (find, blend, fromRest);

    public override float Length => _keys is [.., var last] ? last.Time : 0;

    /// <summary>The value that it has as the clip begins.</summary>
    public Track<T> From(T value) => To(value, at: 0);

    /// <summary>Arrives at a value, so many seconds into the clip.</summary>
    public Track<T> To(T value, float at, Ease ease = Ease.InOutSine) => With(new Key(at, value, ease));

    /// <summary>Stays as it is until so many seconds into the clip.</summary>
    public Track<T> Hold(float until) => With(new Key(until, default!, Ease.Linear, Holds: true));

    internal override TrackPlayer PlayOn(SceneObject owner) => new Player(this, _find(owner));

    private Track<T> With(Key key)
    {
        if (key.Time < Length)
            throw new ArgumentException($"A key at {key.Time} s cannot follow one at {Length} s.");

        _keys.Add(key);
        return this;
    }

    private readonly record struct Key(float Time, T Value, Ease Ease, bool Holds = false);

    private sealed class Player(Track<T> track, Property<T> property) : TrackPlayer
    {
        private T _rest = default!, _start = default!, _settlesFrom = default!;

        public override void RememberRest() => _rest = property.Get();

        public override void ReturnToRest() => property.Set(_rest);

        public override void Begin() => _start = property.Get();

        public override void Pose(float time) => property.Set(ValueAt(time));

        public override void SettleFromHere() => _settlesFrom = property.Get();

        public override void Settle(float progress) =>
            property.Set(progress >= 1 ? ValueAt(0) : track._blend(_settlesFrom, ValueAt(0), progress));

        private T ValueAt(float time)
        {
            var (since, from) = (0f, _start);
            foreach (var key in track._keys)
            {
                var to = key.Holds ? from : track._fromRest is { } fromRest ? fromRest(_rest, key.Value) : key.Value;
                if (time < key.Time)
                    return track._blend(from, to, key.Ease.At((time - since) / (key.Time - since)));
                (since, from) = (key.Time, to);
            }

            return from;
        }
    }
}

/// <summary>Lets one number stand for both axes, as in a uniform scale.</summary>
public static class UniformKeys
{
    public static Track<Vector2> From(this Track<Vector2> track, float both) => track.From(new Vector2(both));

    public static Track<Vector2> To(this Track<Vector2> track, float both, float at, Ease ease = Ease.InOutSine) =>
        track.To(new Vector2(both), at, ease);
}

namespace Tavimo.Engine;

/// <summary>A hand-shaped function of time: <c>Curve.From(0).To(1.2f, at: 0.7f, Ease.OutQuad).To(1, at: 1)</c>.</summary>
public sealed class Curve
{
    private readonly float _first;
    private readonly (float Time, float Value, Ease Ease)[] _keys;

    private Curve(float first, (float, float, Ease)[] keys) => (_first, _keys) = (first, keys);

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = From(0).To(1, at: 1, Ease.Linear);

    /// <summary>Begins a curve with its value at time 0.</summary>
    public static Curve From(float value) => new(value, []);

    /// <summary>This curve, continued to a value at a later time.</summary>
    public Curve To(float value, float at, Ease ease = Ease.InOutSine) => new(_first, [.. _keys, (at, value, ease)]);

    /// <summary>Its value at a time. It stays level before its first key and after its last.</summary>
    public float At(float time)
    {
        var (since, from) = (0f, _first);
        foreach (var key in _keys)
        {
            if (time < key.Time)
                return float.Lerp(from, key.Value, key.Ease.At((time - since) / (key.Time - since)));
            (since, from) = (key.Time, key.Value);
        }

        return from;
    }
}

/*
 * Blends a property from a start value, captured by the first Apply, to its goal. Undo and Settle
 * lead back to that start, and do nothing before it is captured.
 */
namespace Tavimo.Engine;

/// <summary>Takes one property from the value that it has when the tween begins to another.</summary>
internal sealed class ValueTween<T>(SceneObject target, Property<T> property, T to, float seconds, Blend<T> blend)
    : Tween(target) where T : struct
{
    private T? _from, _settlesFrom;

    private protected override double CycleSeconds => Math.Max(0, seconds);

    private protected override void Undo()
    {
        if (_from is { } from)
            property.Set(from);
    }

    private protected override void Settle(float progress, bool begins)
    {
        if (_from is not { } from)
            return;

        if (begins)
            _settlesFrom = property.Get();
        // At full progress the start itself is set, free of the blend's rounding.
        property.Set(progress >= 1 || _settlesFrom is not { } here ? from : blend(here, from, progress));
    }

    private protected override void Apply(double time)
    {
        _from ??= property.Get();
        // Zero seconds counts as finished, which also avoids dividing by zero.
        property.Set(blend(_from.Value, to, Eased(seconds > 0 ? (float)(time / seconds) : 1)));
    }
}

namespace Tavimo.Player;

/// <summary>An in and an out that take one value between its out-state and its in-state.</summary>
public abstract class ValueInOutAnimation<T> : BaseInOutAnimation where T : struct
{
    /// <summary>The out-state.</summary>
    public T initialValue;

    /// <summary>The in-state.</summary>
    public T endValue;

    private bool _hasReadEnds;

    protected abstract T Value { get; set; }

    /// <summary>Whether the object is put in its first state when the component starts.</summary>
    protected abstract bool SetsStartValue { get; }

    public override Tween AnimateIn()
    {
        ReadEnds();
        PrepareAnimateIn();
        return TweenTo(endValue, Duration, ApplyInEase);
    }

    public override Tween AnimateOut()
    {
        ReadEnds();
        return TweenTo(initialValue, EffectiveOutDuration, ApplyOutEase);
    }

    public override void SnapIn()
    {
        ReadEnds();
        Value = endValue;
    }

    public override void SnapOut()
    {
        ReadEnds();
        Value = initialValue;
    }

    protected abstract Tween TweenTo(T value, float seconds, Func<Tween, Tween> applyEase);

    protected override void Start()
    {
        // An object that was shown or hidden before it started stays as it was asked to be.
        if (_hasReadEnds || stateAnimator is not null)
            return;

        ReadEnds();
        if (SetsStartValue && animationsCarrier is TweenAnimator animator)
            Value = Duration == 0 && animator.AutoAnimateIn ? endValue : initialValue;
    }

    /// <summary>Reads an end from the object before anything has changed it: a spawner hides its targets before they start.</summary>
    private void ReadEnds()
    {
        if (_hasReadEnds)
            return;

        _hasReadEnds = true;
        if (ValuesSetup == AnimationValuesSetup.CurrentAsEnd)
            endValue = Value;
        else if (ValuesSetup == AnimationValuesSetup.CurrentAsInitial)
            initialValue = Value;
    }
}

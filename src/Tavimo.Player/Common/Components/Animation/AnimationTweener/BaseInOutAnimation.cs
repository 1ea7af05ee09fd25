namespace Tavimo.Player;

/// <summary>Which end of an animation, if either, is read from the object instead of being authored.</summary>
public enum AnimationValuesSetup { Custom, CurrentAsInitial, CurrentAsEnd }

/// <summary>The phases that an animation takes part in.</summary>
public enum InOutAnimationType { InAndOut, In, Out }

/// <summary>Whether a phase is eased by a standard ease or by a curve.</summary>
public enum EaseMode { Preset, Curve }

/// <summary>How an object comes into view and leaves it.</summary>
public abstract class BaseInOutAnimation : BaseAnimation
{
    public AnimationValuesSetup ValuesSetup;
    public InOutAnimationType AnimateDirection;
    public float Duration = 0.5f;
    public bool UseOutDuration;
    public float OutDuration;

    public EaseMode inEaseMode;
    public Ease InAnimEase = Ease.OutBack;
    public bool inUseCustomParams;
    public float inAmplitude = 1;
    public float inPeriod;
    public Curve? inAnimCurve = Curve.Linear;

    public EaseMode outEaseMode;
    public Ease OutAnimEase = Ease.InBack;
    public bool outUseCustomParams;
    public float outAmplitude = 1;
    public float outPeriod;
    public Curve? outAnimCurve = Curve.Linear;

    /// <summary>Starts every in from the out-state, even when the object is shown already.</summary>
    public bool SnapBeforeIn;

    public float EffectiveOutDuration => UseOutDuration ? OutDuration : Duration;

    public abstract Tween AnimateIn();

    public abstract Tween AnimateOut();

    public virtual void SnapIn() { }

    public virtual void SnapOut() { }

    protected override void SubscribeToCarrier(IAnimationCarrier carrier)
    {
        if (AnimateDirection != InOutAnimationType.Out)
            carrier.AddInAnimation(this);
        if (AnimateDirection != InOutAnimationType.In)
            carrier.AddOutAnimation(this);
    }

    protected Tween ApplyInEase(Tween tween) =>
        inEaseMode == EaseMode.Curve && inAnimCurve is not null ? tween.WithEase(inAnimCurve)
        : inUseCustomParams ? tween.WithEase(InAnimEase, inAmplitude, inPeriod)
        : tween.WithEase(InAnimEase);

    protected Tween ApplyOutEase(Tween tween) =>
        outEaseMode == EaseMode.Curve && outAnimCurve is not null ? tween.WithEase(outAnimCurve)
        : outUseCustomParams ? tween.WithEase(OutAnimEase, outAmplitude, outPeriod)
        : tween.WithEase(OutAnimEase);

    protected void PrepareAnimateIn()
    {
        if (SnapBeforeIn)
            SnapOut();
    }
}

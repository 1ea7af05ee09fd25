/*
 * Collects the animations that register themselves from their Awake, and keeps the longest
 * duration of each direction for timing the phases. Start then warns of conflicting set-ups and
 * either leaves control to a driver, runs the repeating cycle or plays a single automatic in.
 * Requests from elsewhere use the same AnimateIn and AnimateOut as the automatic paths. A state
 * machine on the object takes the place of the in and out tweens, but the registered durations
 * still set the timing.
 */
namespace Tavimo.Player;

/// <summary>Plays the in, idle and out animations of its object as one, by itself or on request.</summary>
public sealed partial class TweenAnimator : Component, IAnimationCarrier
{
    public bool AutoAnimateIn;
    public float AutoInDelay;

    /// <summary>Follows every in with an out, <see cref="AutoOutDelay"/> seconds after it has ended.</summary>
    public bool AutoAnimateOut;

    public float AutoOutDelay = 3;

    /// <summary>Comes and goes without end, when both are automatic.</summary>
    public bool RepeatCycle;

    public float RepeatDelay;
    public bool UnscaledTime;

    [SfxKeyRef]
    public AudioKeyRef inSound;

    [SfxKeyRef]
    public AudioKeyRef outSound;

    /// <summary>Has an out that is asked for during the in wait for its end.</summary>
    public bool QueueOutAfterIn = true;

    private readonly List<BaseInOutAnimation> inAnimations = [], outAnimations = [];
    private readonly List<BaseIdleAnimation> idleAnimations = [];
    private StateMachine? stateAnimator;

    public IReadOnlyList<BaseInOutAnimation> InAnimations => inAnimations;
    public IReadOnlyList<BaseInOutAnimation> OutAnimations => outAnimations;
    public IReadOnlyList<BaseIdleAnimation> IdleAnimations => idleAnimations;
    public AudioKeyRef InSound => inSound;
    public AudioKeyRef OutSound => outSound;

    public float InDuration { get; private set; }
    public float OutDuration { get; private set; }
    public bool IsExternallyDriven { get; private set; }
    public bool CanRepeat => RepeatCycle && AutoAnimateIn && AutoAnimateOut;

    public void AddInAnimation(BaseInOutAnimation animation)
    {
        // Animations play side by side, so the longest decides: 0.5 and 0.8 give 0.8. The duration
        // is read only here, so a later change to the animation does not alter the phase.
        InDuration = MathF.Max(InDuration, animation.Duration);
        inAnimations.Add(animation);
    }

    public void AddOutAnimation(BaseInOutAnimation animation)
    {
        OutDuration = MathF.Max(OutDuration, animation.EffectiveOutDuration);
        outAnimations.Add(animation);
    }

    public void AddIdleAnimation(BaseIdleAnimation animation) => idleAnimations.Add(animation);

    /// <summary>Removes every animation component from the object.</summary>
    public void ClearAnimations()
    {
        KillTweens();
        // Has to run while the idle list is still filled, since it stops the idles found there.
        StopIdling();
        Owner.GetAll<BaseAnimation>().ForEach(animation => animation.Destroy());
        inAnimations.Clear();
        outAnimations.Clear();
        idleAnimations.Clear();
        // Registration only ever raises these, so without the reset new, shorter animations would
        // inherit the old length.
        InDuration = OutDuration = 0;
    }

    protected override void Awake()
    {
        stateAnimator = Get<StateMachine>();
        IsExternallyDriven = Get<IAnimationDriver>() is not null;
    }

    protected override void Start()
    {
        if (stateAnimator is not null && inAnimations.Count + outAnimations.Count > 0)
            Warn(" has both an animation state machine and tween animation components. The tween animations are silenced.");

        if (IsExternallyDriven)
        {
            if (AutoAnimateIn)
                Warn(": AutoAnimateIn is set but an external driver is controlling this TweenAnimator. AutoAnimateIn will not fire.");
        }
        else if (CanRepeat)
        {
            StartRoutine(Repeat());
        }
        else
        {
            // Lowers the flag when a cycle is impossible, so CanRepeat stays false even if both
            // automatic phases are switched on later.
            RepeatCycle = false;
            // An in requested before Start is left to run instead of being started over.
            if (AutoAnimateIn && !AnimatingIn)
                AnimateIn(AutoInDelay);
        }
    }

    private IEnumerator<Wait> Repeat()
    {
        for (float delay = AutoInDelay; ; delay = RepeatDelay)
        {
            AnimateIn(delay);
            // The out is not started here, since InPhase schedules it when AutoAnimateOut is set;
            // this only waits for it to end. With no delay, phases of 0.5 and an AutoOutDelay of
            // 3, a round lasts 4 seconds.
            yield return Seconds(delay + InDuration + AutoOutDelay + OutDuration);
        }
    }

    /// <summary>
    /// Phase waits follow the same clock as the tweens, so a changed time scale cannot pull them
    /// apart.
    /// </summary>
    private Wait Seconds(float seconds) => UnscaledTime ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds);

    private void Warn(string complaint) => Log.Warning($"[TweenAnimator] '{Name}'{complaint}");
}

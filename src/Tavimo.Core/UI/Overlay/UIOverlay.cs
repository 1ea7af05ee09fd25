namespace Tavimo.Core;

/// <summary>Something shown above the screen, which comes and goes through its animation state machine.</summary>
public abstract class UIOverlay : Component
{
    /// <summary>The machine on the same object, unless another is given. Without one the overlay comes and goes at once.</summary>
    public StateMachine? animator;

    public string fullyHiddenState = "FullyHidden";
    public string fullyVisibleState = "FullyVisible";

    protected string inTrigger = "", outTrigger = "";

    public virtual void Show()
    {
        Owner.IsActive = true;
        StartRoutine(Animate(inTrigger, fullyVisibleState, OnIntroComplete));
    }

    public virtual void Hide() => StartRoutine(Animate(outTrigger, fullyHiddenState, OnOutroComplete));

    /// <summary>Answers a "back" request, and says whether it did.</summary>
    public virtual bool OnBack() => false;

    protected override void Awake()
    {
        animator ??= Get<StateMachine>();
        SetFlags();
    }

    protected virtual void SetFlags() => (inTrigger, outTrigger) = ("In", "Out");

    protected virtual void OnIntroComplete() { }

    protected virtual void OnOutroComplete() => Owner.IsActive = false;

    protected virtual IEnumerator<Wait> WaitState(string stateName, int layer = 0)
    {
        while (animator?.IsIn(stateName, layer) == false)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Animate(string trigger, string endState, Action onComplete)
    {
        animator?.SetTrigger(trigger);
        yield return Wait.For(WaitState(endState));
        onComplete();
    }
}

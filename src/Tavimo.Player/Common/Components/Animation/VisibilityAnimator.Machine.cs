namespace Tavimo.Player;

public sealed partial class VisibilityAnimator
{
    private const int animLayerIndex = 0;

    /// <summary>The machine on its own object, unless another is given, such as that of an animated child.</summary>
    public StateMachine? anim;

    /// <summary>Knows the machine's states by their tags instead of their names.</summary>
    public bool useTags = true;

    public string visibleTagOrState = StateMachine.FullyVisible;
    public string hiddenTagOrState = StateMachine.FullyHidden;
    public string hideTagOrState = "Hide";
    public string showTrigger = "Show";
    public string hideTrigger = "Hide";
    public string immediateShowTrigger = "ImmediateShow";
    public string immediateHideTrigger = "ImmediateHide";

    /// <summary>The longest that it waits for the machine, in unscaled seconds.</summary>
    public float guardSeconds = 3;

    private int _showTrigHash, _hideTrigHash, _immediateShowTrigHash, _immediateHideTrigHash;
    private int _visibleNameHash, _hiddenNameHash, _hideNameHash;
    private Routine? _running;

    /// <summary>Whether it was shown beneath an inactive parent, where its machine could not hear of it.</summary>
    private bool _isOwedShow;

    /// <summary>Whether the machine is in the state that the request under way leads to.</summary>
    private bool HasArrived => IsShowing ? IsIn(visibleTagOrState, _visibleNameHash) : IsIn(hiddenTagOrState, _hiddenNameHash);

    protected override void OnEnable()
    {
        if (_isOwedShow)
            ShowMachineAtOnce();
    }

    private void HashNames()
    {
        _showTrigHash = StateMachine.HashOf(showTrigger);
        _hideTrigHash = StateMachine.HashOf(hideTrigger);
        _immediateShowTrigHash = StateMachine.HashOf(immediateShowTrigger);
        _immediateHideTrigHash = StateMachine.HashOf(immediateHideTrigger);
        _visibleNameHash = StateMachine.HashOf(visibleTagOrState);
        _hiddenNameHash = StateMachine.HashOf(hiddenTagOrState);
        _hideNameHash = StateMachine.HashOf(hideTagOrState);
    }

    private bool IsIn(string tag, int nameHash) =>
        anim?.StateOn(animLayerIndex) is { } state && (useTags ? state.Tag == tag : state.NameHash == nameHash);

    private void ShowMachineAtOnce()
    {
        _isOwedShow = !Owner.IsActiveInScene;
        Fire(_immediateShowTrigHash);
    }

    /// <summary>Sets one trigger in place of any earlier one, and has it taken at once so that the state tests tell the truth.</summary>
    private void Fire(int trigger)
    {
        foreach (int earlier in (ReadOnlySpan<int>)[_showTrigHash, _hideTrigHash, _immediateShowTrigHash, _immediateHideTrigHash])
            anim?.ResetTrigger(earlier);
        anim?.SetTrigger(trigger);
        anim?.Settle();
    }

    private void PlayOut(int trigger)
    {
        Fire(trigger);
        if (HasArrived || !Owner.IsActiveInScene)
            Complete();
        else
            _running = StartRoutine(WaitForArrival());
    }

    private IEnumerator<Wait> WaitForArrival()
    {
        bool wasFrozen = false;
        for (float waited = 0; !HasArrived && waited < guardSeconds; waited += Clock.UnscaledDelta)
        {
            yield return Wait.NextFrame;
            wasFrozen |= Clock.Scale == 0 && anim is { UnscaledTime: false };
        }

        // A machine that a pause has held up is not at fault.
        if (!HasArrived && !wasFrozen)
        {
            Log.Warning($"[VisibilityAnimator] '{Name}': {_underWay}() guard timeout hit. "
                + $"The state machine never reached the {(IsShowing ? visibleTagOrState : hiddenTagOrState)} state; check its set-up.");
        }

        Complete();
    }
}

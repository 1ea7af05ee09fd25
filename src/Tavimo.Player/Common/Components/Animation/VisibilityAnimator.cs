namespace Tavimo.Player;

/// <summary>
/// Shows and hides an object: by its state machine, else by its tween animator, else at once. The latest request wins, and
/// every callback is called once: when its request is complete, or just before the opposite request overtakes it.
/// </summary>
public sealed partial class VisibilityAnimator : Component, IAnimationDriver
{
    public bool disableWhenHidden = true;

    /// <summary>Shows it when it starts, <see cref="autoInDelay"/> seconds later.</summary>
    public bool autoAnimateIn;

    public float autoInDelay;

    [SfxKeyRef]
    public AudioKeyRef inSound;

    [SfxKeyRef]
    public AudioKeyRef outSound;

    private TweenAnimator? tweenAnimator;
    private List<SpriteRenderer>? _spriteRenderers;
    private Request _underWay;
    private Action? _onDone;
    private bool _isHidden;

    private enum Request { None, Show, Hide }

    public bool IsHiddenState =>
        anim is not null ? IsIn(hiddenTagOrState, _hiddenNameHash) : disableWhenHidden ? !Owner.IsActive : _isHidden;

    public bool IsHidingState => anim is not null ? IsIn(hideTagOrState, _hideNameHash) : _isHiding;

    /// <summary>Whether it is still playing its entrance.</summary>
    public bool IsShowing => _underWay == Request.Show;

    private bool _isHiding => _underWay == Request.Hide;

    public void Show(Action? onDone = null)
    {
        Begin(Request.Show, onDone);
        inSound.Play();
        if (!Owner.IsActiveInScene)
            SnapIn();
        else if (anim is not null)
            PlayOut(_showTrigHash);
        else if (tweenAnimator is not null)
            tweenAnimator.AnimateIn(0, CompleteShow);
        else
            Complete();
    }

    public void Hide(Action? onDone = null)
    {
        Begin(Request.Hide, onDone);
        outSound.Play();
        if (Owner.IsActiveInScene && anim is not null)
            PlayOut(_hideTrigHash);
        else if (Owner.IsActiveInScene && tweenAnimator is not null)
            tweenAnimator.AnimateOut(0, Complete);
        else
            SnapOut();
    }

    public void ShowImmediate(Action? onDone = null)
    {
        Begin(Request.Show, onDone);
        SnapIn();
    }

    public void HideImmediate(Action? onDone = null)
    {
        Begin(Request.Hide, onDone);
        SnapOut();
    }

    /// <summary>Calls back when the hide under way is over, or at once when there is none.</summary>
    internal void AfterHiding(Action callback)
    {
        if (_isHiding)
            _onDone += callback;
        else
            callback();
    }

    protected override void Awake() => Prepare();

    protected override void Start()
    {
        if (autoAnimateIn)
            this.NowOrAfter(autoInDelay, () => Show());
    }

    // Deactivation ends the animation, but not the wait of whoever asked for it, unless the whole scene is going.
    protected override void OnDisable()
    {
        if (!Owner.IsActiveInScene && Owner.Scene is { IsLoaded: true })
            Complete();
    }

    /// <summary>Finds its collaborators, which a request may need before the object has woken.</summary>
    private void Prepare()
    {
        if (_spriteRenderers is not null)
            return;

        anim ??= Get<StateMachine>();
        tweenAnimator = Get<TweenAnimator>();
        _spriteRenderers = Owner.GetAllInChildren<SpriteRenderer>(activeOnly: true);
        HashNames();
    }

    private void Begin(Request request, Action? onDone)
    {
        Prepare();
        if (_underWay != request)
            End()?.Invoke();

        _running?.Stop();
        (_underWay, _isHidden, _isOwedShow) = (request, false, false);
        _onDone += onDone;
        if (request == Request.Show)
        {
            Owner.IsActive = true;
            EnableRenderers(true);
        }
    }

    private void SnapIn()
    {
        if (anim is not null)
            ShowMachineAtOnce();
        else
            tweenAnimator?.SnapIn();
        Complete();
    }

    private void SnapOut()
    {
        if (anim is not null)
            Fire(_immediateHideTrigHash);
        else
            tweenAnimator?.SnapOut();

        if (!disableWhenHidden)
            EnableRenderers(false);
        Complete();
    }

    // The tweens finish their entrance even when a hide is waiting behind it.
    private void CompleteShow()
    {
        if (IsShowing)
            Complete();
    }

    private void Complete()
    {
        bool hasHidden = _isHiding;
        var onDone = End();
        _isHidden |= hasHidden;
        if (hasHidden && disableWhenHidden)
            Owner.IsActive = false;
        onDone?.Invoke();
    }

    /// <summary>Forgets the request under way, and hands over the callbacks that waited for it.</summary>
    private Action? End()
    {
        var onDone = _onDone;
        (_underWay, _onDone) = (Request.None, null);
        return onDone;
    }

    private void EnableRenderers(bool enabled) => _spriteRenderers?.ForEach(renderer => renderer.Enabled = enabled);
}

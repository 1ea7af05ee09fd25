/*
 * Runs each showing of a pooled popup. OverlayService calls PrepareForShow, lets the caller fill
 * it, then calls Show; Hide starts the outro, whose end raises Closed, on which the service calls
 * ResetForReuse and returns the popup to its pool.
 */
namespace Tavimo.Core;

/// <summary>A modal popup, which is pooled: it is filled anew for every showing and drops its callers' actions afterwards.</summary>
public abstract class PopupOverlay : UIOverlay
{
    [SfxKeyRef(scope: AudioKeyScope.Bundled)]
    public AudioKeyRef ShowSFX = AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_POPUPSHOW);

    [SfxKeyRef(scope: AudioKeyScope.Bundled)]
    public AudioKeyRef HideSFX = AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_POPUPHIDE);

    private bool _isHiding;
    private GenderGate? genderGate;
    private List<Button> _buttons = [];

    /// <summary>Raised once its outro has ended.</summary>
    public event Action<PopupOverlay>? Closed;

    protected bool IsHiding => _isHiding;

    public override void Show()
    {
        // Still true from the last showing when the popup comes from the pool; left so, Hide would
        // return at once and the popup could not close.
        _isHiding = false;
        genderGate?.Refresh();
        ShowSFX.Play();
        SetButtonsInteractable(true);
        base.Show();
    }

    public override void Hide()
    {
        // A second call during the outro would play the sound again and start another outro.
        if (_isHiding)
            return;

        AppRoot.Instance.Audio.PlaySfxKey(HideSFX.key, HideSFX.GetParamsOverride());
        _isHiding = true;
        SetButtonsInteractable(false);
        base.Hide();
    }

    /// <summary>Resets its content, before the caller fills it.</summary>
    public virtual void PrepareForShow() { }

    public virtual void ResetForReuse() => ClearHandlersInternal();

    protected virtual void ClearHandlersInternal() { }

    protected override void Awake()
    {
        base.Awake();
        _buttons = Owner.GetAllInChildren<Button>();
        genderGate = Get<GenderGate>();
    }

    protected override void SetFlags() => (inTrigger, outTrigger) = ("Show", "Hide");

    protected override void OnOutroComplete()
    {
        // Deactivates the popup first: a handler of Closed may show it again, and doing this
        // afterwards would hide that new showing.
        base.OnOutroComplete();
        Closed?.Invoke(this);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in _buttons)
            button.Interactable = interactable;
    }
}

namespace Tavimo.Player;

/// <summary>The base of everything that the child can tap, drag or drop on.</summary>
public abstract class TargetBehavior : Component, IGameTarget
{
    public string id = "";
    public string category = "";

    /// <summary>The collider on its own object, unless another is given, such as that of an animated child.</summary>
    public Collider? targetCollider;

    protected VisibilityAnimator? visibilityAnim;

    public string Id => id;
    public string Category => category;
    public bool IsSelected { get; private set; }

    /// <summary>Whether it is active, and neither hidden nor on its way out.</summary>
    public bool IsVisibleAndActive => Owner.IsActiveInScene && Visibility is null or { IsHidingState: false, IsHiddenState: false };

    // Looked up on demand too, because a target that is authored inactive is shown before it has woken.
    internal VisibilityAnimator? Visibility => visibilityAnim ??= Get<VisibilityAnimator>();

    public void SetId(string v) => id = v;

    public void SetCategory(string v) => category = v;

    public void Select() => IsSelected = true;

    public void Deselect() => IsSelected = false;

    /// <summary>Selects it, unless it is selected already.</summary>
    public bool TrySelect()
    {
        bool wasFree = !IsSelected;
        Select();
        return wasFree;
    }

    /// <summary>Shows it through its visibility animator; without one it only calls back.</summary>
    public virtual void Show(bool immediate = false, Action? callback = null)
    {
        if (Visibility is not { } visibility)
            callback?.Invoke();
        else if (immediate)
            visibility.ShowImmediate(callback);
        else
            visibility.Show(callback);
    }

    /// <summary>Hides it through its visibility animator; without one it only calls back.</summary>
    public virtual void Hide(bool immediate = false, Action? callback = null)
    {
        if (Visibility is not { } visibility)
            callback?.Invoke();
        else if (immediate)
            visibility.HideImmediate(callback);
        else
            visibility.Hide(callback);
    }

    /// <summary>Undoes what play has done to it, before a spawner hands it out again.</summary>
    protected internal virtual void ResetForReuse() => Deselect();

    protected override void Awake()
    {
        visibilityAnim ??= Get<VisibilityAnimator>();
        targetCollider ??= Get<Collider>();
    }

    /// <summary>Says whether the gestures can find it.</summary>
    protected void SetTouchable(bool touchable) => (targetCollider ??= Get<Collider>())?.Enabled = touchable;
}

/*
 * Manages the state of one piece through a drag, while the caller moves it. OnDragStart records
 * scale, rotation and sorting order, which OnDragEnd and OnReturnToOriginalPosition then rely on,
 * so it must run first. OnDragEnd gives the dropped pose, and a refused drop then calls for the
 * return. ResetForReuse goes back further, to the state recorded in Awake.
 */
namespace Tavimo.Player;

/// <summary>A piece that the child can carry: it grows, straightens and comes to the front while it is held.</summary>
public class DraggableTarget : TargetBehavior, IDraggableTarget
{
    private const int CarriedSortingOrder = 1000;

    public bool isDraggable = true;
    public bool overrideRotationWhenDragging = true;
    public float dragRotation;
    public float successRotation;
    public bool overrideScaleWhenDragging = true;
    public float dragScaleMultiplier = 1.2f;
    public float dropScaleMultiplier = 1;

    [SfxKeyRef]
    public AudioKeyRef dragStartSfx;

    [SfxKeyRef]
    public AudioKeyRef dragReturnSfx;

    private Vector2 _originalLocalScale;
    private float _originalRotation;
    private int _originalSortingOrder;
    private bool _isDragging;
    private bool _wasDragged;
    /// <summary>
    /// Null until Awake has run, which tells ResetForReuse that there is nothing to restore yet.
    /// </summary>
    private (bool IsDraggable, Vector2 Scale, float Rotation)? _authored;
    private readonly List<BaseIdleAnimation> _pausedIdles = [];

    public Vector2 OriginalPosition { get; set; }
    public bool IsDraggable => isDraggable;
    public bool IsDragging => _isDragging;

    private SpriteRenderer? Picture => (this as ISpriteAccess)?.MainSpriteRenderer;

    /// <summary>A piece that is not draggable cannot be hit by any gesture.</summary>
    public void SetDraggable(bool draggable)
    {
        isDraggable = draggable;
        // During a drag the collider stays off whatever the flag says; OnDragEnd applies the flag
        // afterwards.
        SetTouchable(draggable && !_isDragging);
    }

    public virtual void OnDragStart()
    {
        // Must come before the next line, or a scale caught halfway through the entrance would be
        // recorded as the original.
        ComeToRest();
        (OriginalPosition, _originalLocalScale, _originalRotation) = (Transform.Position, Transform.LocalScale, Transform.Rotation);
        _isDragging = _wasDragged = true;
        dragStartSfx.Play();

        if (Picture is { } picture)
            (_originalSortingOrder, picture.SortingOrder) = (picture.SortingOrder, CarriedSortingOrder);
        // The multiplier applies to the recorded scale, so repeated calls do not add up: a scale
        // of 2 is carried at 2.4 with the default 1.2.
        Pose(dragRotation, dragScaleMultiplier);

        // The ray that looks for the destination must not find the piece itself.
        SetTouchable(false);
    }

    public virtual void OnDragEnd()
    {
        _isDragging = false;
        Picture?.SortingOrder = _originalSortingOrder;
        // Idle animations stay paused here, so an accepted piece keeps still; a return or a reset
        // resumes them.
        Pose(successRotation, dropScaleMultiplier);
        SetTouchable(isDraggable);
    }

    public virtual void OnReturnToOriginalPosition()
    {
        dragReturnSfx.Play();
        Pose(_originalRotation, 1);
        ResumeIdles();
    }

    protected internal override void ResetForReuse()
    {
        base.ResetForReuse();
        if (_authored is not { } authored)
            return;

        if (isDraggable != authored.IsDraggable)
            SetDraggable(authored.IsDraggable);
        // Without a drag the recorded sorting order was never set, and restoring it would
        // overwrite the real one with 0.
        if (!_wasDragged)
            return;

        _wasDragged = false;
        (Transform.LocalScale, Transform.LocalRotation) = (authored.Scale, authored.Rotation);
        Picture?.SortingOrder = _originalSortingOrder;
        ResumeIdles();
    }

    protected override void Awake()
    {
        base.Awake();
        _authored = (isDraggable, Transform.LocalScale, Transform.LocalRotation);
    }

    protected override void Start() => OriginalPosition = Transform.Position;

    protected override void LateUpdate()
    {
        // Written again each frame, so that a scale set by an animation earlier in the frame does
        // not last.
        if (_isDragging && overrideScaleWhenDragging)
            Transform.LocalScale = _originalLocalScale * dragScaleMultiplier;
    }

    /// <summary>
    /// A piece disabled in mid-drag goes back to where it was picked up, without the return sound.
    /// Clearing the drag flag also makes DragDropGesture forget it.
    /// </summary>
    protected override void OnDisable()
    {
        if (!_isDragging)
            return;

        OnDragEnd();
        Transform.Position = OriginalPosition;
        Pose(_originalRotation, 1);
        ResumeIdles();
    }

    private void Pose(float rotation, float scaleMultiplier)
    {
        if (overrideRotationWhenDragging)
            Transform.Rotation = rotation;
        if (overrideScaleWhenDragging)
            Transform.LocalScale = _originalLocalScale * scaleMultiplier;
    }

    /// <summary>Ends its entrance and its idling, so that the pose which a refused drop returns to is the true one.</summary>
    private void ComeToRest()
    {
        if (Visibility is { IsShowing: true } visibility)
            visibility.ShowImmediate();

        // Takes only idles that are running on this object, so that ResumeIdles does not switch on
        // one that was already off.
        foreach (var idle in Owner.GetAll<BaseIdleAnimation>().Where(idle => idle.Enabled && idle.TargetObject == Owner))
        {
            idle.Enabled = false;
            _pausedIdles.Add(idle);
        }
    }

    private void ResumeIdles()
    {
        _pausedIdles.ForEach(idle => idle.Enabled = true);
        _pausedIdles.Clear();
    }
}

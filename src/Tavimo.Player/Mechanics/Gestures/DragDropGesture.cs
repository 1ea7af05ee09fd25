namespace Tavimo.Player;

/// <summary>Lets the child pick a piece up and carry it, and reports what it was let go over.</summary>
public sealed class DragDropGesture : CameraGesture
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public float dragThreshold = 10;

    /// <summary>How many pixels above the finger the piece is carried, so that it stays in sight.</summary>
    public float dragYOffsetPixels = 130;

    private bool isDragging;
    private Vector2 pointerDownPosition, currentPointerPosition;
    private IDraggableTarget? draggedTarget;

    /// <summary>Raised with the piece and the target beneath it, if there is one.</summary>
    public event Action<IGameTarget, IGameTarget?>? OnDragDrop;

    private Vector2 CarriedPosition => currentPointerPosition + new Vector2(0, dragYOffsetPixels);

    protected override void Update()
    {
        foreach (var (phase, position) in Pointer.SceneEvents)
        {
            currentPointerPosition = position;
            ForgetPieceTakenAway();
            if (phase == PointerPhase.Down)
                Press();
            else if (phase == PointerPhase.Move)
                Move();
            else
                Release();
        }
    }

    // After the animations, so that none of them pulls the piece out of the child's hand.
    protected override void LateUpdate()
    {
        ForgetPieceTakenAway();
        Carry();
    }

    // A piece on its way out has been used already, and must not score a second time.
    private static bool CanPickUp(IDraggableTarget piece) =>
        piece is { IsDraggable: true } and not TargetBehavior { IsVisibleAndActive: false };

    private void Press()
    {
        if (isDragging)
            return;

        pointerDownPosition = currentPointerPosition;
        draggedTarget = TargetAt(pointerDownPosition) is IDraggableTarget piece && CanPickUp(piece) ? piece : null;
    }

    private void Move()
    {
        if (!isDragging && draggedTarget is not null && Vector2.Distance(pointerDownPosition, currentPointerPosition) > dragThreshold)
        {
            isDragging = true;
            draggedTarget.OnDragStart();
        }

        Carry();
    }

    private void Carry()
    {
        if (isDragging && cam.Exists())
            draggedTarget?.Transform.Position = cam.ScreenToWorld(CarriedPosition);
    }

    private void Release()
    {
        var piece = isDragging ? draggedTarget : null;
        (isDragging, draggedTarget) = (false, null);
        if (piece is null)
            return;

        var destination = TargetAt(CarriedPosition);
        piece.OnDragEnd();
        OnDragDrop?.Invoke(piece, destination);
    }

    /// <summary>Lets go of a piece that the game has locked, recycled or destroyed under the child's finger.</summary>
    private void ForgetPieceTakenAway()
    {
        if (draggedTarget is not { } piece)
            return;

        if (!piece.IsPresent() || (isDragging ? piece is DraggableTarget { IsDragging: false } : !CanPickUp(piece)))
            (isDragging, draggedTarget) = (false, null);
    }
}

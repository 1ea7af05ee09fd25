namespace Tavimo.Player;

/// <summary>Anything that the child can tap, drag or drop on.</summary>
public interface IGameTarget
{
    /// <summary>The answer that it stands for.</summary>
    string Id { get; }

    /// <summary>Its role in the step.</summary>
    string Category { get; }

    Transform Transform { get; }
}

/// <summary>A target that can be picked up.</summary>
public interface IDraggableTarget : IGameTarget
{
    bool IsDraggable { get; }

    /// <summary>Where in the world its last drag began.</summary>
    Vector2 OriginalPosition { get; set; }

    void OnDragStart();

    void OnDragEnd();

    void OnReturnToOriginalPosition();

    void SetDraggable(bool draggable);
}

/// <summary>A target that pieces are meant to be dropped on.</summary>
public interface IDropZoneTarget : IGameTarget
{
    bool CanAcceptDrop { get; }

    void OnDropAccepted(IGameTarget source);

    void OnDropRejected();
}

/// <summary>A component beside a drop zone that reacts to an accepted drop.</summary>
public interface IDropZoneBehavior
{
    void OnDropAccepted(IGameTarget source);
}

namespace Tavimo.Player;

/// <summary>Answers an accepted drop by sliding the piece on to a point.</summary>
public sealed class SnapSourceDropBehavior : Component, IDropZoneBehavior
{
    public Transform? snapPoint;
    public float snapDuration = 0.2f;

    public void OnDropAccepted(IGameTarget source)
    {
        if (snapPoint is not null)
            source.Transform.MoveTo(snapPoint.Position, snapDuration).WithEase(Ease.OutBack);
    }
}

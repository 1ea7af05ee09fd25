namespace Tavimo.Games;

/// <summary>Answers an accepted drop by sliding the zone's picture into place from where the piece was let go.</summary>
internal sealed class SettleDropBehavior(Transform holder, SpriteRenderer picture) : Component, IDropZoneBehavior
{
    private const float Seconds = 0.15f;

    private readonly int _order = picture.SortingOrder;

    public void OnDropAccepted(IGameTarget source)
    {
        picture.SortingOrder = DragProps.PieceOrder;
        holder.Position += source.Transform.Position - picture.Bounds.Center;
        holder.MoveLocallyTo(Vector2.Zero, Seconds).OnComplete(Rest);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(holder.Owner);
        Rest();
    }

    private void Rest() => (holder.LocalPosition, picture.SortingOrder) = (Vector2.Zero, _order);
}

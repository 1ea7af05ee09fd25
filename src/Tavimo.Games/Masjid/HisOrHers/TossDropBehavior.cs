namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>Follows a basket's own behaviour, and lets the thing hop from the child's hand to the place that it was given.</summary>
internal sealed class TossDropBehavior(HisOrHersDropBehaviour basket, float startScale) : Component, IDropZoneBehavior
{
    private const float Height = 1.5f, Rise = 0.3f, Fall = 0.22f;

    public void OnDropAccepted(IGameTarget source)
    {
        if (basket.SlotOf(source) is { } slot)
            StartRoutine(Toss(slot, source.Transform.Position));
    }

    private IEnumerator<Wait> Toss(SpriteRenderer slot, Vector2 from)
    {
        var thing = slot.Transform;
        var place = thing.LocalPosition;
        (thing.Position, thing.LocalScale) = (from, new Vector2(startScale));

        // It rises in front of the basket and falls inside it.
        slot.SortingOrder += DragProps.PieceOrder;
        thing.ScaleTo(Vector2.One, Rise + Fall);
        yield return Wait.For(thing.MoveLocallyTo(place + new Vector2(0, Height), Rise));
        slot.SortingOrder -= DragProps.PieceOrder;
        thing.MoveLocallyTo(place, Fall).WithEase(Ease.InQuad);
    }
}

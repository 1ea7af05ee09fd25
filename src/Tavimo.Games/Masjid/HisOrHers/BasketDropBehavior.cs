namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>Fills a basket's places in turn with whatever is dropped in it, until none is left.</summary>
public sealed class BasketDropBehavior : Component, IDropZoneBehavior
{
    /// <summary>Their objects start inactive.</summary>
    public SpriteRenderer[] placeholderSlots = [];

    private int _nextSlotIndex;

    public void OnDropAccepted(IGameTarget source)
    {
        if (_nextSlotIndex >= placeholderSlots.Length)
            return;

        var slot = placeholderSlots[_nextSlotIndex++];
        if (source is ISpriteAccess { MainSpriteRenderer: { } picture })
            slot.Sprite = picture.Sprite;
        slot.Owner.IsActive = true;
    }

    protected override void OnEnable() => _nextSlotIndex = 0;
}

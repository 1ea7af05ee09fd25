/*
 * Handles an accepted drop in two independent parts: it sets one random smile trigger, then copies
 * the dropped sprite into the slot registered for the item's id, stopping there if either is
 * missing.
 */
namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>Answers an accepted drop with a smile, and shows the thing in its own place in the basket.</summary>
public sealed class HisOrHersDropBehaviour : Component, IDropZoneBehavior
{
    public StateMachine? faceAnimator;
    public string[] smileTriggers = [];

    private readonly Dictionary<string, SpriteRenderer?> _slotMap = [];
    private int _dropCount;

    public void RegisterSlotMapping(string itemId, SpriteRenderer? slot) => _slotMap[itemId] = slot;

    public SpriteRenderer? SlotOf(IGameTarget item) => _slotMap.GetValueOrDefault(item.Id);

    public void OnDropAccepted(IGameTarget source)
    {
        if (faceAnimator is not null && smileTriggers is not [])
        {
            // Clears a trigger still pending from an earlier drop, so that only the new smile is
            // left set.
            Array.ForEach(smileTriggers, faceAnimator.ResetTrigger);
            faceAnimator.SetTrigger(Rng.Pick(smileTriggers));
        }

        if (SlotOf(source) is not { } slot || source is not ISpriteAccess { MainSpriteRenderer: { } picture })
            return;

        slot.Sprite = picture.Sprite;
        // Adds 0 for the first thing, 1 for the second and so on, so later things lie in front of
        // earlier ones in their row.
        slot.SortingOrder += _dropCount++;
        slot.Enabled = true;
    }
}

/*
 * Hides an object in the box and brings it out on request. PlayReveal stores the picture and opens
 * the box, and the midpoint callback then exposes it.
 */
namespace Tavimo.Games.School.ShapeBox;

/// <summary>The gift box, out of which pops whichever object it is given.</summary>
public sealed class BoxAnimator : SurpriseAnimator
{
    public required SpriteRenderer objectSprite;
    public string revealTrigger = "Reveal";

    private int _revealTrigHash;
    private Sprite? _pendingObjectSprite;

    public void ResetToBox() => Conceal(objectSprite);

    public void ShowBox(Action? onDone = null)
    {
        ResetToBox();
        SetShown(true, onDone);
    }

    public void HideBox(Action? onDone = null) => SetShown(false, onDone);

    /// <summary>
    /// A null picture is logged and leaves the box closed.
    /// </summary>
    public void PlayReveal(Sprite? picture)
    {
        if (picture is null)
        {
            Logger.LogError("BoxAnimator: Object sprite is null!");
            return;
        }

        // Must be set before Open, since the callback passed there reads it.
        _pendingObjectSprite = picture;
        Open(_revealTrigHash, OnRevealMidpoint);
    }

    public void OnRevealMidpoint() => Expose(objectSprite, _pendingObjectSprite);

    protected override void Awake()
    {
        base.Awake();
        // Hashed once here, so a later change to revealTrigger has no effect.
        _revealTrigHash = StateMachine.HashOf(revealTrigger);
        ResetToBox();
    }
}

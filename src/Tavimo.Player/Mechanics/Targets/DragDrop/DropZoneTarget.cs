namespace Tavimo.Player;

/// <summary>A place for pieces, which passes each accepted drop on to the behaviours beside it.</summary>
public class DropZoneTarget : TargetBehavior, IDropZoneTarget, ISpriteDisplay
{
    public bool canAcceptDrop = true;

    /// <summary>Closes it after its first accepted drop.</summary>
    public bool singleUse;

    public SpriteRenderer? defaultSpriteRenderer;

    private bool _isSpent;

    public bool CanAcceptDrop => canAcceptDrop;
    public Sprite? DefaultSprite { get; private set; }
    public SpriteRenderer? MainSpriteRenderer => defaultSpriteRenderer;

    public void SetVisuals(Sprite? data)
    {
        DefaultSprite = data;
        defaultSpriteRenderer?.Sprite = data;
    }

    /// <summary>A closed zone cannot be hit by any gesture.</summary>
    public void SetAcceptDrop(bool accept)
    {
        (canAcceptDrop, _isSpent) = (accept, false);
        SetTouchable(accept);
    }

    public virtual void OnDropAccepted(IGameTarget source)
    {
        foreach (var behavior in Owner.GetAll<IDropZoneBehavior>())
            behavior.OnDropAccepted(source);

        if (singleUse)
        {
            SetAcceptDrop(false);
            _isSpent = true;
        }
    }

    public virtual void OnDropRejected() { }

    protected internal override void ResetForReuse()
    {
        base.ResetForReuse();
        if (_isSpent)
            SetAcceptDrop(true);
    }
}

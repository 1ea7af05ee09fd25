namespace Tavimo.Games;

/// <summary>A prop that comes, opens on a surprise and goes. Without a machine or a visibility animator it does so at once.</summary>
public abstract class SurpriseAnimator : Component
{
    /// <summary>Plays the opening; the machine on its own object, unless another is given.</summary>
    public StateMachine? animator;

    public VisibilityAnimator? visibilityAnimator;

    /// <summary>Takes the picture away too, because a visibility animator enables every renderer beneath it as it shows.</summary>
    protected static void Conceal(SpriteRenderer surprise) => (surprise.Enabled, surprise.Sprite) = (false, null);

    protected static void Expose(SpriteRenderer surprise, Sprite? picture) => (surprise.Enabled, surprise.Sprite) = (true, picture);

    protected override void Awake()
    {
        animator ??= Get<StateMachine>();
        visibilityAnimator ??= Get<VisibilityAnimator>();
    }

    protected void SetShown(bool shown, Action? onDone)
    {
        if (visibilityAnimator is null)
        {
            Owner.IsActive = shown;
            onDone?.Invoke();
        }
        else if (shown)
        {
            visibilityAnimator.Show(onDone);
        }
        else
        {
            visibilityAnimator.Hide(onDone);
        }
    }

    /// <param name="midpoint">What the opening's clip calls when the surprise is due.</param>
    protected void Open(int trigger, Action midpoint)
    {
        if (animator is null)
            midpoint();
        else
            animator.SetTrigger(trigger);
    }
}

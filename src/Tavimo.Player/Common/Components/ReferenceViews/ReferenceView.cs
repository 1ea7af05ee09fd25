namespace Tavimo.Player;

/// <summary>Shows the child what to look for.</summary>
public abstract class ReferenceView : Component
{
    /// <summary>The one on its own object, unless another is given.</summary>
    public VisibilityAnimator? visibilityAnimator;

    // Looked up on demand, because a view that is authored inactive is shown before it has woken.
    private VisibilityAnimator? Visibility => visibilityAnimator ??= Get<VisibilityAnimator>();

    public void Hide(Action? onDone = null)
    {
        if (Visibility is { } visibility)
        {
            visibility.Hide(onDone);
            return;
        }

        Owner.IsActive = false;
        onDone?.Invoke();
    }

    protected void ShowInternal()
    {
        if (Visibility is { } visibility)
            visibility.Show();
        else
            Owner.IsActive = true;
    }
}

/// <summary>Shows the picture to look for.</summary>
public sealed class ReferenceSpriteView : ReferenceView
{
    public SpriteRenderer? spriteRenderer;

    public void Show(Sprite? sprite)
    {
        spriteRenderer?.Sprite = sprite;
        ShowInternal();
    }
}

/// <summary>Shows the text or the number to look for.</summary>
public sealed class ReferenceTextView : ReferenceView
{
    public Label? text;

    public void Show(string value)
    {
        text?.Text = value;
        ShowInternal();
    }

    public void Show(int value) => Show(NumberText.Of(value));
}

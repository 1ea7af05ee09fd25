namespace Tavimo.Player;

/// <summary>Starts a show or a hide at once, and gives a routine the wait for its end. An absent animator costs no time.</summary>
public static class VisibilityWaits
{
    public static Wait ShowAndWait(this VisibilityAnimator? animator) => animator is null ? Wait.None : Wait.ForCallback(animator.Show);

    public static Wait HideAndWait(this VisibilityAnimator? animator) => animator is null ? Wait.None : Wait.ForCallback(animator.Hide);
}

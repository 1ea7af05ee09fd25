/*
 * Looks up the object's visibility animator once, in Awake, and shows the object through it, at
 * once or animated; an object without an animator is simply made active.
 */
namespace Tavimo.Player;

/// <summary>Answers an accepted drop by showing an object.</summary>
public sealed class RevealableDropBehavior : Component, IDropZoneBehavior
{
    public SceneObject? revealTarget;
    public bool immediateReveal;

    private VisibilityAnimator? _revealAnim;

    public void OnDropAccepted(IGameTarget source)
    {
        if (_revealAnim is null)
            revealTarget?.IsActive = true;
        else if (immediateReveal)
            _revealAnim.ShowImmediate();
        else
            _revealAnim.Show();
    }

    protected override void Awake() => _revealAnim = revealTarget?.Get<VisibilityAnimator>();
}

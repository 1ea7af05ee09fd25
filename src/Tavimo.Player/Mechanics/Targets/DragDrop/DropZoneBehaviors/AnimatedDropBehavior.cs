/*
 * Passes the trigger to the state machine through NowOrAfter with the set delay, and does nothing
 * without a machine or a trigger name.
 */
namespace Tavimo.Player;

/// <summary>Answers an accepted drop by setting a trigger.</summary>
public sealed class AnimatedDropBehavior : Component, IDropZoneBehavior
{
    public StateMachine? animator;
    public string animationTrigger = "";
    public float delay;

    public void OnDropAccepted(IGameTarget source)
    {
        if (animator is { } machine && !string.IsNullOrEmpty(animationTrigger))
            this.NowOrAfter(delay, () => machine.SetTrigger(animationTrigger));
    }
}

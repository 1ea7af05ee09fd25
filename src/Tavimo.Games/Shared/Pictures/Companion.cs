/*
 * Stacks three pictures of the mascot, of which one shows at a time, and lets a state machine swap
 * them. Session snapshots drive it: a risen count of successes or fails sets a trigger, and the
 * mood it starts leads back to waiting.
 */
namespace Tavimo.Games;

/// <summary>The child's own mascot, who watches the game: it jumps for joy at a right answer and wonders at a wrong one.</summary>
internal sealed class Companion(StateMachine moods) : Component
{
    private SessionSnapshot _seen;

    public static SceneObject Compose(float size) => Mascots.ForTheChild(who =>
    {
        SceneObject waiting = Mascots.Waving(who, size);
        SceneObject glad = Mascots.Pose(who, "cheer", size), puzzled = Mascots.Pose(who, "think", size);
        // Hidden at rest, since the waiting state has no tracks of its own to hide them.
        glad.Opacity = puzzled.Opacity = 0;

        var moods = new StateMachine(
                State.Still("Waiting").FromRest(),
                Mood("Glad", glad, Motion.Hop(glad, height: size / 9)),
                Mood("Puzzled", puzzled, Idle.Swaying(puzzled, degrees: 3, seconds: 1)))
            .OnAny("Glad", goTo: "Glad")
            .OnAny("Puzzled", goTo: "Puzzled");
        var shadow = Props.Shadow(size * 0.58f).At(0, size * -0.46f);
        return new SceneObject("Companion") { shadow, waiting, glad, puzzled, moods, new Companion(moods) };

        // The pause keeps the pose up for a full second, though the hop ends at 0.7.
        State Mood(string name, SceneObject pose, Track motion) => State
            .Once(name, [Track.Opacity(waiting).From(0), Track.Opacity(pose).From(1), motion, Track.Pause(until: 1)])
            .FromRest()
            .Then("Waiting");
    });

    protected override void OnEnable() => AppRoot.Instance.Session.SnapshotChanged += React;

    protected override void OnDisable() => AppRoot.Instance.Session.SnapshotChanged -= React;

    private void React(SessionSnapshot now)
    {
        // When both counts rise in one snapshot, gladness wins.
        if (now.Successes > _seen.Successes)
            moods.SetTrigger("Glad");
        else if (now.Fails > _seen.Fails)
            moods.SetTrigger("Puzzled");
        // Stored even when nothing rose: after a drop from 5 successes to 0, the next one still
        // counts as a rise.
        _seen = now;
    }
}

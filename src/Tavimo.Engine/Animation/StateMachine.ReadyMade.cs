namespace Tavimo.Engine;

public sealed partial class StateMachine
{
    /// <summary>The name and tag of the state in which a <see cref="ShowHide"/> machine has arrived.</summary>
    public const string FullyVisible = "FullyVisible";

    /// <summary>The name and tag of the state in which a <see cref="ShowHide"/> machine starts and ends.</summary>
    public const string FullyHidden = "FullyHidden";

    /// <summary>
    /// The machine of anything that comes and goes. It starts hidden, standing as <paramref name="hide"/> ends, and follows the
    /// latest of the triggers "Show", "Hide", "ImmediateShow" and "ImmediateHide".
    /// </summary>
    /// <param name="idle">Loops while it is fully visible; without it, the object stands still.</param>
    public static StateMachine ShowHide(Clip show, Clip hide, Endless? idle = null) =>
        new StateMachine(
                State.Still(FullyHidden, endOf: hide).Tagged(FullyHidden).Ignore("Hide"),
                State.Once("Show", show).Tagged("Show").FromRest().Ignore("Show").Then(FullyVisible),
                State.Loop(FullyVisible, idle ?? Endless.Decoration([])).Tagged(FullyVisible).Ignore("Show"),
                State.Once("Hide", hide).Tagged("Hide").Ignore("Hide").Then(FullyHidden))
            .OnAny("Show", goTo: "Show")
            .OnAny("Hide", goTo: "Hide")
            .OnAny("ImmediateShow", goTo: "Show", skipToEnd: true)
            .OnAny("ImmediateHide", goTo: FullyHidden);

    /// <summary>
    /// The machine of a curtain, on unscaled time: "Cover" leads to the state "Covered" and "Uncover" to "Uncovered". A cover
    /// is never cut short, because whoever asked for it is waiting to change the scene behind it.
    /// </summary>
    public static StateMachine CoverUncover(Clip cover, Clip uncover) =>
        new StateMachine(
                State.Still("Uncovered", endOf: uncover).Ignore("Uncover"),
                State.Once("Covering", cover).FromRest().Ignore("Cover").Then("Covered"),
                State.Still("Covered").Ignore("Cover").On("Uncover", goTo: "Uncovering"),
                State.Once("Uncovering", uncover).Ignore("Uncover").Then("Uncovered"))
            .OnAny("Cover", goTo: "Covering")
            .Unscaled();

    /// <summary>
    /// Adds a state, named after its trigger, that plays a clip and goes back to <see cref="FullyVisible"/> (or to the first
    /// state). It counts as visible, and a trigger that comes while the object is still appearing waits for it to arrive.
    /// </summary>
    /// <param name="stays">Keeps the clip's last pose instead of going back, until the object is hidden or shown anew.</param>
    public StateMachine WithReaction(string trigger, Clip clip, bool stays = false)
    {
        var home = _states.Find(state => state.Name == FullyVisible) ?? _states[0];
        var reaction = State.Once(trigger, clip);
        if (home.Tag is not null)
            reaction.Tagged(home.Tag);
        if (!stays)
            reaction.Then(home.Name);
        return With(reaction).OnAny(trigger, goTo: trigger, fromTag: home.Tag);
    }
}

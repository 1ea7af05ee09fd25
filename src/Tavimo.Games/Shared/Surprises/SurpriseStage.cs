namespace Tavimo.Games;

/// <summary>What the scenes of the surprise games have in common.</summary>
internal static class SurpriseStage
{
    /// <summary>The answers, in a smile beneath the prop. The few of an easy game are larger and stand closer to the middle.</summary>
    /// <param name="button">Composes an answer of a given size.</param>
    public static SceneObject Answers(Func<float, SceneObject> button)
    {
        bool areMany = !GameLaunchContext.Difficulty.CountsAsEasy;
        var arc = new ArcSpawner
        {
            prefab = new(() => button(areMany ? 1.85f : 2.05f)),
            radius = 13.9f,
            startAngle = 270,

            // Clockwise: the answers come from the right, and the arc keeps its radius whatever the size of their pictures.
            arcAngle = areMany ? -55 : -36,
            showStepDelay = 0.07f,
            hideStepDelay = 0.04f,
        };
        return new SceneObject("Answers") { arc }.At(0, 10.55f);
    }

    /// <summary>Pops up from its foot, fidgets while it is shut, stays open once it has been opened, and pops away.</summary>
    public static Component[] Motions(SceneObject body, string trigger, Clip opening)
    {
        Clip fidget =
        [
            Track.Rotation(body).To(0, at: 1.4f).To(4, at: 1.55f).To(-4, at: 1.75f).To(2.5f, at: 1.95f).To(0, at: 2.15f),
            Track.Scale(body).To(new Vector2(1.015f, 1.03f), at: 1.3f).To(1, at: 2.6f),
        ];
        var machine = StateMachine.ShowHide(Motion.PopIn(), Motion.PopOut(), Endless.Decoration(fidget)).WithReaction(trigger, opening, stays: true);
        return [machine, new VisibilityAnimator()];
    }
}

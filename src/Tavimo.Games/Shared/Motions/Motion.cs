namespace Tavimo.Games;

/// <summary>
/// How things come, wait and go. Each motion is a state machine with the visibility animator that drives it; it starts hidden.
/// A target moves its look, a child, so that its collider and its place stay still under the child's finger.
/// </summary>
internal static class Motion
{
    /// <summary>Pops in, breathes while it waits unless it is given something else to do, and pops out.</summary>
    public static Component[] PopInAndOut(SceneObject? look = null, AudioKeyRef inSound = default, Endless? idle = null) =>
        ComesAndGoes(PopIn(look), PopOut(look), idle ?? Endless.Decoration(Breathe(look)), inSound);

    /// <summary>Whooshes in from one offset and out to another.</summary>
    /// <param name="linger">Seconds that it stands still before it counts as shown, for the child to take it in.</param>
    public static Component[] SlideInAndOut(Vector2 from, Vector2 to, Endless? idle = null, float linger = 0) => ComesAndGoes(
        Track.Offset().From(from).To(Vector2.Zero, at: 0.8f, Ease.OutCubic).Hold(until: 0.8f + linger),
        Track.Offset().To(to, at: 0.55f, Ease.InCubic),
        idle,
        Sounds.WhooshIn,
        Sounds.WhooshOut);

    public static Component[] ComesAndGoes(
        Clip show, Clip hide, Endless? idle = null, AudioKeyRef inSound = default, AudioKeyRef outSound = default) =>
        [StateMachine.ShowHide(show, hide, idle), new VisibilityAnimator { inSound = inSound, outSound = outSound }];

    public static Track<Vector2> PopIn(SceneObject? target = null, float after = 0) =>
        Track.Scale(target).From(0).Hold(until: after).To(1, at: after + 0.35f, Ease.OutBack);

    public static Track PopOut(SceneObject? target = null) => Track.Scale(target).To(0, at: 0.25f, Ease.InBack);

    /// <summary>A jump for joy, and a smaller one after it.</summary>
    public static Track Hop(SceneObject target, float height) => Track.OffsetY(target)
        .To(height, at: 0.2f, Ease.OutQuad).To(0, at: 0.4f, Ease.InQuad)
        .To(height / 2, at: 0.55f, Ease.OutQuad).To(0, at: 0.7f, Ease.InQuad);

    public static Track Breathe(SceneObject? target = null) => Idle.Breathing(target, swell: 0.04f, seconds: 2);

    /// <summary>A sound effect at a moment of a clip.</summary>
    public static Track Sound(AudioKeyRef sound, float at) => Track.Event(at, () => sound.Play());
}

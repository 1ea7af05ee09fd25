namespace Tavimo.Games;

/// <summary>
/// A game's preview: some props, and a script in which a pointing hand plays with them, over and over. The props are laid out
/// in an area 10 units wide and 4.7 high, and are drawn in the order given.
/// </summary>
public sealed class Demonstration
{
    private const float PixelsPerUnit = 100, HandSize = 1.5f, Glide = 0.7f, Fade = 0.25f;

    private static readonly Vector2 HandAtRest = new(4.1f, -0.8f);

    private readonly SceneObject _stage, _hand;
    private readonly Dictionary<(SceneObject, string), Track> _tracks = [];
    private float _now = 0.6f;

    public Demonstration(params IEnumerable<SceneObject> props)
    {
        _hand = Props.Hand(HandSize).At(HandAtRest).Rotated(15);
        _stage = new SceneObject("Stage") { props, _hand };
    }

    /// <summary>The hand goes to a prop and presses it.</summary>
    public Demonstration Tap(SceneObject prop)
    {
        GoTo(prop.Transform.Position);
        ScaleOf(_hand).Hold(until: _now).To(0.8f, at: _now + 0.12f).To(1, at: _now + 0.3f);
        return Pause(0.15f);
    }

    /// <summary>The hand goes to a prop and carries it to a point of the stage.</summary>
    public Demonstration Drag(SceneObject prop, Vector2 to)
    {
        GoTo(prop.Transform.Position);
        ScaleOf(_hand).Hold(until: _now).To(0.85f, at: _now + 0.15f).Hold(until: _now + 0.2f + Glide).To(1, at: _now + 0.35f + Glide);
        Pause(0.2f).Move(prop, to).GoTo(to);
        return this;
    }

    /// <summary>A prop glides to a point of the stage by itself, while the script goes on.</summary>
    public Demonstration Move(SceneObject prop, Vector2 to)
    {
        PositionOf(prop).Hold(until: _now).To(prop.Parent!.Transform.ToLocal(to), at: _now + Glide);
        return this;
    }

    /// <summary>A prop pops out of sight.</summary>
    public Demonstration Vanish(SceneObject prop)
    {
        ScaleOf(prop).Hold(until: _now).To(0, at: _now + 0.25f, Ease.InBack);
        return this;
    }

    /// <summary>A prop that was unseen until now pops into sight.</summary>
    public Demonstration Appear(SceneObject prop)
    {
        TrackOf(prop, nameof(Track.Scale), () => Track.Scale(prop).From(0)).Hold(until: _now).To(1, at: _now + 0.35f, Ease.OutBack);
        return this;
    }

    /// <summary>A prop swells for a moment.</summary>
    public Demonstration Bounce(SceneObject prop)
    {
        ScaleOf(prop).Hold(until: _now).To(1.25f, at: _now + 0.15f).To(1, at: _now + 0.35f);
        return this;
    }

    public Demonstration Pause(float seconds)
    {
        _now += seconds;
        return this;
    }

    /// <summary>The preview, which says its instruction once as it starts.</summary>
    internal SceneObject Compose(AudioKeyRef instruction)
    {
        Pause(0.4f).GoTo(HandAtRest);
        var fadeBetweenTurns = Track.Opacity().From(0).To(1, at: Fade).Hold(until: _now + 0.5f).To(0, at: _now + 0.5f + Fade);
        return new SceneObject("Preview")
        {
            _stage.Scaled(PixelsPerUnit).With(Watched.Loop([.. _tracks.Values, fadeBetweenTurns])),
            new StateMachine(State.Once("Instruct", Track.Event(at: 0.1f, () => Voice.Say(instruction)))).Unscaled(),
        };
    }

    private void GoTo(Vector2 point) => Move(_hand, point).Pause(Glide);

    private Track<Vector2> ScaleOf(SceneObject prop) => TrackOf(prop, nameof(Track.Scale), () => Track.Scale(prop).From(1));

    private Track<Vector2> PositionOf(SceneObject prop) =>
        TrackOf(prop, nameof(Track.Position), () => Track.Position(prop).From(prop.Transform.LocalPosition));

    private Track<Vector2> TrackOf(SceneObject prop, string property, Func<Track<Vector2>> begin) =>
        (Track<Vector2>)(_tracks.TryGetValue((prop, property), out var track) ? track : _tracks[(prop, property)] = begin());
}

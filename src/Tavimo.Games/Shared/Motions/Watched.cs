namespace Tavimo.Games;

/// <summary>
/// Endless motions that a child is asked to watch, such as a demonstration or a loading ring. They move with every frame on every
/// tier, whether or not time is frozen, and never rest.
/// </summary>
public static class Watched
{
    public static StateMachine Loop(Clip clip) => new StateMachine(State.Loop("Watched", Endless.Watched(clip))).Unscaled();

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static StateMachine Spin(float seconds) => Loop(Idle.Turning(seconds));
}

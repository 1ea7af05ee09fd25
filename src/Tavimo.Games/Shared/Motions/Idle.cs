namespace Tavimo.Games;

/// <summary>
/// Small endless motions that only decorate, such as breathing, bobbing and swaying, and the tracks that they are made of. They go on
/// while time is frozen, and rest in the pose that they start from once all has long been quiet.
/// </summary>
public static class Idle
{
    public static StateMachine Loop(Clip clip) => new StateMachine(State.Loop("Idle", Endless.Decoration(clip))).Unscaled();

    public static StateMachine Breathe(float swell = 0.06f, float seconds = 1.6f) => Loop(Breathing(null, swell, seconds));

    public static StateMachine Bob(float height = 12, float seconds = 2.4f) => Loop(Bobbing(null, height, seconds));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static StateMachine Spin(float seconds) => Loop(Turning(seconds));

    public static Track Breathing(SceneObject? target, float swell, float seconds) =>
        Track.Scale(target).To(1 + swell, at: seconds / 2).To(1, at: seconds);

    public static Track Bobbing(SceneObject? target, float height, float seconds) =>
        Track.OffsetY(target).To(height, at: seconds / 2).To(0, at: seconds);

    /// <summary>Rocks to one side and to the other.</summary>
    public static Track Swaying(SceneObject? target, float degrees, float seconds) => Track.Rotation(target)
        .To(degrees, at: seconds / 4, Ease.OutSine)
        .To(-degrees, at: seconds * 3 / 4)
        .To(0, at: seconds, Ease.InSine);

    /// <summary>Turns the object that carries the machine clockwise, once in so many seconds.</summary>
    public static Track Turning(float seconds) => Track.Rotation().From(0).To(-360, at: seconds, Ease.Linear);
}

namespace Tavimo.Games;

/// <summary>Keeps the game to one voice at a time, where a quick child can outrun the line that is being spoken.</summary>
public static class Voice
{
    public static void Hush() => AppRoot.Instance.Audio.StopVoChannel();

    /// <summary>Says a line in place of whatever is being said, and returns its seconds.</summary>
    public static float Interrupt(AudioKeyRef line)
    {
        Hush();
        return line.Play();
    }

    /// <summary>An object that says a line once, a moment after its scene has opened.</summary>
    public static SceneObject Prompt(AudioKeyRef line) =>
        new("Prompt") { new StateMachine(State.Once("Speaking", Track.Event(at: 0.4f, () => Interrupt(line)))) };
}

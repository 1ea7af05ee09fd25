namespace Tavimo.Games;

/// <summary>Keeps a game to one voice at a time, since a quick child can outrun the line that is being spoken.</summary>
internal static class Voice
{
    public static void Hush() => AppRoot.Instance.Audio.StopVoChannel();

    /// <summary>Says a line in place of whatever is being said, and returns its seconds. An empty line does nothing.</summary>
    public static float Say(AudioKeyRef line)
    {
        if (!line.IsEmpty)
            Hush();
        return line.Play();
    }

    /// <inheritdoc cref="Say(AudioKeyRef)"/>
    public static float Say(string key) => Say(AudioKeyRef.Vo(key));

    /// <summary>An object that says a line once, a moment after its scene has opened.</summary>
    public static SceneObject Prompt(string key) =>
        new("Prompt") { new StateMachine(State.Once("Speaking", Track.Event(at: 0.4f, () => Say(key)))) };

    /// <summary>How long a game's own line lasts for the child who is playing, so that an animation can keep time.</summary>
    public static float SecondsOf(PackageAssets assets, string key) =>
        assets.Clip($"{key}.{Mascots.NameOf(AppRoot.Instance.Settings.Gender)}").Length;
}

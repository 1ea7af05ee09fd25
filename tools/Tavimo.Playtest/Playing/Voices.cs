namespace Tavimo.Playtest;

/// <summary>Tells speech from the other sounds.</summary>
public static class Voices
{
    /// <summary>The lines being spoken, the oldest first.</summary>
    public static IEnumerable<AudioClip> Speaking => Speakers.Playing.Where(IsSpeech);

    /// <summary>A voice-over is recorded for each child; the greetings, kept among the effects, are named like voice-overs.</summary>
    public static bool IsSpeech(AudioClip clip) => clip.Name.EndsWith(".boy") || clip.Name.EndsWith(".girl") || clip.Name.StartsWith("vo_");
}

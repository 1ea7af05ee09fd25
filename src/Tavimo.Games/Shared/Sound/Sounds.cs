namespace Tavimo.Games;

/// <summary>The effects that mean the same thing in every game.</summary>
public static class Sounds
{
    /// <summary>One of many things appearing: quiet, and never twice at quite the same pitch.</summary>
    public static AudioKeyRef Pop => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_A).With(new AudioParams { volume = 0.4f, pitchJitter = 0.2f });

    public static AudioKeyRef PickUp => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_B);
    public static AudioKeyRef PutBack => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_C);
    public static AudioKeyRef Right => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BELL_B);
    public static AudioKeyRef Wrong => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_UHOH);
    public static AudioKeyRef StepDone => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BELL_A);
}

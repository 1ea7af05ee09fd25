namespace Tavimo.Games;

/// <summary>The effects that mean the same thing in every game.</summary>
internal static class Sounds
{
    /// <summary>One of many things appearing: quiet, and never twice at quite the same pitch.</summary>
    public static AudioKeyRef Pop =>
        AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_A).With(new AudioParams { volume = 0.4f, pitchJitter = 0.2f });

    public static AudioKeyRef PickUp => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_B);
    public static AudioKeyRef PutBack => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BUBBLE_C);
    public static AudioKeyRef Right => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BELL_B);
    public static AudioKeyRef Wrong => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_UHOH);
    public static AudioKeyRef StepDone => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BELL_A);
    public static AudioKeyRef WhooshIn => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_WOOSHIN);
    public static AudioKeyRef WhooshOut => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_WOOSHOUT);
    public static AudioKeyRef Pen => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_PEN);
    public static AudioKeyRef Crayon => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_PAPERPEN);
}

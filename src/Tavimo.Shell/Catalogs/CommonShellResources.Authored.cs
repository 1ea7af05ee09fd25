/*
 * Fills the shell's shared set with a fallback sprite, the toggle colours and a picture for each
 * listed kind. BootScene gives the result to ShellBootstrap, which binds it to ShellUI. Entry
 * order matters only if a kind is repeated, when the first wins; a kind missing here falls back to
 * defaultSprite.
 */
namespace Tavimo.Shell;

public sealed partial class CommonShellResources
{
    /// <summary>
    /// Each call builds a separate set with its own lookup tables. The same art name can serve two
    /// kinds: "update" is Update through Art.Icon, but Error_UpdateRequired through Art.Message.
    /// </summary>
    public static CommonShellResources Authored() => new()
    {
        defaultSprite = Art.Message("question"),
        ToggleOnColor = Palette.Grass,
        ToggleOffColor = Kit.Mist,
        Icons =
        [
            new(Art.Icon("play"), IconKind.Play),
            new(Art.Icon("download"), IconKind.Download),
            new(Art.Icon("downloading"), IconKind.Downloading),
            new(Art.Icon("exclamation"), IconKind.Exclamation_Circle),
            new(Art.Icon("mail"), IconKind.SendEmail),
            new(Art.Icon("update"), IconKind.Update),
            new(Art.Icon("retry"), IconKind.TryAgain),
            new(Art.Message("no_internet"), IconKind.Error_NoWifi),
            new(Art.Message("no_storage"), IconKind.Error_NoStorage),
            new(Art.Message("server"), IconKind.Error_Server),
            new(Art.Message("update"), IconKind.Error_UpdateRequired),
            new(Art.Message("error"), IconKind.Error_GenericX),
            new(Art.Message("warning"), IconKind.Exclamation_Triangle),
        ],
        TwoStateIcons =
        [
            new(Art.Icon("voice_on"), Art.Icon("voice_off"), TwoStateIconKind.Voice),
            new(Art.Icon("sound_on"), Art.Icon("sound_off"), TwoStateIconKind.Sfx),
            new(Art.Icon("song_on"), Art.Icon("song_off"), TwoStateIconKind.Nasheed),
            new(Art.Icon("vibration_on"), Art.Icon("vibration_off"), TwoStateIconKind.Vibration),
            // Either way the row shows what switching on brings, which Western digits could not tell.
            new(Art.Icon("digits_indic"), Art.Icon("digits_indic"), TwoStateIconKind.IndicNumbers),
        ],
    };
}

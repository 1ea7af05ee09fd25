/*
 * Builds the settings popup: a column of four toggle rows inside a titled, closable card. Each
 * call to Switch makes one row and yields its Toggle, from which Compose also reaches the row's
 * object. The SettingsPanel gets both, since it hides rows and binds toggles, and the popup gets
 * the panel and the close button.
 */
namespace Tavimo.Shell;

public sealed partial class SettingsPopup
{
    internal static SceneObject Compose()
    {
        var rows = Kit.Column(
            18,
            Switch("الأصوات", TwoStateIconKind.Sfx, Palette.Teal).As(out Toggle sfx),
            Switch("الأناشيد", TwoStateIconKind.Nasheed, Palette.Plum).As(out Toggle nasheed),
            Switch("الاهتزاز", TwoStateIconKind.Vibration, Palette.Coral).As(out Toggle vibration),
            Switch("الأرقام الهندية", TwoStateIconKind.IndicNumbers, Palette.Blue).As(out Toggle digits));
        var panel = rows.Add(new SettingsPanel
        {
            rowSfx = sfx.Owner,
            rowNasheed = nasheed.Owner,
            rowVibration = vibration.Owner,
            rowDigits = digits.Owner,
            toggleSfx = sfx,
            toggleNasheed = nasheed,
            toggleVibration = vibration,
            indicNumbersToggle = digits,
        });

        var card = Kit.Card(1060, 860).At(0, -30).Titled("الإعدادات", Palette.Teal).Holding(rows.At(0, -30));
        return PopupFrame.Around("Settings", card.Closable(out var close)).With(new SettingsPopup { panel = panel, closeButton = close });
    }

    /// <summary>A row that is one toggle from end to end.</summary>
    private static SceneObject Switch(string caption, string iconKind, Color color)
    {
        // The knob rests at x = -52 when on and at 52 when off, and finds its Toggle on the plate
        // above it.
        var face = Kit.Picture(Art.Ui("toggle_track"), 224).As(out Image track)
            .Holding(Kit.Picture(Art.Ui("toggle_knob"), 112).With(new ToggleKnob(travel: 52)));
        // Laid out from right to left: the disc is centred at 375, the caption, 460 wide, spans
        // -175 to 285, and the switch is centred at -320. ToggleIconSwapper must sit on the same
        // object as the Toggle, and gives the icon its sprite, which starts out null.
        return Kit.Plate(920, 156, Kit.Cream)
            .Holding(
                Kit.Disc(color, 124, Kit.Picture(sprite: null, 80).As(out Image icon)).At(375, 0),
                Kit.Line(caption, 54, 460, align: TextAlign.Right).At(55, 0),
                new SceneObject("Switch") { face }.At(-320, 0))
            .With(new Toggle { Face = face }, new ButtonSfxInstaller())
            .With(new ToggleIconSwapper { icon = icon, background = track, iconKind = iconKind });
    }
}

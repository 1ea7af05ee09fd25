/*
 * Checks that the settings popup's toggles and App.Settings agree in both directions. One test
 * goes from a click to the stored value and the toggle's picture, the other from a value set in
 * code to a toggle already on screen. Both reach the toggles through the panel of the popup that
 * ShowSettings opens.
 */
namespace Tavimo.Shell.Tests;

public class SettingsPopupTests : ShellTest
{
    [Fact]
    public void Each_toggle_switches_its_own_setting_and_shows_it()
    {
        var panel = Open<SettingsPopup>(ShellUI.ShowSettings).panel!;
        // The order must match that of Stored(), since one index is used for both.
        Toggle[] toggles = [panel.toggleSfx!, panel.toggleNasheed!, panel.toggleVibration!, panel.indicNumbersToggle!];

        foreach (var (index, toggle) in toggles.Index())
        {
            var swapper = toggle.Get<ToggleIconSwapper>()!;
            var (expected, picture, tint) = (Stored(), swapper.icon!.Sprite, swapper.background!.Color);
            // Only this entry is flipped, so a toggle that also changed a neighbour's setting
            // would fail the comparison.
            expected[index] = !expected[index];
            Click(toggle);

            Assert.Equal(expected, Stored());
            Assert.Equal(expected, toggles.Select(each => each.IsOn));
            Assert.NotEqual(tint, swapper.background.Color);

            // The digits show, on or off, what switching them on brings.
            if (toggle == panel.indicNumbersToggle)
                Assert.Equal(["digits_indic", "digits_indic"], [picture!.Name, swapper.icon.Sprite!.Name]);
            else
                Assert.NotSame(picture, swapper.icon.Sprite);
        }

        static bool[] Stored() => [App.Settings.SfxOn, App.Settings.NasheedOn, App.Settings.VibrationOn, App.Settings.UseIndicNumbers];
    }

    [Fact]
    public void A_change_made_elsewhere_moves_the_toggle_quietly_and_only_the_user_gets_a_sample_vibration()
    {
        App.Settings.VibrationOn = false;
        Click(Open<SettingsPopup>(ShellUI.ShowSettings).closeButton);
        var vibration = Open<SettingsPopup>(ShellUI.ShowSettings).panel!.toggleVibration!;
        // Drops the sounds of opening and closing, so the counts below cover only the change and
        // the clicks.
        Heard.Clear();

        App.Settings.VibrationOn = true;
        Assert.Equal((true, 0, 0), (vibration.IsOn, Run.Host.Vibrations, Heard.Count));

        Click(vibration);
        Click(vibration);
        // Starting from on, the clicks switch vibration off and on again: two click sounds but a
        // single sample vibration.
        Assert.Equal((1, 2), (Run.Host.Vibrations, Heard.Count));
    }
}

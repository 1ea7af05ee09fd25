/*
 * Loads small canvases with installers on them and checks what they set up: click sounds on
 * controls, and screens, games and overlays from their data. What was heard, or logged as a
 * complaint, decides the outcome.
 */
namespace Tavimo.Shell.Tests;

public class InstallerTests : ShellTest
{
    [Fact]
    public void Each_control_clicks_once_with_its_own_sound_or_none()
    {
        var installer = new ButtonSfxInstaller();
        var bell = AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_BELL_A);
        var canvas = Canvas.Root("Canvas", 0).With(installer).Holding(Kit.Row(
            0,
            Kit.Box("Plain", 100, 100).With(new Button()).As(out Button plain),
            Kit.Box("Own", 100, 100).With(new Toggle(), new ButtonSfxOverride { key = bell }),
            Kit.Box("Silent", 100, 100).With(new Button(), new ButtonSfxOverride(), new NoClickSfx())));
        Run.Load(canvas);
        Run.Step();
        // Enabling again and refreshing must not add a second click sound, and clearing the plain
        // button's listeners must not take its sound away.
        installer.Enabled = false;
        installer.Enabled = true;
        installer.Refresh();
        plain.RemoveAllListeners();

        canvas.GetAllInChildren<Control>().ForEach(Click);

        // Three clicks give two sounds: the default, then the override's own key, and nothing from
        // the silent button.
        Assert.Equal([AudioKeys.Sfx.SFX_GAME_CLICK_A, bell.key!], Heard);
    }

    [Fact]
    public void Missing_data_is_logged_and_the_rest_is_still_installed()
    {
        // The entry without a prefab stands first, so Home can only be shown if the installer
        // carries on after it.
        var screens = new ScreenCatalog { entries = [(ScreenId.About, null), (ScreenId.Home, new(GameplayScreen.Compose))] };
        Run.Load(Canvas.Root("Canvas", 0).As(out var parent).With(
            new ScreenCatalogInstaller { screenParent = parent, catalog = screens },
            new GameCatalogInstaller(),
            new UiOverlayInstaller()));
        App.Screens.SwitchTo(ScreenId.Home, transition: false, refreshNasheed: false);

        Assert.NotNull(GameplayScreen.Current);
        // Requires exactly these three complaints, in the order in which the installers stand on
        // the canvas.
        Assert.Collection(
            Run.Complaints,
            line => Assert.Contains("Missing prefab for About.", line),
            line => Assert.Contains("No game catalog", line),
            line => Assert.Contains("Missing roots/prefab.", line));
    }
}

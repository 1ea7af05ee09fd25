/*
 * Drives the login and about screens with pointer clicks, on the booted app and the helpers that
 * the base classes supply. The login test compares mode, screen and clips after one click; the
 * about tests compare the pressable buttons with the addresses given and read the opened links
 * from the host.
 */
namespace Tavimo.Shell.Tests;

public class LoginAndAboutTests : ScreenTest
{
    [Theory]
    [InlineData("guest", UserMode.LoggedIn, UserMode.Guest)]
    [InlineData("login", UserMode.Guest, UserMode.LoggedIn)]
    public void Either_way_in_sets_the_mode_and_goes_home_to_the_same_song(string button, UserMode before, UserMode after)
    {
        App.Settings.Mode = before;
        Visit<LoginScreen>(ScreenId.LoginOrGuest);
        // Clips from opening the screen are dropped, so the check below covers what the click sets
        // off. Restarted music would show up there as a clip with neither prefix.
        Heard.Clear();

        ClickThrough(button);

        Assert.Equal((after, ScreenId.Home), (App.Settings.Mode, App.Screens.CurrentId));
        Assert.All(Heard, clip => Assert.Matches("^(sfx|vo)_", clip));
    }

    [Theory]
    [InlineData("web", "https://tavimo.test/", "", "https://tavimo.test/")]
    [InlineData("mail", "", " hello@tavimo.test ", "mailto:hello@tavimo.test")]
    public void A_link_opens_only_for_whoever_solves_the_lock(string button, string website, string email, string link)
    {
        // Takes the place of the catalog's template, so it must come before the visit that
        // composes the screen.
        App.Screens.Register(ScreenId.About, new(() => AboutScreen.Compose(website, email)));
        Visit<AboutScreen>(ScreenId.About);
        Assert.Equal(["home", button], Pressable);

        ClickThrough(button);
        Click(Top<ChildLockPopup>().cancelBtn);
        Assert.Empty(Run.Host.OpenedLinks);

        ClickThrough(button);
        var childLock = Top<ChildLockPopup>();
        Assert.Contains('×', childLock.questionText.Text);
        Run.Type(ChildLockTests.Solve(childLock.questionText.Text));
        Click(childLock.okBtn);
        Assert.Equal(link, Run.Host.OpenedLinks.Single());
    }

    [Fact]
    public void A_build_given_no_addresses_offers_no_links()
    {
        Visit<AboutScreen>(ScreenId.About);

        Assert.Equal(["home"], Pressable);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text.Contains('@') || label.Text.Contains("://"));
    }
}

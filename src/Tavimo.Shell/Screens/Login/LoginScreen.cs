namespace Tavimo.Shell;

/// <summary>Asks whether this run is a guest's; a boot scene may open it in place of the splash.</summary>
public sealed partial class LoginScreen : UIScreen
{
    public required Button guestButton, loginButton;

    protected override void Start()
    {
        guestButton.Clicked += () => GoHomeAs(UserMode.Guest);
        loginButton.Clicked += () => GoHomeAs(UserMode.LoggedIn);
    }

    private static void GoHomeAs(UserMode mode)
    {
        App.Settings.Mode = mode;
        App.Screens.SwitchTo(ScreenId.Home, refreshNasheed: false);
    }
}

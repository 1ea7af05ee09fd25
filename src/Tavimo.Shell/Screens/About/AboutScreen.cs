namespace Tavimo.Shell;

/// <summary>Tells parents about the app, and links to its web page and mailbox behind the child lock.</summary>
public sealed partial class AboutScreen : UIScreen
{
    public Button? websiteButton, contactUsButton, homeButton;
    public string? websiteUrl, contactEmail;

    protected override void Start()
    {
        websiteButton?.Clicked += () => OpenForGrownUp(string.IsNullOrWhiteSpace(websiteUrl) ? null : websiteUrl);
        contactUsButton?.Clicked += () => OpenForGrownUp(string.IsNullOrWhiteSpace(contactEmail) ? null : "mailto:" + contactEmail.Trim());
        homeButton?.Clicked += () => App.Screens.SwitchTo(ScreenId.Home);
    }

    private static void OpenForGrownUp(string? address) => ShellUI.ShowChildLock(ChildLockDifficulty.Hard, admitted =>
    {
        if (admitted && address is not null)
            Runtime.Current.Host.Device.OpenLink(address);
    });
}

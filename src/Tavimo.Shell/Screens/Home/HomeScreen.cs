/*
 * Connects the home screen's buttons to the pages of its HomeView and to the other screens. Awake
 * finds the view, Start wires the buttons, and each Enter refreshes the badges and then opens the
 * page that a selection screen has asked for. Play leads a logged-in user straight to the places;
 * anyone else first chooses a character, which stores the gender in the settings.
 */
namespace Tavimo.Shell;

/// <summary>The hub: the play button, the choice of a character, a page for each place, and the parents' buttons.</summary>
public sealed partial class HomeScreen : UIScreen
{
    public required Button playBtn, boyBtn, girlBtn, nextPageBtn, prevPageBtn, homeBtn, exitBtn;
    public required Button cat_schoolBtn, cat_masjidBtn, cat_parkBtn;
    public Button? settingsBtn, progressBtn, aboutBtn;
    public GameCatalog? catalog;
    public SceneObject? playBtnBadge, schoolBtnBadge, masjidBtnBadge, parkBtnBadge;

    private HomeView view = null!;

    public override void Enter(bool refreshNasheed, Action? OnComplete = null)
    {
        base.Enter(refreshNasheed, OnComplete);
        RefreshBadges();
        if (!HomeNavigationIntent.HasPendingPage)
            return;

        // Coming back from the park's games, for example, opens page 3. The request is cleared
        // afterwards, or the next entry would jump there again.
        view.ShowCategoriesAtPage(HomeNavigationIntent.TargetPage);
        HomeNavigationIntent.Clear();
    }

    /// <summary>
    /// Must come before Start, which binds handlers such as view.NextPage to this very instance.
    /// </summary>
    protected override void Awake() => view = Owner.GetInChildren<HomeView>()!;

    protected override void Start()
    {
        playBtn.Clicked += Play;
        boyBtn.Clicked += () => Choose(KidGender.Boy);
        girlBtn.Clicked += () => Choose(KidGender.Girl);
        nextPageBtn.Clicked += view.NextPage;
        prevPageBtn.Clicked += view.PreviousPage;
        homeBtn.Clicked += view.ShowHome;
        cat_schoolBtn.Clicked += () => App.Screens.SwitchTo(ScreenId.SchoolGameSelect);
        cat_masjidBtn.Clicked += () => App.Screens.SwitchTo(ScreenId.MasjidGameSelect);
        cat_parkBtn.Clicked += () => App.Screens.SwitchTo(ScreenId.ParkGameSelect);
        exitBtn.Clicked += AskToQuit;
        settingsBtn?.Clicked += ShellUI.ShowSettings;
        progressBtn?.Clicked += ShellUI.ShowProgress;
        aboutBtn?.Clicked += () => App.Screens.SwitchTo(ScreenId.About);
    }

    private static void AskToQuit() => ShellUI.ShowConfirm("هل حقاً تريدُ الخروج؟", "", confirmed =>
    {
        if (confirmed)
            AppRoot.QuitApp();
    });

    private void Play()
    {
        if (App.Settings.Mode == UserMode.LoggedIn)
            view.ShowCategories();
        else
            view.ShowCharacterSelect();
    }

    private void Choose(KidGender gender)
    {
        App.Settings.Gender = gender;
        view.ShowCategories();
    }

    /// <summary>
    /// Runs on every entry, since a game opened in the meantime has been marked as seen. Without a
    /// catalog the badges stay as they are.
    /// </summary>
    private void RefreshBadges()
    {
        if (catalog is null)
            return;

        var (school, masjid, park) = (HasNew(GameCategory.School), HasNew(GameCategory.Masjid), HasNew(GameCategory.Park));
        schoolBtnBadge?.IsActive = school;
        masjidBtnBadge?.IsActive = masjid;
        parkBtnBadge?.IsActive = park;
        // The play button stands for all the places: one new game in the masjid lights both the
        // masjid's badge and this one.
        playBtnBadge?.IsActive = school || masjid || park;

        bool HasNew(GameCategory place) => NewGamesTracker.HasNewGameInCategory(catalog, place, catalog.badgeExpiryDays);
    }
}

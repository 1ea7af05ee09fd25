/*
 * Pairs each screen id with a template that composes the screen, for ScreenCatalogInstaller to
 * register in list order.
 */
namespace Tavimo.Shell;

/// <summary>The screens' templates, by id.</summary>
public sealed class ScreenCatalog
{
    public List<(ScreenId id, Template<UIScreen>? prefab)> entries = [];

    /// <summary>
    /// The lambdas capture this one catalog for the home screen and the three game selections,
    /// which share a Compose method and differ only in their place.
    /// </summary>
    public static ScreenCatalog Authored(GameCatalog games) => new()
    {
        entries =
        [
            (ScreenId.Splash, new(SplashScreen.Compose)),
            (ScreenId.LoginOrGuest, new(LoginScreen.Compose)),
            (ScreenId.Home, new(() => HomeScreen.Compose(games))),
            (ScreenId.SchoolGameSelect, new(() => GameSelectScreen.Compose(Place.School, games))),
            (ScreenId.MasjidGameSelect, new(() => GameSelectScreen.Compose(Place.Masjid, games))),
            (ScreenId.ParkGameSelect, new(() => GameSelectScreen.Compose(Place.Park, games))),
            (ScreenId.Gameplay, new(GameplayScreen.Compose)),
            (ScreenId.About, new(AboutScreen.Compose)),
        ],
    };
}

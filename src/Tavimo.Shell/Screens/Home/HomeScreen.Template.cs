/*
 * Composes the home screen from a FrontPage and a PlacePages and divides their parts between two
 * components. HomeView receives the state machines that move the pages, and HomeScreen receives
 * the buttons and badges. The view is placed inside the screen's own object, because
 * HomeScreen.Awake looks for it among the children.
 */
namespace Tavimo.Shell;

public sealed partial class HomeScreen
{
    internal static SceneObject Compose(GameCatalog games)
    {
        var front = new FrontPage();
        var places = new PlacePages();
        var view = new HomeView
        {
            homePage = front.Machine,
            buttonsGroup = front.Choice,
            tolomaCharacter = front.Boy.Machine,
            kirpaCharacter = front.Girl.Machine,
            fingerTolomaHint = front.Boy.Hint,
            fingerKirpaHint = front.Girl.Hint,
            categoriesPage = places.Machine,
        };
        // The compiler insists on the required buttons, but the nullable settings, progress and
        // about buttons, the badges and the catalog could be forgotten here without an error.
        return Kit.Fill("Home", Kit.Fill("View", front.Root, places.Root).With(view)).With(new HomeScreen
        {
            catalog = games,
            playBtn = front.Play,
            playBtnBadge = front.PlayBadge,
            boyBtn = front.Boy.Button,
            girlBtn = front.Girl.Button,
            settingsBtn = front.Settings,
            progressBtn = front.Progress,
            aboutBtn = front.About,
            exitBtn = front.Exit,
            nextPageBtn = places.Next,
            prevPageBtn = places.Previous,
            homeBtn = places.Home,
            cat_schoolBtn = places.School.Button,
            schoolBtnBadge = places.School.Badge,
            cat_masjidBtn = places.Masjid.Button,
            masjidBtnBadge = places.Masjid.Badge,
            cat_parkBtn = places.Park.Button,
            parkBtnBadge = places.Park.Badge,
        });
    }
}

/*
 * Holds a request, used once, for the page that the home screen opens at. GameSelectScreen sets it
 * before switching, and HomeScreen.Enter reads it and then clears it.
 */
namespace Tavimo.Shell;

/// <summary>Lets a selection screen send the child back to the home screen's page of its own place.</summary>
public static class HomeNavigationIntent
{
    private static readonly PerRun<(bool IsPending, int Page)> Intent = new(() => (false, 0));

    public static bool HasPendingPage => Intent.Value.IsPending;
    public static int TargetPage => Intent.Value.Page;

    public static void SetForCategory(GameCategory category) => Intent.Value = (true, GetCategoryPage(category));

    /// <summary>
    /// Only the flag is reset, so TargetPage means something only while HasPendingPage is true.
    /// </summary>
    public static void Clear() => Intent.Value.IsPending = false;

    /// <summary>
    /// School takes the default of 1, as does a category without a page, such as All.
    /// </summary>
    public static int GetCategoryPage(GameCategory category) => category switch
    {
        GameCategory.Park => 3,
        GameCategory.Masjid => 2,
        _ => 1,
    };

    public static ScreenId GetCategoryScreen(GameCategory category) => category switch
    {
        GameCategory.School => ScreenId.SchoolGameSelect,
        GameCategory.Masjid => ScreenId.MasjidGameSelect,
        GameCategory.Park => ScreenId.ParkGameSelect,
        _ => ScreenId.Home,
    };
}

namespace Tavimo.Shell;

/// <summary>Lets a selection screen send the child back to its own place's page of the home screen.</summary>
public static class HomeNavigationIntent
{
    private static readonly PerRun<int> Pending = new(() => 0);

    public static bool HasPendingPage => TargetPage != 0;

    public static int TargetPage => Pending.Value;

    public static void SetForCategory(GameCategory category) => Pending.Value = GetCategoryPage(category);

    public static void Clear() => Pending.Value = 0;

    public static int GetCategoryPage(GameCategory category) => category switch
    {
        GameCategory.Masjid => 2,
        GameCategory.Park => 3,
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

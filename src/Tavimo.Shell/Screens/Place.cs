namespace Tavimo.Shell;

/// <summary>How one of the three places looks and sounds in the menus.</summary>
/// <param name="Key">Names its pictures and its button.</param>
/// <param name="Invitation">The line that is spoken on its page.</param>
internal sealed record Place(GameCategory Category, string Key, string Title, string Invitation)
{
    public static readonly Place School = new(GameCategory.School, "school", "المدرسة", AudioKeys.Vo.MENU_VO_CATEGORY_SCHOOL);
    public static readonly Place Masjid = new(GameCategory.Masjid, "masjid", "المسجد", AudioKeys.Vo.MENU_VO_CATEGORY_MASJID);
    public static readonly Place Park = new(GameCategory.Park, "park", "الحديقة", AudioKeys.Vo.MENU_VO_CATEGORY_PARK);
}

/*
 * Names shared sounds so that callers need not spell out their keys. The three nested classes go
 * with three lookups in AudioCatalog, TryGetSfx, TryGetNasheed and TryGetVO, which search separate
 * indexes, so a constant has to be passed to the lookup of its own kind. The strings must match
 * the catalog's keys apart from letter case. Being constants, they are copied into the assemblies
 * that use them, so those have to be rebuilt when a value changes.
 */
namespace Tavimo.Core;

/// <summary>The keys of the sounds in the shared catalog.</summary>
public static class AudioKeys
{
    /// <summary>Sound effects, and one greeting for each child.</summary>
    public static class Sfx
    {
        /// <summary>
        /// Endings such as "_a" and "_b" make separate keys. The catalog does not pick among them,
        /// so the caller names the one to play.
        /// </summary>
        public const string SFX_GAME_APPLAUSE = "sfx_game_applause";
        public const string SFX_GAME_BELL_A = "sfx_game_bell_a";
        public const string SFX_GAME_BELL_B = "sfx_game_bell_b";
        public const string SFX_GAME_BUBBLE_A = "sfx_game_bubble_a";
        public const string SFX_GAME_BUBBLE_B = "sfx_game_bubble_b";
        public const string SFX_GAME_BUBBLE_C = "sfx_game_bubble_c";
        public const string SFX_GAME_BYEBYE = "sfx_game_byebye";
        public const string SFX_GAME_CLICK_A = "sfx_game_click_a";
        public const string SFX_GAME_CLICK_B = "sfx_game_click_b";
        public const string SFX_GAME_DROPLET = "sfx_game_droplet";
        public const string SFX_GAME_FIREWORKS = "sfx_game_fireworks";
        public const string SFX_GAME_DOSTRAVINTRO = "sfx_game_dostravintro";
        public const string SFX_GAME_PAPER = "sfx_game_paper";
        public const string SFX_GAME_PAPERPEN = "sfx_game_paperpen";
        public const string SFX_GAME_PEN = "sfx_game_pen";
        public const string SFX_GAME_POPUPHIDE = "sfx_game_popuphide";
        public const string SFX_GAME_POPUPSHOW = "sfx_game_popupshow";
        public const string SFX_GAME_TICKDOUBLE = "sfx_game_tickdouble";
        public const string SFX_GAME_UHOH = "sfx_game_uhoh";
        public const string SFX_GAME_WIN = "sfx_game_win";
        public const string SFX_GAME_WOOSHIN = "sfx_game_wooshin";
        public const string SFX_GAME_WOOSHOUT = "sfx_game_wooshout";
        public const string SFX_NATURE_ROCK_SLIDE = "sfx_nature_rock_slide";
        /// <summary>
        /// These end in "_boy" and "_girl", not in the extensions ".boy" and ".girl" that ClipKeys
        /// pairs into one voice-over. They are therefore two sounds that stand alone, found with
        /// TryGetSfx, and the caller has to choose the one for the child.
        /// </summary>
        public const string VO_MENU_SALAM_BOY = "vo_menu_salam_boy";
        public const string VO_MENU_SALAM_GIRL = "vo_menu_salam_girl";
    }

    /// <summary>Songs, by title.</summary>
    public static class Nasheed
    {
        /// <summary>
        /// A song from the content host has its clip's name as its key, so a value here has to
        /// equal that name apart from letter case: "enhad" would match "Enhad", but "IbnBattuta"
        /// would not match "Ibn Battuta".
        /// </summary>
        public const string ENHAD = "Enhad";
        public const string IBN_BATTUTA = "Ibn Battuta";
        public const string NASHEED_ASSAD = "nasheed_assad";
        public const string NASHEED_BADRU = "nasheed_badru";
        public const string NASHEED_EID = "nasheed_eid";
        public const string NASHEED_FATHER = "nasheed_father";
        public const string NASHEED_MADRASATI = "nasheed_madrasati";
        public const string NASHEED_MOTHER = "nasheed_mother";
        public const string NASHEED_RASHID = "nasheed_rashid";
        public const string NASHEED_SALAATI = "nasheed_salaati";
    }

    /// <summary>Voice-overs, each recorded for a boy and for a girl.</summary>
    public static class Vo
    {
        /// <summary>
        /// One key covers both recordings, and TryGetVO picks the clip by the gender it is given.
        /// These keys do not start with "vo_", so GetKeysForVoPack returns them for no pack id.
        /// </summary>
        public const string GESTURE_VO_WELLDONE_A = "gesture_vo_welldone_a";
        public const string GESTURE_VO_WELLDONE_B = "gesture_vo_welldone_b";
        public const string GESTURE_VO_WELLDONE_C = "gesture_vo_welldone_c";
        public const string GESTURE_VO_WELLDONE_D = "gesture_vo_welldone_d";
        public const string GESTURE_VO_WELLDONE_E = "gesture_vo_welldone_e";
        public const string GESTURE_VO_WELLDONE_F = "gesture_vo_welldone_f";
        public const string GESTURE_VO_WELLDONE_G = "gesture_vo_welldone_g";

        public const string MENU_VO_CATEGORY_MASJID = "menu_vo_category_masjid";
        public const string MENU_VO_CATEGORY_PARK = "menu_vo_category_park";
        public const string MENU_VO_CATEGORY_SCHOOL = "menu_vo_category_school";
        public const string MENU_VO_CHOOSEGAME = "menu_vo_choosegame";
        public const string MENU_VO_HEY_A = "menu_vo_hey_a";
        public const string MENU_VO_HEY_B = "menu_vo_hey_b";
        public const string MENU_VO_HEY_C = "menu_vo_hey_c";
        public const string MENU_VO_HUMMING = "menu_vo_humming";
        /// <summary>
        /// Keys are matched whole, so asking for this one does not bring up "menu_vo_salam_b".
        /// </summary>
        public const string MENU_VO_SALAM = "menu_vo_salam";
        public const string MENU_VO_SALAM_B = "menu_vo_salam_b";
        public const string MENU_VO_WHATTOPLAY = "menu_vo_whattoplay";

        /// <summary>
        /// From here on the keys have the form vo_PACK_name, with the pack ids "color", "number",
        /// "produce" and "shape". GetKeysForVoPack("color") returns the remote keys that start with
        /// "vo_color_", so a new color needs that prefix to come with its pack.
        /// </summary>
        public const string VO_COLOR_BLACK = "vo_color_black";
        public const string VO_COLOR_BLUE = "vo_color_blue";
        public const string VO_COLOR_BROWN = "vo_color_brown";
        public const string VO_COLOR_GREEN = "vo_color_green";
        public const string VO_COLOR_GREY = "vo_color_grey";
        public const string VO_COLOR_ORANGE = "vo_color_orange";
        public const string VO_COLOR_PURPLE = "vo_color_purple";
        public const string VO_COLOR_RED = "vo_color_red";
        public const string VO_COLOR_WHITE = "vo_color_white";
        public const string VO_COLOR_YELLOW = "vo_color_yellow";

        /// <summary>
        /// The numbers run from 1 to 10 without leading zeros, so "vo_number_" followed by a number
        /// in that range spells the same key. A lookup of "vo_number_1" does not find
        /// "vo_number_10", since whole keys are compared.
        /// </summary>
        public const string VO_NUMBER_1 = "vo_number_1";
        public const string VO_NUMBER_2 = "vo_number_2";
        public const string VO_NUMBER_3 = "vo_number_3";
        public const string VO_NUMBER_4 = "vo_number_4";
        public const string VO_NUMBER_5 = "vo_number_5";
        public const string VO_NUMBER_6 = "vo_number_6";
        public const string VO_NUMBER_7 = "vo_number_7";
        public const string VO_NUMBER_8 = "vo_number_8";
        public const string VO_NUMBER_9 = "vo_number_9";
        public const string VO_NUMBER_10 = "vo_number_10";

        public const string VO_PRODUCE_APPLE = "vo_produce_apple";
        public const string VO_PRODUCE_BANANA = "vo_produce_banana";
        public const string VO_PRODUCE_CARROT = "vo_produce_carrot";
        public const string VO_PRODUCE_CORN = "vo_produce_corn";
        public const string VO_PRODUCE_EGGPLANT = "vo_produce_eggplant";
        public const string VO_PRODUCE_GRAPES = "vo_produce_grapes";
        public const string VO_PRODUCE_LETTUCE = "vo_produce_lettuce";
        public const string VO_PRODUCE_MELON = "vo_produce_melon";
        public const string VO_PRODUCE_ONION = "vo_produce_onion";
        /// <summary>
        /// The fruit. The color is "vo_color_orange", and only the middle part tells the two keys
        /// apart.
        /// </summary>
        public const string VO_PRODUCE_ORANGE = "vo_produce_orange";
        public const string VO_PRODUCE_PEAR = "vo_produce_pear";
        public const string VO_PRODUCE_PEPPER = "vo_produce_pepper";
        public const string VO_PRODUCE_PINEAPPLE = "vo_produce_pineapple";
        public const string VO_PRODUCE_STRAWBERRY = "vo_produce_strawberry";
        public const string VO_PRODUCE_TOMATO = "vo_produce_tomato";
        public const string VO_PRODUCE_ZUCCHINI = "vo_produce_zucchini";

        public const string VO_SHAPE_CIRCLE = "vo_shape_circle";
        public const string VO_SHAPE_HEART = "vo_shape_heart";
        public const string VO_SHAPE_OCTAGON = "vo_shape_octagon";
        public const string VO_SHAPE_OVAL = "vo_shape_oval";
        /// <summary>
        /// The spelling is part of the key and has to equal the catalog's, so changing it here
        /// alone would make the lookup miss.
        /// </summary>
        public const string VO_SHAPE_PARALELLO = "vo_shape_paralello";
        public const string VO_SHAPE_RECTANGLE = "vo_shape_rectangle";
        public const string VO_SHAPE_RHOMBUS = "vo_shape_rhombus";
        public const string VO_SHAPE_SQUARE = "vo_shape_square";
        public const string VO_SHAPE_STAR = "vo_shape_star";
        public const string VO_SHAPE_TRAPEZOID = "vo_shape_trapezoid";
        public const string VO_SHAPE_TRIANGLE = "vo_shape_triangle";
    }
}

/*
 * Lists the sound effects and turns each into a finished clip. An entry holds a function and not a
 * wave, so building the list synthesises nothing; Render calls the function, then cleans and
 * levels the result. Recipe fingerprints that rendered sound, so reading it costs a full
 * synthesis, and it stays the same between runs because the recipes draw from generators with
 * fixed seeds. A change to a shared helper therefore shows up in the effects it can be heard in.
 */
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Effects;

/// <summary>A sound effect: where its clip lives, how it is made and how loud it is.</summary>
/// <param name="Folder">The clip's folder under content/.</param>
/// <param name="Level">Its mean level in decibels. What is heard often, or together with a voice, is quieter.</param>
internal sealed record Effect(string Folder, string Name, Func<Wave> Make, double Level) : ClipSource(Name)
{
    /// <summary>
    /// A folder named "builtin" anywhere in the path puts a clip in the builtin package, as
    /// SourceAsset decides.
    /// </summary>
    private const string Builtin = "builtin/sfx";

    /// <summary>
    /// Folder and name together make the asset's key, and the folder chooses its package:
    /// "games/color_hatch" with "sfx_hatch_chirp" gives the entry
    /// games/color_hatch/sfx_hatch_chirp.ogg in the package games/color_hatch.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new(Builtin, "sfx_game_applause", Celebrations.Applause, -25),
        new(Builtin, "sfx_game_bell_a", () => Chimes.Bell(1047), -24),
        new(Builtin, "sfx_game_bell_b", () => Chimes.Bell(1397), -25),
        new(Builtin, "sfx_game_bubble_a", () => Touches.Bubble(330), -21),
        new(Builtin, "sfx_game_bubble_b", () => Touches.Bubble(440), -21),
        new(Builtin, "sfx_game_bubble_c", () => Touches.Bubble(590), -22),
        new(Builtin, "sfx_game_byebye", Calls.ByeBye, -21),
        new(Builtin, "sfx_game_click_a", () => Touches.Click(780), -24),
        new(Builtin, "sfx_game_click_b", () => Touches.Click(540), -24),
        new(Builtin, "sfx_game_dostravintro", Chimes.Opening, -22),
        new(Builtin, "sfx_game_droplet", Touches.Droplet, -24),
        new(Builtin, "sfx_game_fireworks", Celebrations.Fireworks, -26),
        new(Builtin, "sfx_game_paper", Materials.Paper, -29),
        new(Builtin, "sfx_game_paperpen", Materials.PaperAndPen, -29),
        new(Builtin, "sfx_game_pen", Materials.Pen, -29),
        new(Builtin, "sfx_game_popuphide", () => Touches.Popup(from: 784, to: 392), -24),
        new(Builtin, "sfx_game_popupshow", () => Touches.Popup(from: 392, to: 784), -23),
        new(Builtin, "sfx_game_tickdouble", Touches.DoubleTick, -26),
        new(Builtin, "sfx_game_uhoh", Calls.UhOh, -23),
        new(Builtin, "sfx_game_win", Chimes.Win, -20),
        new(Builtin, "sfx_game_wooshin", () => Touches.Whoosh(from: 300, to: 1800, loudestAt: 0.32), -26),
        new(Builtin, "sfx_game_wooshout", () => Touches.Whoosh(from: 1800, to: 280, loudestAt: 0.13), -26),
        new(Builtin, "sfx_nature_rock_slide", Materials.RockSlide, -25),

        new("games/color_hatch", "sfx_hatch_chirp", Calls.Chick, -27),
        new("games/color_hatch", "sfx_hatch_crack", Materials.Eggshell, -28),
        new("games/eid_giving", "sfx_eid_cat", Calls.Cat, -22),
        new("games/eid_giving", "sfx_eid_cow", Calls.Cow, -20),
        new("games/eid_giving", "sfx_eid_hen", Calls.Hen, -22),
        new("games/eid_giving", "sfx_eid_sheep_a", () => Calls.Sheep(hertz: 245, seconds: 1.0, quaver: 8), -21),
        new("games/eid_giving", "sfx_eid_sheep_b", () => Calls.Sheep(hertz: 370, seconds: 0.75, quaver: 10), -22),
        new("games/shape_box", "sfx_box_open", Materials.BoxOpening, -24),
    ];

    /// <summary>An effect's source is code, so only the sound itself can tell whether that has changed.</summary>
    public override string Recipe => ClipLedger.Fingerprint(Render().ToPcm());

    /// <summary>
    /// The order matters: the filter takes out rumble that could keep a faint end above the
    /// trimming threshold, and the level is set last, on just the sound that remains. Level is thus
    /// part of the fingerprint too.
    /// </summary>
    public override Wave Render() => Make().Through(Filter.HighPass(50)).Trim(below: -52).AtLevel(Level);
}

/*
 * Builds the card that previews a game and offers its difficulties. Each difficulty button holds
 * two looks, a difficulty tile and a play disc, which are collected in two lists as the buttons
 * are made. The popup's set-up then shows one list and hides the other, depending on whether the
 * game has more than one difficulty.
 */
namespace Tavimo.Shell;

public sealed partial class GameIntroPopup
{
    private const float TileSize = 240;

    internal static SceneObject Compose()
    {
        List<SceneObject> choices = [], plays = [];
        var card = Kit.Card(1200, 920).At(0, -25).Holding(
            Kit.Plate(1040, 500, Palette.Sky).At(0, 110),
            Kit.Glow(1000, 470, Color.White.WithAlpha(0.7f)).At(0, 110),
            Kit.Box("Preview", 1000, 470).At(0, 110).As(out var preview),
            Kit.Title("", 760, Palette.Teal, Color.White).At(0, 460).As(out Label title),
            Kit.Row(
                50,
                Choice("easy", Palette.Grass).As(out Button easy),
                Choice("medium", Palette.Sun).As(out Button medium),
                Choice("hard", Palette.Coral).As(out Button hard)).At(0, -295).With(new GivesWayToPopups()),
            Kit.Fill("Loading", Kit.Spinner(220).At(0, 110), Kit.Plate(1040, 280, Palette.Paper.WithAlpha(0.6f)).At(0, -295))
                .As(out var loading),
            Kit.RoundButton("delete", Palette.Plum).At(-574, 434).As(out Button delete));

        return PopupFrame.Around("GameIntro", card.Closable(out var close)).With(new GameIntroPopup
        {
            titleText = title,
            previewHost = preview,
            easyBtn = easy,
            mediumBtn = medium,
            hardBtn = hard,
            closeButton = close,
            deleteButton = delete,
            loadingOverlay = loading,
            choiceLooks = choices,
            playLooks = plays,
        });

        // Must run for each button before the lists are of use to the popup, as it fills them as a
        // side effect; the button takes the pair just added. For a game with only Medium, the
        // set-up hides the other two buttons and this one shows its play disc instead of its tile.
        SceneObject Choice(string difficulty, Color color)
        {
            choices.Add(Kit.Tile(color, TileSize, Kit.Picture(Art.Ui("difficulty_" + difficulty), 170).With(Idle.Breathe())));
            plays.Add(Kit.Disc("play", Palette.Coral, TileSize).With(Kit.Beckon()));
            return Kit.Button(difficulty, TileSize, TileSize, choices[^1], plays[^1]);
        }
    }
}

/*
 * Builds the object tree of one tile and hands its parts to a GameTile, which fills in the
 * picture, text and state later. Everything is laid out at one fixed size, and the finished button
 * is scaled to the size asked for. The status glyph and the progress label each sit in a
 * container, which GameTile switches on and off as their parent.
 */
namespace Tavimo.Shell;

public sealed partial class GameTile
{
    /// <summary>
    /// Offsets and sizes below are in this scale. A cell of 390 asks for 390 * 0.96 = 374.4, so the
    /// tile is scaled by about 1.1.
    /// </summary>
    private const float Drawn = 340;

    internal static SceneObject Compose(Place place, float size)
    {
        var body = new SceneObject("Body")
        {
            // One picture, where a tinted tile would be three layers: a screen full of them adds up.
            Kit.Picture(Art.Ui("tile_" + place.Key), Drawn),
            Kit.Picture(sprite: null, 248).At(0, 9).As(out Image icon),
            ProgressBar(out var bar, out var percent).At(30, -112),
            Status(out var status).At(-118, -112),
            Scenery.Badge(104).At(130, 130).As(out var badge),
        };

        var machine = StateMachine.ShowHide(
            show: [Scenery.PopIn(body, at: 0), Track.Rotation(body).From(-14).To(0, at: 0.45f, Ease.OutBack)],
            hide: Track.Scale(body).To(0, at: 0.2f, Ease.InBack),
            idle: Endless.Decoration(Idle.Swaying(icon.Owner, 2.5f, seconds: 3.6f)));
        // Played when a download ends: ShowInstalled sets "Ready" only on a tile that was
        // installing.
        Clip ready = [Track.Scale(body).To(1.12f, at: 0.15f, Ease.OutQuad).To(1, at: 0.6f, Ease.OutBounce)];

        return Kit.Button("Tile", Drawn, Drawn, body).Scaled(size / Drawn).As(out Button button).With(
            machine.WithReaction("Ready", ready),
            new GameTile
            {
                primaryButton = button,
                iconImage = icon,
                statusIcon = status,
                progressBar = bar,
                progressPercent = percent,
                newBadge = badge,
            });
    }

    private static SceneObject Status(out Image glyph) => Kit.Disc(Palette.Blue, 104, Kit.Picture(sprite: null, 64).As(out glyph));

    /// <summary>
    /// The label is the bar's sibling, not its child, so the mirroring does not turn its digits
    /// round.
    /// </summary>
    private static SceneObject ProgressBar(out Image fill, out Label percent)
    {
        // The fill grows by its right anchor, so the bar is mirrored to make it grow the way that Arabic reads.
        var progress = new SceneObject("Progress")
        {
            Kit.Bar(196, 48, Palette.Grass, out fill).Scaled(-1, 1),
            Kit.Line("", 84, 250).At(-30, 122).As(out percent),
        };
        (percent.IndicDigits, percent.OutlineWidth, percent.OutlineColor) = (App.Settings.UseIndicNumbers, 8, Palette.Paper);
        return progress;
    }
}

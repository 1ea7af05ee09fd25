/*
 * Builds the transition as one scene: two doors slide in to meet in the middle, the emblem springs
 * up over their seam, and a ring of stars goes to the overlay as its loading indicator. One state
 * machine gets both clips, and they share offset 0 as the closed position, so opening starts from
 * where closing ends.
 */
namespace Tavimo.Shell;

/// <summary>The transition: two patterned doors that meet under the app's emblem.</summary>
internal static class Cover
{
    private const float DoorWidth = 960;
    private const float Away = DoorWidth + 40;

    public static SceneObject Compose()
    {
        var cover = Kit.Fill(
            "Cover",
            Door(side: 1).As(out var right),
            Door(side: -1).As(out var left),
            Kit.Medallion(480, Kit.Picture("brand/logo", 340)).As(out var emblem),
            RingOfStars().As(out var loading));

        Clip close =
        [
            Track.OffsetX(right).From(Away).To(0, at: 0.32f, Ease.OutCubic),
            Track.OffsetX(left).From(-Away).To(0, at: 0.32f, Ease.OutCubic),
            Track.Scale(emblem).From(0).Hold(until: 0.16f).To(1, at: 0.4f, Ease.OutBack),
        ];
        Clip open =
        [
            Track.Scale(emblem).To(0, at: 0.2f, Ease.InBack),
            Track.OffsetX(right).Hold(until: 0.1f).To(Away, at: 0.42f, Ease.InCubic),
            Track.OffsetX(left).Hold(until: 0.1f).To(-Away, at: 0.42f, Ease.InCubic),
        ];
        return cover.With(
            new PointerBlocker(), StateMachine.CoverUncover(close, open), new TransitionOverlay { loadingIndicator = loading });
    }

    private static SceneObject RingOfStars()
    {
        const int Count = 12;
        Color[] colors = [Palette.Sun, Palette.Paper, Palette.Coral];
        var ring = new SceneObject("Loading") { Watched.Spin(seconds: 4) };
        for (int i = 0; i < Count; i++)
        {
            float angle = i * 360f / Count;
            // Sizes fall by 6 a star, from 112 to 46 at the twelfth, so the ring has a head and a
            // tail.
            var star = Kit.Picture(Art.Effect("star_white"), 112 - i * 6, colors[i % colors.Length]);
            ring.Add(star.At(Maths.Direction(angle) * 320).Rotated(angle));
        }

        return ring;
    }

    /// <summary>
    /// The side, 1 for right and -1 for left, mirrors the door and its trims. Trims are measured
    /// from the meeting edge: on the right door, 4 to 32 gives a centre of (36 - 960) / 2 = -462
    /// and a width of 28, just inside the edge at -480. Ink starts at -1, so the two bands overlap
    /// at the seam.
    /// </summary>
    private static SceneObject Door(int side)
    {
        return Kit.Box("Door", DoorWidth, View.LayoutSize.Y)
            .At(side * DoorWidth / 2, 0)
            .With(new Image { Sprite = Art.Ui("cover_pattern"), Mode = ImageMode.Tiled, PixelSize = 1.25f })
            .Holding(Trim(Palette.Ink, from: -1, to: 40), Trim(Palette.Sun, from: 4, to: 32));

        // A band down the edge at which the doors meet.
        SceneObject Trim(Color color, float from, float to) =>
            Kit.Box("Trim", to - from, View.LayoutSize.Y).At(side * (from + to - DoorWidth) / 2, 0).Holding(Kit.Wash(color));
    }
}

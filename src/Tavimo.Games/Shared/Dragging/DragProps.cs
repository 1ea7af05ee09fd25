using Tavimo.Graphics;

namespace Tavimo.Games;

/// <summary>The pieces that the child carries and the places that take them. A reach is the area that answers, in world units.</summary>
internal static class DragProps
{
    /// <summary>The sorting order of a piece at rest, in front of the places and their surroundings.</summary>
    public const int PieceOrder = 20;

    // Where a generous place reaches under a piece, a press must still find the piece.
    private const float BehindThePieces = 1;

    /// <summary>A piece that shows a square picture.</summary>
    public static SceneObject Piece(float size, float carriedScale = 1.2f) =>
        Piece(Props.Blank(new(size)), new(size), carriedScale);

    /// <summary>A piece that pops in, breathes, grows in the hand and glides home when it is refused.</summary>
    /// <param name="picture">Carries the renderer that is given the piece's picture.</param>
    /// <param name="backing">A card or a border that stays just behind the picture.</param>
    public static SceneObject Piece(SceneObject picture, Vector2 reach, float carriedScale = 1.2f, SceneObject? backing = null)
    {
        var look = new SceneObject("Look") { picture.Ordered(PieceOrder).As(out SpriteRenderer icon) };
        if (backing is not null)
            look.Add(backing.Ordered(PieceOrder - 1).With(new SortingOrderFollower { sourceRenderer = icon }).WithRaised());

        return Piece(new DraggableImageTarget { icon = icon, dragScaleMultiplier = carriedScale }, look, reach);
    }

    /// <summary>The same for any kind of piece, whose look has been given its sorting order.</summary>
    public static SceneObject Piece(DraggableTarget piece, SceneObject look, Vector2 reach)
    {
        (piece.dragStartSfx, piece.dragReturnSfx) = (Sounds.PickUp, Sounds.PutBack);
        return new SceneObject("Piece")
        {
            new SceneObject("Glide") { look.WithRaised(), new PieceGlide(piece) },
            new BoxCollider { Size = reach },
            piece,
            new CarriedShadow(piece, look.GetInChildren<SpriteStyleEffects>()!),
            Motion.PopInAndOut(look, Sounds.Pop),
        };
    }

    /// <summary>A place that is seen, such as a shadow: it pops in and out, and its look's first renderer is given its picture.</summary>
    public static SceneObject Zone(SceneObject look, Vector2 reach, bool singleUse = true, Clip? leaving = null) =>
        Place(look, reach, singleUse).With(Motion.ComesAndGoes(Motion.PopIn(look), leaving ?? Motion.PopOut(look)));

    /// <summary>A place that takes drops while it is hidden, and then shows its picture, which settles in from the child's hand.</summary>
    public static SceneObject Slot(SceneObject picture, Vector2 reach, bool singleUse = true)
    {
        var settling = new SceneObject("Settling") { picture };
        return Place(settling, reach, singleUse).As(out SceneObject slot).As(out SpriteRenderer renderer).With(
            StateMachine.ShowHide(
                show: Track.Opacity(picture).From(1),
                hide: [Track.Opacity(picture).To(0, at: 0.35f), Track.Scale(picture).To(0.7f, at: 0.35f, Ease.InBack)]),
            new VisibilityAnimator { disableWhenHidden = false },
            new RevealableDropBehavior { revealTarget = slot, immediateReveal = true },
            new SettleDropBehavior(settling.Transform, renderer));
    }

    private static SceneObject Place(SceneObject look, Vector2 reach, bool singleUse) => new("Zone")
    {
        look,
        new BoxCollider { Size = reach, Depth = BehindThePieces },
        new DropZoneTarget { defaultSpriteRenderer = look.GetInChildren<SpriteRenderer>(), singleUse = singleUse },
    };
}

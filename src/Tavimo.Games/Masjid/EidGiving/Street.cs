/*
 * Builds the street and the templates for what comes and goes in it. Compose makes only the fixed
 * scenery, while Bowl and Person run once for each object the director needs. A person combines a
 * picture, moods, a drop zone and a Neighbour that watches the front of the queue.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>The place of the giving: a street decorated for Eid, with a table for the bowl and room for a queue of five.</summary>
internal static class Street
{
    /// <summary>
    /// Both the step between people and the width of each one's collider, so neighbours touch
    /// without overlapping. The fifth stands at -1.02 + 4 * 2.13 = 7.5.
    /// </summary>
    public const float SlotWidth = 2.13f;

    public static readonly Vector2 OnTheTable = new(-5.37f, -1.9f), FrontOfQueue = new(-1.02f, -2.04f);

    /// <summary>
    /// Names the state, the trigger that leads to it and the trigger that the drop fires; all three
    /// must agree.
    /// </summary>
    private const string Thank = "Thank";
    /// <summary>
    /// From a person's root down to the ground: at the front, the feet are at -2.04 - 2.09 = -4.13.
    /// </summary>
    private const float ToTheFeet = 2.09f;

    public static SceneObject Compose(PackageAssets assets) => new("Street")
    {
        Props.Backdrop(assets.Sprite("street")),
        Props.Picture(assets.Sprite("table")).At(OnTheTable.X, -3.52f),
    };

    public static SceneObject Bowl(PackageAssets assets)
    {
        var bowl = DragProps.Piece(Props.Picture(assets.Sprite("bowl"), 2.6f), reach: new(2.8f), carriedScale: 1.05f)
            .As(out DraggableTarget piece)
            .As(out VisibilityAnimator visibility);
        piece.dropScaleMultiplier = 0.65f;
        visibility.autoAnimateIn = true;
        return bowl;
    }

    public static SceneObject Person(PackageAssets assets, Transform front)
    {
        // The body is lowered to the feet and the picture raised again by the same amount, so the
        // picture stays centred while breathing and squashing scale it from the ground.
        var body = new SceneObject("Body") { Props.Blank().At(0, ToTheFeet) }.At(0, -ToTheFeet).As(out SpriteRenderer picture);
        var person = new EidPersonController { characterRenderer = picture };

        // Each breathes at a pace of their own, or the queue would heave as one.
        var moods = new StateMachine(
            State.Loop("Waiting", Endless.Decoration(Idle.Breathing(body, swell: 0.02f, seconds: Rng.Range(1.8f, 2.6f)))).On(Thank, goTo: Thank),
            State.Once(Thank,
            [
                Track.Scale(body).To(new Vector2(1.06f, 0.94f), at: 0.1f).To(new Vector2(0.97f, 1.04f), at: 0.3f).To(1, at: 0.55f),
                Track.OffsetY(body).Hold(until: 0.1f).To(0.35f, at: 0.32f, Ease.OutQuad).To(0, at: 0.55f, Ease.InQuad),
            ]));

        // An accepted bowl snaps to the hands, and the same drop fires the Thank trigger.
        return new SceneObject("Person")
        {
            Props.Shadow(2).At(0, -ToTheFeet),
            body,
            new SceneObject("Hands").At(0, -1.15f).As(out var hands),
            Wish(assets).At(0, 3.35f).As(out VisibilityAnimator wish),
            person,
            moods,
            new Neighbour(person, wish, front),
            new BoxCollider { Size = new(SlotWidth, 6.6f), Offset = new(0, 1), Depth = 1 },
            new DropZoneTarget(),
            new AnimatedDropBehavior { animator = moods, animationTrigger = Thank },
            new SnapSourceDropBehavior { snapPoint = hands.Transform },
        };
    }

    /// <summary>
    /// Starts inactive, and is shown and hidden by Neighbour through its animator.
    /// </summary>
    private static SceneObject Wish(PackageAssets assets) => Props.Picture(assets.Sprite("wish"), 2.3f)
        .Holding(Props.Picture(assets.Sprite("bowl"), 1.4f).At(0, 0.25f))
        .With(Motion.PopInAndOut(idle: Endless.Decoration(Idle.Bobbing(null, height: 0.15f, seconds: 1.2f))))
        .Inactive();
}

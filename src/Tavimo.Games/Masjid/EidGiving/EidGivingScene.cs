/*
 * Builds the object tree of the game and wires the director to it. Meadow and Street supply the
 * scenery and hand out the parts that the director drives: bushes, fence slots, and points for the
 * queue and the bowl. Sheep, people and bowls are passed as templates, so they are built during
 * play and not here. The camera starts at the meadow, and the feedback is adapted to follow it.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>One panorama, the meadow on the left and the street on the right, and a camera that pans between them.</summary>
internal static class EidGivingScene
{
    // Beyond the edge of the street's view by more than half of a bowl or a person.
    private const float OutOfSight = 10.5f;

    /// <summary>
    /// The order of the elements matters: each out variable must be assigned before the director's
    /// initializer reads it, so the rig comes last and its camera argument comes before feedback
    /// and director. Because peopleCamPosition is not set, it stays at (0, 0), and the street is
    /// likewise composed without a position of its own.
    /// </summary>
    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Meadow.Compose(assets, out var bushes, out var fenceSlots),
        Meadow.FestiveSheep(assets).As(out VisibilityAnimator closureSheep),
        Street.Compose(assets).Holding(
            Point("Entrance", Street.FrontOfQueue with { X = OutOfSight }, out var entrance),
            Point("Front", Street.FrontOfQueue, out var front),
            Point("Kitchen", Street.OnTheTable with { X = -OutOfSight }, out var kitchen),
            Point("Table", Street.OnTheTable, out var table)),
        GameRig.Compose(
            camera: GameRig.Camera().At(Meadow.Middle).As(out Camera camera),
            feedback: FeedbackInViewOf(camera),
            director: new EidGivingDirector
            {
                gameId = EidGivingGame.Id,
                sheepSpriteKeys = ["farm1_sheep", "farm1_ram"],
                sheepShowSfxPool = [Call("sheep_a"), Call("sheep_b")],
                distractorEntries = [Animal("cow"), Animal("hen"), Animal("cat")],
                bushes = bushes,
                fenceSheepPrefab = new(Meadow.FenceSheep),
                fenceSlots = fenceSlots,
                personPrefab = new(() => Street.Person(assets, front)),
                personSpriteKeys = Neighbour.SpriteKeys,
                personSpawnPoint = entrance,
                personSpawnOffset = Street.SlotWidth,
                personQueueRoot = front,
                personSlotWidth = Street.SlotWidth,
                bowlPrefab = new(() => Street.Bowl(assets)),
                bowlSpawnPoint = kitchen,
                bowlActivePoint = table,
                gameCamera = camera,
                sheepCamPosition = Meadow.Middle,
                closureSheep = closureSheep,
                introVO = Line("opening"),
                sheepCTAVos = [Line("call_a"), Line("call_b"), Line("call_c")],
                givingPhaseVOs = [Line("give_1"), Line("give_2"), Line("give_3")],
                completionVO = Line("closing"),
            }),
    ];

    /// <summary>
    /// Makes an empty marker. The one expression assigns the Transform for the director and returns
    /// the object that owns it, so that the marker can be listed as a child of the street.
    /// </summary>
    private static SceneObject Point(string name, Vector2 position, out Transform point) =>
        (point = new SceneObject(name).At(position).Transform).Owner;

    private static AudioKeyRef Line(string name) => AudioKeyRef.Vo("vo_eid_" + name);

    // Under the voice, since the animals go on calling while it speaks.
    private static AudioKeyRef Call(string name) =>
        AudioKeyRef.Sfx("sfx_eid_" + name).With(new AudioParams { volume = 0.6f, pitchJitter = 0.05f });

    /// <summary>
    /// One name serves for both assets: "cow" gives the sprite farm1_cow and the sound sfx_eid_cow.
    /// </summary>
    private static DistractorEntry Animal(string name) => new() { spriteKey = "farm1_" + name, showSfx = Call(name) };

    private static MinigameFeedback FeedbackInViewOf(Camera camera)
    {
        // The camera pans between meadow and street, so confetti has to follow it to be seen in
        // both.
        var feedback = Feedback.Standard();
        // Kept in a local because the new template wraps the old one: a lambda that read the
        // property again would find itself and recurse without end.
        var confetti = feedback.confettiPlayerPrefab!;
        feedback.confettiPlayerPrefab = new(() => confetti.Build().With(new Follower(camera.Transform)));
        return feedback;
    }
}

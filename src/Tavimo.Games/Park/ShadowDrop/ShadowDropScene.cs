/*
 * Holds the pictures of the game and builds its stage: a row of shadows in the theatre and a row
 * of things on stumps. Compose makes both spawners before the director that receives them, and
 * turns the key lists into its entries and pairs. Shadow builds a drop zone that reveals its
 * picture when matched, and CurtainCall is how that zone leaves. The exit is timed against the
 * director's ExitSeconds, so the two must be changed together.
 */
namespace Tavimo.Games.Park.ShadowDrop;

/// <summary>A shadow theatre in the park at dusk, and a row of stumps on which the things wait.</summary>
internal static class ShadowDropScene
{
    /// <summary>Black, since any other tint would let the drawing inside the silhouette show.</summary>
    public static readonly Color Shade = Color.Black.WithAlpha(0.8f);

    /// <summary>
    /// Sets both the stumps drawn and the columns of things, which share StumpSpacing so that each
    /// thing stands over a stump. Centred on zero, four of them lie at -4.725, -1.575, 1.575 and
    /// 4.725. The director's draggable counts should not exceed it.
    /// </summary>
    private const int Stumps = 4;
    private const float StumpSpacing = 3.15f, ThingSize = 2.2f, ShadowSize = 3.5f, CarriedScale = 1.35f;

    /// <summary>
    /// Easy entries, each asked for alone, with wrong ones taken from this same list.
    /// </summary>
    private static readonly string[] Distinct =
    [
        "animals1_rabbit", "animals1_elephant", "animals1_giraffe", "animals1_butterfly", "animals1_turtle",
        "vehicles1_car", "vehicles1_airplane", "vehicles1_boat", "things1_key", "things1_umbrella",
    ];

    /// <summary>
    /// Each pair is asked for together. A key should occur only once here, since a step cannot show
    /// one picture twice.
    /// </summary>
    private static readonly (string A, string B)[] LookAlikes =
    [
        ("things1_teapot", "things1_watering_can"),
        ("animals1_duck", "animals1_hen"),
        ("animals1_fish", "animals1_whale"),
        ("animals1_cat", "animals1_lion"),
        ("vehicles1_bus", "vehicles1_truck"),
        ("things1_umbrella", "things1_mushroom"),
    ];

    /// <summary>
    /// Union drops the umbrella's second mention, so 10 and 12 keys give 21.
    /// </summary>
    public static string[] SpriteKeys => [.. Distinct.Union(LookAlikeKeys)];

    private static IEnumerable<string> LookAlikeKeys => LookAlikes.SelectMany(pair => new[] { pair.A, pair.B });

    /// <summary>The pictures that a difficulty shows: the easy steps never show the look-alikes, nor the harder ones the others.</summary>
    public static IEnumerable<string> SpriteKeysAt(GameDifficulty difficulty) => difficulty.CountsAsEasy ? Distinct : LookAlikeKeys;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.5f).At(-7.4f, -2.6f),
        Props.Picture(assets.Sprite("theatre")).At(0, 1.48f),
        .. Enumerable.Range(0, Stumps)
            .Select(i => Props.Picture(assets.Sprite("stump")).At((i - (Stumps - 1) / 2f) * StumpSpacing, -4.12f)),
        Row("Shadows", new(Shadow), columns: 2, spacing: 3.9f).At(0, 1.3f).As(out GridSpawner shadows),
        Row("Things", new(Thing), Stumps, StumpSpacing).At(0, -2.98f).As(out GridSpawner things),
        GameRig.Compose(
            new ShadowDropDirector
            {
                gameId = ShadowDropGame.Id,
                dropZoneSpawner = shadows,
                draggableSpawner = things,
                easyEntries = [.. Distinct.Select(Entry)],
                mediumPairs = [.. LookAlikes.Select(pair => new ShadowDropPair { entryA = Entry(pair.A), entryB = Entry(pair.B) })],
                totalSteps = 6,
            },
            // The cheer has the whole of the curtain call to end in.
            Feedback.Standard(holdSeconds: 0)),
    ];

    /// <summary>
    /// The key serves as the id as well, so a thing and its shadow match by the name of their
    /// picture.
    /// </summary>
    private static ShadowDropEntry Entry(string key) => new() { id = key, spriteKey = key };

    /// <summary>
    /// Takes a template, from which the spawner makes its items, so the same row serves for shadows
    /// and for things.
    /// </summary>
    private static SceneObject Row(string name, Template template, int columns, float spacing) => new(name)
    {
        new GridSpawner
        {
            prefab = template,
            rows = 1,
            columns = columns,
            spacingX = spacing,
            showStepDelay = 0.12f,
            hideStepDelay = 0.06f,
        },
    };

    /// <summary>
    /// Has no picture of its own: the spawner is given the pictures at each step.
    /// </summary>
    private static SceneObject Thing() => DragProps.Piece(ThingSize, CarriedScale);

    private static SceneObject Shadow()
    {
        // The dark tint is only the starting state, and the reveal behaviour below works on this
        // same renderer.
        var picture = Props.Blank(new(ShadowSize), Shade).Ordered(1).As(out SpriteRenderer renderer);
        // Picture, settling and look are nested so that each animation has a transform to itself:
        // growing, settling and the curtain call do not overwrite one another.
        var settling = new SceneObject("Settling") { picture };
        var look = new SceneObject("Look") { settling };
        // Starts at the size of the thing as it is carried: 2.2 times 1.35 is 2.97, about 0.85 of
        // the shadow's 3.5. The swap from the hidden thing to the revealed picture therefore shows
        // no jump in size.
        var growIntoTheShadow = Track.Scale(picture).From(ThingSize * CarriedScale / ShadowSize).To(1, at: 0.4f, Ease.OutBack);
        return DragProps.Zone(look, reach: new(6.5f, 5), leaving: CurtainCall(look)).As(out StateMachine machine).With(
            new ColorRevealDropBehavior { spriteRenderer = renderer },
            new SettleDropBehavior(settling.Transform, renderer),
            new AnimatedDropBehavior { animator = machine.WithReaction("Found", growIntoTheShadow), animationTrigger = "Found" });
    }

    /// <summary>The thing dances before it goes, so that the stage is never empty for long.</summary>
    private static Clip CurtainCall(SceneObject look)
    {
        // Gone comes to 2.15 seconds, which leaves 0.25 before the director recycles the shadows.
        // That margin also has to cover the row's hideStepDelay.
        const float Dance = 1.7f, Gone = ShadowDropDirector.ExitSeconds - 0.25f;
        // The tracks run side by side. The swaying is back at zero at 1.7 seconds, just when the
        // shrinking begins.
        return
        [
            Motion.Hop(look, height: 0.45f),
            Track.Rotation(look).Hold(until: 0.6f).To(10, at: 0.8f).To(-10, at: 1.15f).To(8, at: 1.45f).To(0, at: Dance),
            Track.Scale(look).Hold(until: Dance).To(0, at: Gone, Ease.InBack),
        ];
    }
}

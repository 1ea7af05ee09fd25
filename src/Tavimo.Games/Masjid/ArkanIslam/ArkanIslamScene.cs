namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>A masjid in its courtyard, and below it the panel that offers the pictures.</summary>
internal static class ArkanIslamScene
{
    private const string Opening = "vo_arkan_opening", Hadith = "vo_arkan_hadith";

    // Enough that the edge stays out of view when the camera sways.
    private const float BackdropScale = 1.1f;

    // Brings a picture of 512 pixels down to the height of the panel.
    private const float PictureScale = 0.33f;

    /// <summary>Everyday things, none of which could be taken for a pillar or for its shadow.</summary>
    public static readonly string[] Distractors =
    [
        "things1_ball", "things1_kite", "things1_umbrella", "things1_teapot", "things1_key",
        "things1_balloon", "things1_chair", "things1_flower", "vehicles1_car", "vehicles1_train",
    ];

    public static IEnumerable<SceneObject> Compose(PackageAssets assets)
    {
        var masjid = new MasjidBuilding(assets, Voice.SecondsOf(assets, Opening), Voice.SecondsOf(assets, Hadith));

        // The camera follows the shake from a little behind, so that a masjid sways and never quakes.
        var feedback = Feedback.Standard();
        var tripod = new SceneObject("Tripod") { (feedback.cameraShaker = new SimpleShake()) };
        var camera = GameRig.Camera().With(new Follower(tripod.Transform, lagSeconds: 0.25f));

        return
        [
            Props.Backdrop(assets.Sprite("backdrop")).Scaled(BackdropScale),
            masjid.Root,
            Companion.Compose(3).At(-7.5f, -3.3f),
            Panel(assets).As(out GridSpawner spawner).As(out VisibilityAnimator panel),
            tripod,
            GameRig.Compose(
                new ArkanIslamDirector
                {
                    gameId = ArkanIslamGame.Id,
                    entries = [.. Pillar.All.Select(EntryOf)],
                    distractorPool = [.. Distractors.Select(key => new ArkanIslamEntry { spriteKey = key })],
                    draggableSpawner = spawner,
                    introAnimator = masjid.Intro,
                    introTrigger = MasjidBuilding.Build,
                    outroAnimator = masjid.Outro,
                    outroTrigger = MasjidBuilding.Shine,
                    ButtonsPanelAnimator = panel,
                    openingVOKey = Opening,
                    hadithVOKey = Hadith,
                    closureVOKey = "vo_arkan_closing",
                },
                feedback,
                camera),
        ];
    }

    private static ArkanIslamEntry EntryOf(Pillar pillar) =>
        new() { id = pillar.Id, spriteKey = pillar.SpriteKey, correctVOKey = pillar.VoiceKey };

    /// <summary>It fades with its pictures on it, and never moves them: one may be picked up while it is still coming.</summary>
    private static SceneObject Panel(PackageAssets assets) => new SceneObject("Panel")
    {
        Props.Picture(assets.Sprite("panel")).As(out var board),
        new GridSpawner
        {
            prefab = new(() => DragProps.Piece(Props.Blank().Scaled(PictureScale), reach: new(2, 1.66f))),
            rows = 1,
            columns = 5,
            spacingX = 2.13f,
            offset = new Vector2(0, 0.02f),
            showStepDelay = 0.1f,
        },
        Motion.ComesAndGoes(
            show: [Track.Opacity().From(0).To(1, at: 0.2f), Track.Scale(board).From(0.85f).To(1, at: 0.35f, Ease.OutBack)],
            hide: Track.Opacity().To(0, at: 0.4f),
            inSound: AudioKeyRef.Vo("vo_arkan_match")),
    }.At(0, -3.7f).Inactive();
}

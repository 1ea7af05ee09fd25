namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>A wall of the masjid with a gilded frame, and a niche for the pieces on either side.</summary>
internal static class PictureAndHadithScene
{
    private const float PictureSide = 6, FrameSide = PictureSide * 920 / 768, PieceSide = 2.6f;

    private static readonly string[] Subjects = ["smiling", "kind_word", "washing", "eating", "learning", "watering"];

    // In the order of the slices, and never as they lie in the picture.
    private static readonly Vector2[] Niches = [new(6.2f, -2.3f), new(-6.2f, 1), new(6.2f, 1), new(-6.2f, -2.3f)];

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Welcome(),
        Frame(assets).At(0, -0.2f).As(out VisibilityAnimator frame).As(out GridSpawner zones),
        SlicedPuzzle.Tray(() => Piece(assets), Niches).As(out FreeformSpawner pieces),
        GameRig.Compose(
            new PictureAndHadithDirector
            {
                gameId = PictureAndHadithGame.Id,
                puzzleFrame = frame,
                dropZoneSpawner = zones,
                pieceSpawner = pieces,
                entries = [.. Subjects.Select(subject => Entry(assets, subject))],
            },
            Feedback.Uncluttered(holdSeconds: 1.1f)),
    ];

    private static PictureAndHadithEntry Entry(PackageAssets assets, string subject) =>
        new() { puzzleImage = assets.Sprite(subject), hadithKey = "vo_hadith_" + subject };

    /// <summary>The two children wave through the opening, and make way for the first picture.</summary>
    private static SceneObject Welcome()
    {
        const float Leave = PictureAndHadithDirector.OpeningSeconds;
        return new SceneObject("Welcome")
        {
            Mascots.Waving(KidGender.Boy, 5.4f).At(-2.2f, 2.5f),
            Mascots.Waving(KidGender.Girl, 5.4f).At(2.2f, 2.5f),
            Voice.Prompt("vo_lets_build_the_picture"),
            new StateMachine(State.Once("Greeting", Track.Scale().Hold(until: Leave).To(0, at: Leave + 0.3f, Ease.InBack))),
        }.At(0, -4.1f);
    }

    // The pieces come as soon as the frame has arrived, so its arrival includes the time to look at the picture.
    private static SceneObject Frame(PackageAssets assets) => new("Frame")
    {
        Props.Picture(assets.Sprite("frame"), FrameSide),
        SlicedPuzzle.Grid(2, PictureSide),
        Motion.ComesAndGoes(
            show: Track.OffsetY().From(9).To(0, at: 0.8f, Ease.OutCubic).Hold(until: 2.2f),
            hide: Track.OffsetY().Hold(until: 0.5f).To(9, at: 1.1f, Ease.InCubic),
            inSound: Sounds.WhooshIn),
    };

    private static SceneObject Piece(PackageAssets assets) => DragProps.Piece(
        Props.Blank(new(PieceSide)),
        reach: new(PieceSide + 0.3f),
        carriedScale: PictureSide / 2 / PieceSide,
        backing: Props.Picture(assets.Sprite("piece_border"), PieceSide * 416 / 384));
}

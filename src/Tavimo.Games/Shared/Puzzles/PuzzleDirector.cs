namespace Tavimo.Games;

/// <summary>A game whose steps each show a picture in a frame, scatter its slices, and end when all are back in their places.</summary>
public abstract class PuzzleDirector : GameDirectorBase
{
    public VisibilityAnimator? puzzleFrame;
    public FreeformSpawner? pieceSpawner;
    public int totalSteps = 5;

    private Sprite[] currentPieces = [];

    public override SkillTag SkillTags => SkillTag.SpatialReasoning;

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    // The frame comes back with each picture.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => PicturesOn(puzzleFrame);

    /// <summary>Brings the picture, takes it apart, and opens the step.</summary>
    /// <param name="lookSeconds">How long the picture stays whole after the frame has arrived.</param>
    protected IEnumerator<Wait> LayOut(Sprite picture, GridSpawner? zones, int rows, int cols, float lookSeconds = 0)
    {
        var frameArrival = puzzleFrame.ShowAndWait();
        currentPieces = SpriteSlicer.SliceSprite(picture, rows, cols, createIndividualTextures: true);
        Expect.NotEmpty(currentPieces, $"{GetType().Name}: Failed to slice puzzle image!");
        if (currentPieces is [] || zones is null || pieceSpawner is null)
            yield break;

        SlicedPuzzle.SpawnZones(zones, currentPieces, cols);
        yield return frameArrival;
        if (lookSeconds > 0)
            yield return Wait.Seconds(lookSeconds);

        zones.HideAll(instant: false);
        SlicedPuzzle.SpawnPieces(pieceSpawner, currentPieces, cols);
        AskForDrops(
            new MatchingIdDragRule(),
            new HideSourceResolution(hideImmediate: true),
            new RemainingCountProgress().Set(currentPieces.Length));
    }

    /// <summary>Takes the finished picture away, and reports the step after a pause.</summary>
    protected IEnumerator<Wait> PutAway(GridSpawner? zones, float pauseSeconds)
    {
        yield return puzzleFrame.HideAndWait();

        zones?.RecycleAll(instant: true);
        pieceSpawner?.RecycleAll(instant: true);
        foreach (var piece in currentPieces)
            piece.Texture.Dispose();

        yield return Wait.Seconds(pauseSeconds);
        Session.StepDone();
    }
}

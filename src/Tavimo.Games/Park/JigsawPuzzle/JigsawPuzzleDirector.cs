namespace Tavimo.Games.Park.JigsawPuzzle;

/// <summary>Each step shows a picture whole, scatters its pieces, and ends when all of them are back in their places.</summary>
public sealed class JigsawPuzzleDirector : GameDirectorBase
{
    private const float LookSeconds = 1, SecondsBetweenPuzzles = 1.5f;

    public VisibilityAnimator? puzzleFrame;
    public GridSpawner? dropZoneSpawner2x2, dropZoneSpawner3x3;
    public FreeformSpawner? pieceSpawner;

    /// <summary>The pictures for Easy.</summary>
    public Sprite[] simpleImages = [];

    /// <summary>The pictures for Medium and Hard.</summary>
    public Sprite[] complexImages = [];

    public int totalSteps = 5;

    private int rows, cols;
    private GridSpawner? activeDropZoneSpawner;
    private PickBag<Sprite> availableImages = new([]);
    private Sprite? currentPuzzleSprite;
    private Sprite[] currentPieces = [];
    private int currentStepNumber;

    public override SkillTag SkillTags => SkillTag.SpatialReasoning;

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        StartRoutine(SetupStepRoutine());
        yield break;
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        yield return Wait.Seconds(CelebrateStep(currentStepNumber));
        yield return puzzleFrame.HideAndWait();

        activeDropZoneSpawner?.RecycleAll(instant: true);
        pieceSpawner?.RecycleAll(instant: true);
        currentStepNumber++;
        yield return Wait.Seconds(SecondsBetweenPuzzles);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        this.Expect(puzzleFrame);
        this.Expect(dropZoneSpawner2x2);
        this.Expect(dropZoneSpawner3x3);
        this.Expect(pieceSpawner);

        (activeDropZoneSpawner, rows, cols, var images) = CurrentDifficulty switch
        {
            GameDifficulty.Hard => (dropZoneSpawner3x3, 3, 3, complexImages),
            GameDifficulty.Medium => (dropZoneSpawner2x2, 2, 2, complexImages),
            _ => (dropZoneSpawner2x2, 2, 2, simpleImages),
        };

        foreach (var spawner in (GridSpawner?[])[dropZoneSpawner2x2, dropZoneSpawner3x3])
        {
            if (spawner != activeDropZoneSpawner)
                spawner?.Owner.IsActive = false;
        }

        availableImages = new(images);
        if (availableImages.IsEmpty)
            Logger.LogError($"JigsawPuzzleDirector: No images assigned for difficulty {CurrentDifficulty}!");
        currentStepNumber = 0;
    }

    private IEnumerator<Wait> SetupStepRoutine()
    {
        currentPuzzleSprite = PickRandomImage();
        if (currentPuzzleSprite is null)
        {
            Logger.LogError("JigsawPuzzleDirector: No puzzle sprite available!");
            yield break;
        }

        var frameArrival = puzzleFrame.ShowAndWait();
        currentPieces = SpriteSlicer.SliceSprite(currentPuzzleSprite, rows, cols, createIndividualTextures: true);
        if (currentPieces is [])
            Logger.LogError("JigsawPuzzleDirector: Failed to slice puzzle image!");
        if (currentPieces is [] || activeDropZoneSpawner is null || pieceSpawner is null)
            yield break;

        SlicedPuzzle.SpawnZones(activeDropZoneSpawner, currentPieces, cols);
        yield return frameArrival;
        yield return Wait.Seconds(LookSeconds);

        SlicedPuzzle.Scatter(activeDropZoneSpawner, pieceSpawner, currentPieces, cols);
        AskForDrops(
            new MatchingIdDragRule(),
            new HideSourceResolution(hideImmediate: true),
            new RemainingCountProgress().Set(currentPieces.Length));
    }

    private Sprite? PickRandomImage()
    {
        if (!availableImages.IsEmpty)
            return availableImages.Next();

        Logger.LogError("JigsawPuzzleDirector: No images available!");
        return null;
    }
}

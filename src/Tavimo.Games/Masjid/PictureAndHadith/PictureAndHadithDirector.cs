namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>Each step is a picture in four pieces; once it is whole again, its hadith is recited.</summary>
public sealed class PictureAndHadithDirector : GameDirectorBase
{
    internal const float OpeningSeconds = 2.2f;

    private const int rows = 2, cols = 2;
    private const float SecondsBetweenPuzzles = 1;

    public VisibilityAnimator? puzzleFrame;
    public GridSpawner? dropZoneSpawner;
    public FreeformSpawner? pieceSpawner;
    public PictureAndHadithEntry[] entries = [];
    public int totalSteps = 5;

    private PickBag<PictureAndHadithEntry> availableEntries = new([]);
    private PictureAndHadithEntry? currentEntry;
    private Sprite[] currentPieces = [];
    private int currentStepNumber;

    public override SkillTag SkillTags => SkillTag.SpatialReasoning;

    public override IEnumerator<Wait> OpeningRoutine()
    {
        yield return Wait.Seconds(OpeningSeconds);
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        currentEntry = PickRandomEntry();
        if (currentEntry?.puzzleImage is not { } picture)
        {
            Logger.LogError("PictureAndHadithDirector: No valid puzzle entry available!");
            yield break;
        }

        var frameArrival = puzzleFrame.ShowAndWait();
        currentPieces = SpriteSlicer.SliceSprite(picture, rows, cols, createIndividualTextures: true);
        if (currentPieces is [])
            Logger.LogError("PictureAndHadithDirector: Failed to slice puzzle image!");
        if (currentPieces is [] || dropZoneSpawner is null || pieceSpawner is null)
            yield break;

        SlicedPuzzle.SpawnZones(dropZoneSpawner, currentPieces, cols);
        yield return frameArrival;

        SlicedPuzzle.Scatter(dropZoneSpawner, pieceSpawner, currentPieces, cols);
        AskForDrops(
            new MatchingIdDragRule(),
            new HideSourceResolution(hideImmediate: true),
            new RemainingCountProgress().Set(currentPieces.Length));
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        yield return Wait.Seconds(CelebrateStep(currentStepNumber));
        if (!string.IsNullOrEmpty(currentEntry?.hadithKey))
            yield return Wait.Seconds(AppRoot.Instance.Audio.PlayVOKey(currentEntry.hadithKey));
        yield return puzzleFrame.HideAndWait();

        dropZoneSpawner?.RecycleAll(instant: true);
        pieceSpawner?.RecycleAll(instant: true);
        currentStepNumber++;
        yield return Wait.Seconds(SecondsBetweenPuzzles);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        this.Expect(puzzleFrame);
        this.Expect(dropZoneSpawner);
        this.Expect(pieceSpawner);
        if (entries is [])
            Logger.LogError("PictureAndHadithDirector: No entries assigned!");

        availableEntries = new(entries);
        currentStepNumber = 0;
    }

    private PictureAndHadithEntry? PickRandomEntry()
    {
        if (!availableEntries.IsEmpty)
            return availableEntries.Next();

        Logger.LogError("PictureAndHadithDirector: No entries available!");
        return null;
    }
}

/*
 * Plays a puzzle for each step: SetupStep draws an entry and lays out its picture, and
 * OnStepCompleted celebrates, recites and puts the puzzle away. currentEntry carries the choice
 * from one to the other, and OnInit must have filled the bag first.
 */
namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>Each step is a picture in four pieces; once it is whole again, its hadith is recited.</summary>
public sealed class PictureAndHadithDirector : PuzzleDirector
{
    /// <summary>
    /// The scene's welcome holds for this same time and then shrinks away in 0.3 seconds, just as
    /// the first picture is being set up.
    /// </summary>
    public const float OpeningSeconds = 2.2f;

    /// <summary>
    /// Must agree with the scene, which makes a grid of side 2 and four niches, one for each slice.
    /// </summary>
    private const int rows = 2, cols = 2;
    private const float SecondsBetweenPuzzles = 1;

    public GridSpawner? dropZoneSpawner;
    public PictureAndHadithEntry[] entries = [];

    private PickBag<PictureAndHadithEntry> availableEntries = new([]);
    private PictureAndHadithEntry? currentEntry;

    public override IEnumerator<Wait> OpeningRoutine()
    {
        yield return Wait.Seconds(OpeningSeconds);
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        currentEntry = PickRandomEntry();
        if (currentEntry?.puzzleImage is { } picture)
            yield return Wait.For(LayOut(picture, dropZoneSpawner, rows, cols));
        else
            Logger.LogError("PictureAndHadithDirector: No valid puzzle entry available!");
    }

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        yield return Wait.Seconds(CelebrateStep(stepIndex));
        // Recited before PutAway, so the finished picture is still in view; an empty key skips the
        // recital.
        if (currentEntry is { hadithKey: not "" })
            yield return Wait.Seconds(Voice.Say(currentEntry.hadithKey));
        yield return Wait.For(PutAway(dropZoneSpawner, SecondsBetweenPuzzles));
    }

    protected override void OnInit()
    {
        Expect.Assigned(puzzleFrame, "PictureAndHadithDirector: puzzleFrame is not assigned!");
        Expect.Assigned(dropZoneSpawner, "PictureAndHadithDirector: dropZoneSpawner is not assigned!");
        Expect.Assigned(pieceSpawner, "PictureAndHadithDirector: pieceSpawner is not assigned!");
        Expect.NotEmpty(entries, "PictureAndHadithDirector: No entries assigned!");

        availableEntries = new(entries);
    }

    private PictureAndHadithEntry? PickRandomEntry()
    {
        if (!availableEntries.IsEmpty)
            return availableEntries.Next();

        Logger.LogError("PictureAndHadithDirector: No entries available!");
        return null;
    }
}

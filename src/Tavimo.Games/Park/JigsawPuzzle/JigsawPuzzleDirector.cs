/*
 * Chooses the grid and the set of pictures that suit the difficulty, and takes each puzzle from a
 * bag of those pictures. OnInit must run first, since it sets the active spawner, its rows and
 * columns, and the bag. Each step then starts a routine that draws a picture and hands it to the
 * inherited LayOut. When the step is complete, the inherited PutAway clears the same spawner after
 * the celebration.
 */
namespace Tavimo.Games.Park.JigsawPuzzle;

/// <summary>Each step shows a picture whole, scatters its pieces, and ends when all of them are back in their places.</summary>
public sealed class JigsawPuzzleDirector : PuzzleDirector
{
    private const float LookSeconds = 1, SecondsBetweenPuzzles = 1.5f;

    public GridSpawner? dropZoneSpawner2x2, dropZoneSpawner3x3;

    /// <summary>The pictures for Easy.</summary>
    public Sprite[] simpleImages = [];

    /// <summary>The pictures for Medium and Hard.</summary>
    public Sprite[] complexImages = [];

    /// <summary>
    /// These must describe the grid of activeDropZoneSpawner, so OnInit sets all three together: 2
    /// by 2 makes 4 pieces, 3 by 3 makes 9.
    /// </summary>
    private int rows, cols;
    private GridSpawner? activeDropZoneSpawner;
    private PickBag<Sprite> availableImages = new([]);
    private Sprite? currentPuzzleSprite;

    // Only the guide of the difficulty played is shown.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => base.PicturesOfEveryStep()
        .Except(PicturesOn(CurrentDifficulty == GameDifficulty.Hard ? dropZoneSpawner2x2 : dropZoneSpawner3x3));

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // The layout runs as a routine of its own, so this method ends at once and does not wait
        // for the picture to be shown and scattered.
        StartRoutine(SetupStepRoutine());
        yield break;
    }

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // The finished picture stays in place for the whole celebration, and only then is it put
        // away.
        yield return Wait.Seconds(CelebrateStep(stepIndex));
        yield return Wait.For(PutAway(activeDropZoneSpawner, SecondsBetweenPuzzles));
    }

    protected override void OnInit()
    {
        Expect.Assigned(puzzleFrame, "JigsawPuzzleDirector: puzzleFrame is not assigned!");
        Expect.Assigned(dropZoneSpawner2x2, "JigsawPuzzleDirector: dropZoneSpawner2x2 is not assigned!");
        Expect.Assigned(dropZoneSpawner3x3, "JigsawPuzzleDirector: dropZoneSpawner3x3 is not assigned!");
        Expect.Assigned(pieceSpawner, "JigsawPuzzleDirector: pieceSpawner is not assigned!");

        (activeDropZoneSpawner, rows, cols, var images) = CurrentDifficulty switch
        {
            GameDifficulty.Medium => (dropZoneSpawner2x2, 2, 2, complexImages),
            GameDifficulty.Hard => (dropZoneSpawner3x3, 3, 3, complexImages),
            _ => (dropZoneSpawner2x2, 2, 2, simpleImages),
        };

        // Both grids lie in the same frame, so the one that is not played has to be switched off.
        foreach (var spawner in (GridSpawner?[])[dropZoneSpawner2x2, dropZoneSpawner3x3])
        {
            if (spawner != activeDropZoneSpawner)
                spawner?.Owner.IsActive = false;
        }

        Expect.NotEmpty(images, $"JigsawPuzzleDirector: No images assigned for difficulty {CurrentDifficulty}!");
        // Filled after the switch, since the pictures depend on the difficulty: Easy and Medium
        // share a grid but not a set.
        availableImages = new(images);
    }

    private IEnumerator<Wait> SetupStepRoutine()
    {
        currentPuzzleSprite = PickRandomImage();
        if (currentPuzzleSprite is null)
            Logger.LogError("JigsawPuzzleDirector: No puzzle sprite available!");
        else
            yield return Wait.For(LayOut(currentPuzzleSprite, activeDropZoneSpawner, rows, cols, LookSeconds));
    }

    /// <summary>
    /// Gives null when the bag is empty. The caller then logs an error of its own and lays nothing
    /// out.
    /// </summary>
    private Sprite? PickRandomImage()
    {
        if (!availableImages.IsEmpty)
            return availableImages.Next();

        Logger.LogError("JigsawPuzzleDirector: No images available!");
        return null;
    }
}

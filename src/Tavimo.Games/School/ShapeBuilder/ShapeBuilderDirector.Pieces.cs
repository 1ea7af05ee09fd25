/*
 * Lays out one step of the puzzle for the chosen difficulty, as the second half of the director.
 * SetupStep calls one of the three setups, which cuts the shape, spawns a zone for each place
 * through SpawnZones and hands the missing pieces to AskFor. AskFor adds decoys, deals the
 * shuffled buttons and starts the drag question. Zones and pieces meet only through their ids, so
 * both must be numbered with the same Columns. _currentEntry must be set before a setup runs,
 * because the decoys are drawn from the other entries.
 */
namespace Tavimo.Games.School.ShapeBuilder;

// The pieces and their places, by difficulty.
public sealed partial class ShapeBuilderDirector
{
    private const int Columns = 2, WrongPieces = 3;

    /// <summary>Pivots on the cut, so that two halves which stand at one point make the whole shape.</summary>
    private static readonly Vector2[] HalfPivots = [new(1, 0.5f), new(0, 0.5f)];

    /// <summary>
    /// Undoes the pivot on the cut, which would push a half off the middle of its card.
    /// </summary>
    private static Sprite Centered(Sprite sprite) => sprite.WithPivot(0.5f, 0.5f);

    private static Sprite[] Halves(Sprite shape) => SpriteSlicer.SliceIntoHalves(shape, SliceOrientation.Vertical, pivots: HalfPivots);

    private static Sprite AnyQuarter(Sprite shape) => Rng.Pick(SpriteSlicer.SliceIntoQuarters(shape));

    private void SetupEasy(Sprite correctSprite)
    {
        var halves = Halves(correctSprite);
        var leftHalf = halves[SliceIndex.VerticalHalf.Left];
        rightHalfRenderer?.Owner.IsActive = true;
        rightHalfRenderer?.Sprite = halves[SliceIndex.VerticalHalf.Right];

        SpawnZones(easyDropZoneSpawner, [leftHalf]);
        easyDropZoneSpawner?.HideAll(instant: true);
        // The only piece is looked up by the same index that gives its id, so this one-element
        // array relies on Left being 0.
        AskFor([Centered(leftHalf)], [SliceIndex.VerticalHalf.Left], shape => Centered(Halves(shape)[SliceIndex.VerticalHalf.Left]));
    }

    private void SetupMedium(Sprite correctSprite)
    {
        int[] missing = [SliceIndex.Quarter.TopLeft, SliceIndex.Quarter.BottomLeft];
        var quarters = SpriteSlicer.SliceIntoQuarters(correctSprite);
        SpawnZones(mediumDropZoneSpawner, quarters, (zone, index, _) =>
        {
            // The two right quarters are shown at once and refuse drops; the two left ones stay
            // hidden and wait for their pieces.
            bool isMissing = missing.Contains(index);
            (zone as DropZoneTarget)?.SetAcceptDrop(isMissing);
            if (!isMissing)
                zone.Show(immediate: true);
        });
        AskFor(quarters, missing, AnyQuarter);
    }

    private void SetupHard(Sprite correctSprite)
    {
        var quarters = SpriteSlicer.SliceIntoQuarters(correctSprite);
        SpawnZones(hardDropZoneSpawner, quarters);
        AskFor(quarters, [.. Enumerable.Range(0, quarters.Length)], AnyQuarter);
    }

    private void SpawnZones(GridSpawner? spawner, Sprite[] pieces, Action<TargetBehavior, int, Sprite>? afterSpawn = null)
    {
        // Remembered so that OnStepCompleted recycles the zones of this step's difficulty.
        _activeDropZoneSpawner = spawner;
        if (spawner is not null)
            SlicedPuzzle.SpawnZones(spawner, pieces, Columns, afterSpawn, hidden: true);
    }

    /// <summary>Offers the missing ones of the shape's pieces among pieces that are cut from other shapes.</summary>
    private void AskFor(Sprite[] pieces, int[] missing, Func<Sprite, Sprite> cutWrongPiece)
    {
        // With three decoys this gives 1 + 3 = 4 buttons on Easy, 5 on Medium and 7 on Hard, the
        // same counts that ShapeBuilderScene.Mat lays out places for.
        var buttons = missing.Select(index => (pieces[index], SlicedPuzzle.IdOf(index, Columns))).ToList();
        foreach (var (number, entry) in GetWrongEntries(_currentEntry, WrongPieces).Index())
        {
            // A picture that fails to load only means one decoy fewer, and leaves a gap in the
            // wrong_ numbers.
            if (LoadSprite(entry.shapeKey) is { } shape)
                buttons.Add((cutWrongPiece(shape), $"wrong_{number}"));
        }

        SpawnShuffledButtons(buttons);
        AskForDrops(
            new MatchingIdDragRule(),
            new HideSourceResolution(hideImmediate: true),
            new RemainingCountProgress().Set(missing.Length));
    }

    private void SpawnShuffledButtons(List<(Sprite Picture, string Id)> buttons)
    {
        // Picture and id are shuffled as a pair. The callback finds the id by the button's index,
        // so the list must keep this order until the spawn is over.
        Rng.Shuffle(buttons);
        buttonSpawner?.Spawn(
            buttons.ConvertAll(button => button.Picture),
            idSelector: null,
            _ => "button",
            (button, index, _) => button.SetId(buttons[index].Id));
    }
}

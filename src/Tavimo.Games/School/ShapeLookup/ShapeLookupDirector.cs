/*
 * Asks for one shape per step and has its copies tapped in a mixed grid. OnInit loads the
 * pictures, fits the grid size to the spawner, derives the number of copies from it and fixes the
 * order of the shapes. SetupStep takes the next shape, shows and names it, fills the grid and
 * counts the taps down; OnStepCompleted clears the grid and then the reference. A shape's index in
 * shapeEntries, written as text, is the id by which the tap rule and the colouring recognise a
 * copy.
 */
namespace Tavimo.Games.School.ShapeLookup;

/// <summary>Each step shows and names a shape; it ends when every copy of it in the grid has been tapped.</summary>
public sealed class ShapeLookupDirector : GameDirectorBase
{
    private const string LogName = "ShapeMatchDirector";
    private const int EasyPercent = 55;

    /// <summary>How long before the end of the celebration the reference starts to leave.</summary>
    private const float ReferenceLead = 0.4f;

    public ReferenceSpriteView? referenceView;
    public GridSpawner? shapeSpawner;

    /// <summary>Only the first <see cref="steps"/> of them are asked for; the others just fill cells.</summary>
    public ShapeEntry[] shapeEntries = [];

    public int steps = 8;

    /// <summary>Not read: the reference, its voice and the grid come together.</summary>
    public float referenceDelay = 1;

    private int matchingShapesCount;
    /// <summary>
    /// The number of cells wanted. OnInit lowers it if the spawner has fewer enabled positions.
    /// </summary>
    private int totalGridSize = 13;
    /// <summary>
    /// Indices into shapeEntries in the order they are asked for, read through currentStepNumber.
    /// </summary>
    private List<int> availableShapeIndices = [];
    private int currentStepNumber, currentShapeIndex;

    public override SkillTag SkillTags => SkillTag.Shapes | SkillTag.Observation | SkillTag.AuditoryProcessing;

    public override IEnumerable<Sprite?> PicturesOfEveryStep() => SharedPictures.DeclaredBy(gameId);

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (currentStepNumber >= availableShapeIndices.Count)
        {
            Logger.LogError($"{LogName}: No shape is left for step {currentStepNumber + 1}!");
            yield break;
        }

        // The counter moves on here and not on completion, so each call of SetupStep uses up one
        // entry of the order.
        currentShapeIndex = availableShapeIndices[currentStepNumber++];
        var asked = shapeEntries[currentShapeIndex];
        referenceView?.Show(asked.cachedSprite);
        Voice.Say(asked.voice);

        var cells = GenerateGridSprites(currentShapeIndex, matchingShapesCount, totalGridSize);
        // Cells are spawned from sprites alone, so the id is found again by looking the sprite up
        // among the entries.
        if (shapeSpawner?.Spawn(cells, sprite => GetShapeIndex(sprite).ToString(), _ => "shape") is { } shown)
            ColorTheBoard(shown);
        // The progress ends at matchingShapesCount, which must equal the number of copies put into
        // the grid above.
        AskForTaps(
            new IsIdEqualsRule(() => currentShapeIndex.ToString()),
            new SelectAndHideResolution(),
            new RemainingCountProgress().Set(matchingShapesCount));
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        float celebration = CelebrateStep(stepIndex);
        shapeSpawner?.RecycleAll(instant: false);
        // The step is reported while the celebration still runs; the waits below only time the
        // departure of the reference.
        Session.StepDone();

        yield return Wait.Seconds(celebration - ReferenceLead);
        if (referenceView is not null)
            yield return Wait.ForCallback(referenceView.Hide);
    }

    protected override void OnInit()
    {
        Expect.NotEmpty(shapeEntries, $"{LogName}: No shape entries assigned!");
        Expect.Assigned(referenceView, $"{LogName}: referenceView is not assigned!");
        Expect.Assigned(shapeSpawner, $"{LogName}: shapeSpawner is not assigned!");

        // Pictures are loaded before any step, because both the grid and GetShapeIndex rely on
        // cachedSprite.
        foreach (var (index, entry) in shapeEntries.Index())
        {
            if (string.IsNullOrEmpty(entry.shapeKey))
                Logger.LogError($"{LogName}: Shape entry {index} has empty shapeKey!");
            else
                entry.cachedSprite = SharedPictures.LoadDeclared(entry.shapeKey, LogName);
        }

        // Must come before the copies are counted, since Easy takes a share of the final grid
        // size.
        if (shapeSpawner?.GetEnabledPositionCount() is { } positions && positions < totalGridSize)
        {
            Logger.LogWarning(
                $"{LogName}: Spawner has {positions} enabled positions but game needs {totalGridSize}. Adjusting grid size.");
            totalGridSize = positions;
        }

        // On Easy a little over half of the cells are copies, rounded up: 13 * 55 / 100 = 7.15
        // gives 8, and a grid cut to 10 gives 5.5 and so 6.
        matchingShapesCount = CurrentDifficulty switch
        {
            GameDifficulty.Medium => 4,
            GameDifficulty.Hard => 1,
            _ => (int)MathF.Ceiling(totalGridSize * EasyPercent / 100f),
        };
        InitializeShuffledShapeIndices();
    }

    private void InitializeShuffledShapeIndices()
    {
        int count = shapeEntries.Length;
        if (count < steps)
            Logger.LogWarning($"{LogName}: Only {count} shapes but {steps} steps requested. Some shapes will repeat.");
        availableShapeIndices = Choices.StepOrder(count, steps);
    }

    /// <summary>
    /// The mix is made of indices from 0 to the last entry and only then turned into pictures.
    /// </summary>
    private List<Sprite?> GenerateGridSprites(int correctShapeIndex, int correctCount, int totalCount) => Choices
        .Mixed(correctShapeIndex, correctCount, totalCount, min: 0, max: shapeEntries.Length - 1)
        .ConvertAll(index => shapeEntries[index].cachedSprite);

    // The lens takes the colour of one of the copies, so that a child who looks for the colour finds a copy too,
    // and the other colours among the copies show that the outline is what counts.
    private void ColorTheBoard(IReadOnlyList<TargetBehavior> cells)
    {
        // Every cell is coloured first, because the lens then copies a colour that is really on
        // the board.
        foreach (var cell in cells)
            cell.Get<ButtonRandomColorizer>()?.ApplyRandomColor();

        var copies = cells.OfType<ImageTarget>().Where(cell => cell.Id == currentShapeIndex.ToString()).ToArray();
        // The lens keeps its colour if no copy was spawned, and turns white if the chosen copy has
        // no icon.
        if (copies.Length > 0 && referenceView?.spriteRenderer is { } lens)
            lens.Color = Rng.Pick(copies).icon?.Color ?? Color.White;
    }

    /// <summary>
    /// The first entry with the same picture wins, so entries need different pictures to get
    /// different ids. A picture that is not found is logged and counted as index 0, which keeps the
    /// id a valid index.
    /// </summary>
    private int GetShapeIndex(Sprite? sprite)
    {
        int index = Array.FindIndex(shapeEntries, entry => entry.cachedSprite == sprite);
        if (index < 0)
            Logger.LogWarning($"{LogName}: Sprite not found in shapeEntries: {sprite?.Name}");
        return Math.Max(0, index);
    }
}

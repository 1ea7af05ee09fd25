/*
 * Runs the shape game: a voice asks for a shape, and tapping it opens the box on a matching
 * object. OnInit settles the number of steps and shuffles the entry indices. SetupStep takes the
 * next index, shows the box and buttons, and gives the tap to a ShapeBoxResolution, which plays
 * the reveal. OnStepCompleted silences the question, celebrates and hides the box before it
 * reports the step as done.
 */
namespace Tavimo.Games.School.ShapeBox;

/// <summary>Each step names a shape; tapping it opens the box on an everyday object of that shape.</summary>
public sealed class ShapeBoxDirector : SurpriseDirector
{
    private const int EasySteps = 4, MediumSteps = 7;

    public BoxAnimator? boxAnimator;
    public ArcSpawner? arcShapeSpawner;

    /// <summary>Exactly 7 shape entries (shape name + button sprite + object sprite + VO name). Easy uses four.</summary>
    public ShapeBoxEntry[]? shapeEntries = [new(), new(), new(), new(), new(), new(), new()];

    /// <summary>
    /// A shuffled list of entry indices, one for each step, so no entry is asked for twice.
    /// </summary>
    private List<int> availableShapeIndices = [];
    private int currentCorrectShapeIndex;
    private string? currentCorrectShapeName;
    private Sprite? currentSurprise;

    public override SkillTag SkillTags => SkillTag.Shapes | SkillTag.AuditoryProcessing;

    private ShapeBoxEntry[] Entries => shapeEntries ?? [];

    /// <summary>How many steps a difficulty has: each asks for another of the first entries, whose shapes are the buttons.</summary>
    public static int StepsAt(GameDifficulty difficulty) => difficulty.CountsAsEasy ? EasySteps : MediumSteps;

    /// <summary>
    /// Takes the same first entries that become buttons: four on easy, otherwise up to seven.
    /// </summary>
    public override IEnumerable<Sprite?> PicturesOfEveryStep() =>
        Entries.Take(StepsAt(CurrentDifficulty)).Select(entry => SharedPictures.Find(entry.buttonSpriteKey));

    // Each object pops out once, in the order of the shuffled indices.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => stepIndex < availableShapeIndices.Count
        ? [SharedPictures.Find(Entries[availableShapeIndices[stepIndex]].objectSpriteKey)]
        : [];

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (currentStepNumber >= steps)
            yield break;

        boxAnimator?.ShowBox();
        // Reads the current index and then moves the counter on, so the check above always looks
        // at the step about to start.
        currentCorrectShapeIndex = availableShapeIndices[currentStepNumber++];
        var asked = Entries[currentCorrectShapeIndex];
        currentCorrectShapeName = asked.shapeName;
        // The question goes on until StopAsking is called in OnStepCompleted.
        KeepAsking(asked.voice);

        arcShapeSpawner?.Spawn(GenerateShuffledShapeList(), GetShapeNameFromSprite, _ => "shape");
        currentSurprise = SharedPictures.Load(asked.objectSpriteKey, "ShapeBoxDirector: Failed to load object sprite for key");
        // The resolution is made anew for each step, because it holds that step's picture.
        AskForTaps(
            new IsIdEqualsRule(() => currentCorrectShapeName),
            new ShapeBoxResolution(boxAnimator, currentSurprise),
            new OneShotProgress());
    }

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        StopAsking();
        float celebration = CelebrateStep(stepIndex);
        arcShapeSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(celebration);

        // Waits until the box has finished hiding, so the next step does not show it again halfway
        // through.
        if (boxAnimator is not null)
            yield return Wait.ForCallback(boxAnimator.HideBox);

        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(shapeEntries, "ShapeBoxDirector: shapeEntries is not assigned!");
        Expect.Assigned(boxAnimator, "ShapeBoxDirector: boxAnimator is not assigned!");
        Expect.Assigned(arcShapeSpawner, "ShapeBoxDirector: arcShapeSpawner (ArcSpawner) is not assigned!");

        // Comes before the shuffle, which builds its indices from steps.
        CountSteps(StepsAt(CurrentDifficulty), Entries.Length);
        InitializeShuffledShapeIndices();
    }

    /// <summary>
    /// On easy with four steps this is an order of 0 to 3, such as 2, 0, 3, 1.
    /// </summary>
    private void InitializeShuffledShapeIndices() => availableShapeIndices = Rng.Shuffled(Enumerable.Range(0, steps));

    /// <summary>
    /// Pictures that could not be loaded are dropped by OfType, so the arc may hold fewer buttons
    /// than there are steps.
    /// </summary>
    private List<Sprite> GenerateShuffledShapeList() => Rng.Shuffled(Entries.Take(steps)
        .Select(entry => SharedPictures.Load(entry.buttonSpriteKey, "ShapeBoxDirector: Failed to load button sprite for key"))
        .OfType<Sprite>());

    private string GetShapeNameFromSprite(Sprite picture)
    {
        // The spawner passes only the sprite, so the name is found by comparing it with each
        // entry's button picture. The first match wins, so two shapes must not share a picture.
        if (Array.Find(Entries, entry => SharedPictures.Find(entry.buttonSpriteKey) == picture) is { } match)
            return match.shapeName;

        Logger.LogWarning($"ShapeBoxDirector: Sprite not found in shapeEntries: {picture.Name}");
        return "";
    }
}

/*
 * Runs the rounds in which the child taps all the cells of a named colour. OnInit picks the cloud
 * for the difficulty and draws the order of the colours. SetupStep then starts StepRoutine, which
 * brings the cloud, names the colour, spawns the cells and asks for taps; OnStepCompleted clears
 * the cells and sends the cloud away. A cell's id and the id that the rule expects are both the
 * colour's index in colorEntries, written as text. The colour is chosen by currentStepNumber,
 * which StepRoutine advances itself, and not by stepIndex.
 */
namespace Tavimo.Games.School.ColorCloud;

/// <summary>Each step brings a cloud and names a colour; the step ends when every cell of that colour has been tapped.</summary>
public sealed class ColorCloudDirector : GameDirectorBase
{
    /// <summary>A cloud for each difficulty; its object carries the cloud's visibility animator.</summary>
    public GridSpawner? easyGrid, mediumGrid, hardGrid;

    /// <summary>For each difficulty, the picture that takes the colour asked for.</summary>
    public SpriteRenderer? easyReference, mediumReference, hardReference;

    /// <summary>Only the first <see cref="steps"/> of them are asked for; the others just colour cells.</summary>
    public ColorEntry[] colorEntries = [];

    public int steps = 8;

    /// <summary>Seconds between the voice and the cells.</summary>
    public float referenceDelay = 1;

    private GridSpawner? activeGrid;
    private VisibilityAnimator? activeCloudAnimator;
    private SpriteRenderer? activeReference;
    /// <summary>
    /// Both the cells of the asked colour and the taps that end the step are counted by this
    /// number. If the two differed, the step would end too early or wait for a cell that is not
    /// there.
    /// </summary>
    private int matchingColorsCount;
    /// <summary>
    /// Indices into colorEntries, in the order in which the steps ask for them.
    /// </summary>
    private List<int> availableColorIndices = [];
    private int currentStepNumber, currentColorIndex;
    private Color currentColor;
    private Routine? activeSetupRoutine;

    public override SkillTag SkillTags => SkillTag.Colors | SkillTag.AuditoryProcessing;

    /// <summary>The played cloud, hidden until its first step.</summary>
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => PicturesOn(CloudAt(CurrentDifficulty).Grid);

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // A routine left from an earlier step is stopped first, since two at once would share the
        // cloud and currentStepNumber. SetupStep itself ends without waiting for the new one.
        activeSetupRoutine?.Stop();
        activeSetupRoutine = StartRoutine(StepRoutine());
        yield break;
    }

    /// <summary>
    /// Steps count from zero, so with 8 of them step 6 has a successor and step 7 has none.
    /// </summary>
    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // The cells leave and the step is counted while the celebration plays; the cloud is hidden
        // after the seconds that CelebrateStep returned.
        float celebration = CelebrateStep(stepIndex);
        activeGrid?.RecycleAll(instant: false);
        Session.StepDone();
        TotalItems++;

        yield return Wait.Seconds(celebration);
        yield return activeCloudAnimator.HideAndWait();
    }

    protected override void OnInit()
    {
        Expect.NotEmpty(colorEntries, "ColorCloudDirector: No color entries assigned!");
        Expect.That(
            easyGrid is not null && mediumGrid is not null && hardGrid is not null,
            "ColorCloudDirector: One or more grid spawners are not assigned!");
        Expect.That(
            easyReference is not null && mediumReference is not null && hardReference is not null,
            "ColorCloudDirector: One or more reference renderers are not assigned!");

        (activeGrid, activeReference, matchingColorsCount) = CloudAt(CurrentDifficulty);

        activeCloudAnimator = activeGrid?.Get<VisibilityAnimator>();
        if (activeGrid is not null)
            Expect.Assigned(activeCloudAnimator, "ColorCloudDirector: Active grid is missing VisibilityAnimator component!");

        InitializeShuffledColorIndices();
    }

    // The easy cloud serves any difficulty that has none of its own.
    private (GridSpawner? Grid, SpriteRenderer? Reference, int MatchingColors) CloudAt(GameDifficulty difficulty) => difficulty switch
    {
        GameDifficulty.Medium => (mediumGrid, mediumReference, 4),
        GameDifficulty.Hard => (hardGrid, hardReference, 1),
        _ => (easyGrid, easyReference, 2),
    };

    protected override void OnDisable()
    {
        // Without this, a routine still waiting for the cloud or the voice could go on to spawn
        // cells after the director is disabled.
        activeSetupRoutine?.Stop();
        activeSetupRoutine = null;
    }

    private void InitializeShuffledColorIndices()
    {
        int count = colorEntries.Length;
        // Too few colours are reported but not refused, and the order is drawn all the same.
        if (count < steps)
            Logger.LogWarning($"ColorCloudDirector: Only {count} colors but {steps} steps requested. Some colors will repeat.");
        availableColorIndices = Choices.StepOrder(count, steps);
    }

    private IEnumerator<Wait> StepRoutine()
    {
        if (activeGrid is null || currentStepNumber >= availableColorIndices.Count)
            yield break;

        // The umbrella and the effects take the new colour before the wait for the cloud, so the
        // colour does not change once the cloud has arrived.
        var cloudArrival = activeCloudAnimator.ShowAndWait();
        currentColorIndex = availableColorIndices[currentStepNumber];
        currentColor = colorEntries[currentColorIndex].color;
        orchestrator.Feedback?.SetVfxTint(currentColor);
        activeReference?.Color = currentColor;
        yield return cloudArrival;

        // Advanced after the arrival, so a routine stopped before this point leaves its colour to
        // the next one.
        currentStepNumber++;
        Voice.Say(colorEntries[currentColorIndex].voice);
        yield return Wait.Seconds(referenceDelay);

        // Fills the enabled positions of the grid: an easy cloud of 6 gets 2 cells of the asked
        // colour and 4 others.
        var cells = GenerateGridColors(currentColorIndex, matchingColorsCount, activeGrid.GetEnabledPositionCount());
        activeGrid.Spawn(cells, color => GetColorIndex(color).ToString(), _ => "color");
        AskForTaps(
            new IsIdEqualsRule(() => currentColorIndex.ToString()),
            new SelectAndHideResolution(),
            new RemainingCountProgress().Set(matchingColorsCount));
    }

    private List<Color> GenerateGridColors(int correctColorIndex, int correctCount, int totalCount) =>
        Choices.Mixed(correctColorIndex, correctCount, totalCount, min: 0, max: colorEntries.Length - 1)
            .ConvertAll(index => colorEntries[index].color);

    /// <summary>
    /// The spawner is handed colours, not indices, so the id is found by looking the colour up
    /// again. Entries therefore need distinct colours to get distinct ids.
    /// </summary>
    private int GetColorIndex(Color color) =>
        ColorLookup.IndexOf(color, colorEntries.Select(entry => entry.color), nameof(ColorCloudDirector));
}

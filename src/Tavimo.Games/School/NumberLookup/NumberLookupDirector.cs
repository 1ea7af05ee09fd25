/*
 * Runs a game in which each button showing the wanted number must be tapped. SetupStep only starts
 * StepRoutine, which picks a number, shows it, waits, then speaks it, spawns the buttons and asks
 * for taps. OnStepCompleted clears the buttons and reports the step, and after the celebration
 * waits for the number to hide.
 */
namespace Tavimo.Games.School.NumberLookup;

/// <summary>Each step shows and says a number; it ends when every button with that number has been tapped.</summary>
public sealed class NumberLookupDirector : GameDirectorBase
{
    private const int minVal = 1, maxVal = Counting.Highest;

    public required ReferenceTextView referenceView;
    public required GridSpawner spawner;

    /// <summary>The voices of the numbers, from one up.</summary>
    [VoKeyRef(allowEmpty: false)]
    public AudioKeyRef[] numberVoKeys = [];

    public int steps = 8;

    /// <summary>Seconds between the number and the voice with the buttons.</summary>
    public float referenceDelay = 1;

    /// <summary>
    /// Numbers already asked for; kept for the whole game to avoid repeats.
    /// </summary>
    private readonly HashSet<int> usedRefs = [];
    private int buttonsCount, correctAnswersCount;
    private Routine? activeSetupRoutine;
    private int currentRef;

    public override SkillTag SkillTags => SkillTag.Numbers | SkillTag.AuditoryProcessing;

    // The answers are round buttons, made as each step needs them.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => AnswerButtons.RoundPictures;

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // Stops a setup still waiting from the last step, which would otherwise spawn its buttons
        // into this one.
        activeSetupRoutine?.Stop();
        activeSetupRoutine = StartRoutine(StepRoutine());
        yield break;
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        float celebration = CelebrateStep(stepIndex);
        spawner.RecycleAll(instant: false);
        Session.StepDone();

        yield return Wait.Seconds(celebration);
        yield return Wait.ForCallback(referenceView.Hide);
    }

    /// <summary>
    /// Easy has 3 buttons, 1 of them right; otherwise there are 6 with 3 right.
    /// </summary>
    protected override void OnInit() =>
        (buttonsCount, correctAnswersCount) = CurrentDifficulty.CountsAsEasy ? (3, 1) : (6, 3);

    protected override void OnDisable() => activeSetupRoutine?.Stop();

    /// <summary>
    /// Choices.Mixed takes the correct count before the total, the reverse of this method. Both are
    /// integers, so a swap would still compile.
    /// </summary>
    private static List<int> BuildRowData(int totalItemsCount, int correctItemsCount, int refValue, int min, int max) =>
        Choices.Mixed(refValue, correctItemsCount, totalItemsCount, min, max);

    private IEnumerator<Wait> StepRoutine()
    {
        // Draws again while the number has been used before. Once the set holds the whole range,
        // the second condition fails and a repeat is accepted, so the loop cannot run for ever.
        do
            currentRef = Rng.Between(minVal, maxVal);
        while (!usedRefs.Add(currentRef) && usedRefs.Count < maxVal - minVal + 1);

        referenceView.Show(currentRef);
        yield return Wait.Seconds(referenceDelay);

        // Voices start at one, so the number 4 uses index 3.
        Voice.Say(numberVoKeys.ElementAtOrDefault(currentRef - minVal));
        var row = BuildRowData(buttonsCount, correctAnswersCount, currentRef, minVal, maxVal);
        spawner.Spawn(row, number => number.ToString(), _ => "answer");
        AskForTaps(
            new IsIdEqualsRule(() => currentRef.ToString()),
            new SelectAndHideResolution(),
            new RemainingCountProgress().Set(correctAnswersCount));
    }
}

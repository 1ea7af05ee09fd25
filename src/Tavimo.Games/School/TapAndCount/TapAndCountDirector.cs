namespace Tavimo.Games.School.TapAndCount;

/// <summary>Each turn is two steps: every item is tapped and counted aloud, and then the button with their number.</summary>
public sealed class TapAndCountDirector : GameDirectorBase
{
    private const int CountsToAvoid = 5;

    public GridSpawner? itemSpawner, numberSpawner;

    /// <summary>Shared sprite keys for countable items.</summary>
    [SpriteKeyRef]
    public string[] itemSpriteKeys = [];

    /// <summary>VO keys for counting (index 0 = count 1, index 9 = count 10).</summary>
    [VoKeyRef(allowEmpty: false)]
    public AudioKeyRef[] countingVoKeys = [];

    /// <summary>The number of turns.</summary>
    public int totalSteps = 10;

    /// <summary>If true, counts are random (1-10). If false, they follow <see cref="fixedCounts"/>.</summary>
    public bool randomCounts = true;

    public int[] fixedCounts = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>How many number buttons the answer phase shows.</summary>
    public int numberChoiceCount = 5;

    private readonly Queue<int> usedCounts = [];
    private Sprite? shownItem, comingItem;
    private Phase currentPhase;
    private int currentStepIndex, targetCount, revealedCount;

    private enum Phase { Count, Answer }

    public override SkillTag SkillTags => SkillTag.Numbers;

    // The answers are round buttons, made as each step needs them.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => AnswerButtons.RoundPictures;

    // A turn counts its item and then asks for the number, and the next turn's item is picked as a turn begins.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => [stepIndex % 2 == 0 ? comingItem : shownItem];

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (currentPhase == Phase.Count)
            SetupCountPhase();
        else
            SetupAnswerPhase();
        yield break;
    }

    // Told from the step's index, so that the answer is the same before and after the turn counter has moved on.
    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < 2 * Math.Max(1, totalSteps);

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        if (currentPhase == Phase.Count)
        {
            currentPhase = Phase.Answer;
            yield break;
        }

        float celebration = CelebrateStep(stepIndex);
        itemSpawner?.RecycleAll(instant: false);
        numberSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(celebration);

        currentPhase = Phase.Count;
        currentStepIndex++;
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(itemSpawner, "TapAndCountDirector: itemSpawner is not assigned!");
        Expect.Assigned(numberSpawner, "TapAndCountDirector: numberSpawner is not assigned!");
        Expect.NotEmpty(itemSpriteKeys, "TapAndCountDirector: itemSpriteKeys is empty!");
        comingItem = PickItem();
    }

    /// <summary>The item of a turn, picked a turn ahead so that its picture is decoded before it is shown.</summary>
    private Sprite? PickItem() => itemSpriteKeys is []
        ? null
        : SharedPictures.Load(Rng.Pick(itemSpriteKeys), "TapAndCountDirector: Failed to load sprite for key");

    private static List<int> GenerateNumberChoices(int correctAnswer, int totalChoices) =>
        Choices.Distinct(correctAnswer, totalChoices, min: 1, max: Counting.Highest);

    private void SetupCountPhase()
    {
        (targetCount, revealedCount) = (GetCountForStep(currentStepIndex), 0);
        var sprite = shownItem = comingItem;
        comingItem = currentStepIndex + 1 < totalSteps ? PickItem() : null;

        itemSpawner?.Spawn(Counting.Copies(sprite, targetCount), _ => "countable", _ => "item");
        AskForTaps(
            new IsNotRevealedRule(),
            new FadeRevealResolution(toAlpha: 1, CountAloud),
            new RemainingCountProgress().Set(targetCount));
    }

    private void CountAloud() => Voice.Say(countingVoKeys.ElementAtOrDefault(revealedCount++));

    private int GetCountForStep(int stepIndex)
    {
        if (randomCounts)
            return DrawCount();
        if (fixedCounts is not [])
            return fixedCounts[stepIndex % fixedCounts.Length];

        Logger.LogError("TapAndCountDirector: fixedCounts is empty!");
        return 1;
    }

    private int DrawCount()
    {
        int count = Rng.Pick([.. Choices.Range(1, Counting.Highest).Except(usedCounts)]);
        usedCounts.Enqueue(count);
        if (usedCounts.Count > CountsToAvoid)
            usedCounts.Dequeue();
        return count;
    }

    private void SetupAnswerPhase()
    {
        numberSpawner?.Spawn(GenerateNumberChoices(targetCount, numberChoiceCount), number => number.ToString(), _ => "number");
        AskForTaps(new IsIdEqualsRule(() => targetCount.ToString()), new SelectAndLockResolution(), new OneShotProgress());
    }
}

/*
 * Runs the counting game from two lists drawn once in OnInit: the numbers to count and the sprite
 * keys to show. SetupStep takes the next entry of both, spawns that many copies of the picture and
 * a row of number buttons, and asks for a tap. OnStepCompleted then speaks the number, celebrates,
 * clears the buttons and the group, and reports the step as done. The fields for the current count
 * and key carry the step's choice from one method to the next.
 */
namespace Tavimo.Games.School.CountPicker;

/// <summary>Each step shows a group of one fruit or vegetable; it ends when the button with their number has been tapped.</summary>
public sealed class CountPickerDirector : GameDirectorBase
{
    /// <summary>
    /// Waited out after the group is told to leave, so that the next step does not start while it
    /// is still on the board.
    /// </summary>
    private const float SecondsForTheGroupToLeave = 1;

    public GridSpawner? fruitVegSpawner, numberButtonSpawner;

    /// <summary>List of fruit/vegetable sprite keys from SharedSpritesCatalog.</summary>
    [SpriteKeyRef]
    public string[] fruitVegSpriteKeys = [];

    /// <summary>The voices of the numbers, from <see cref="minAnswerRange"/> up.</summary>
    [VoKeyRef(allowEmpty: false)]
    public AudioKeyRef[] numberVoKeys = [];

    /// <summary>Number of steps in the game (max 10 since we use numbers 1-10 without repetition).</summary>
    public int steps = 8;

    /// <summary>Number of answer buttons to show.</summary>
    public int answerButtonsCount = 4;

    /// <summary>The smallest and the largest number that is counted or offered.</summary>
    public int minAnswerRange = 1, maxAnswerRange = 10;

    /// <summary>
    /// Filled in OnInit with the pictures that could be loaded; a key that failed has no entry, and
    /// lookups have to allow for that.
    /// </summary>
    private readonly Dictionary<string, Sprite> cachedSprites = [];
    /// <summary>
    /// Runs in parallel with availableSpriteKeys: the number and the key at the same index belong
    /// to one step.
    /// </summary>
    private List<int> availableNumbers = [];
    private List<string> availableSpriteKeys = [];
    /// <summary>
    /// The step number is the index of the next entry to use, so it is already one ahead once
    /// SetupStep has read the lists. The count stays unchanged until the next setup, because the
    /// tap rule and the closing voice both read it.
    /// </summary>
    private int currentStepNumber, currentCorrectCount;
    private string currentStepSpriteKey = "";

    public override SkillTag SkillTags => SkillTag.Numbers;

    // The answers are round buttons, made as each step needs them.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => AnswerButtons.RoundPictures;

    /// <summary>
    /// Looks up by stepIndex, while SetupStep reads by its own counter. The two agree as long as
    /// steps are set up once each, in order, from 0.
    /// </summary>
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => [PictureAt(stepIndex)];

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // The shorter list sets the limit, since a step needs an entry from both.
        if (currentStepNumber >= Math.Min(availableNumbers.Count, availableSpriteKeys.Count))
        {
            Logger.LogError($"CountPickerDirector: No number or no sprite key is left for step {currentStepNumber + 1}!");
            yield break;
        }

        currentCorrectCount = availableNumbers[currentStepNumber];
        currentStepSpriteKey = availableSpriteKeys[currentStepNumber];
        currentStepNumber++;

        SpawnFruitsVegetables(currentCorrectCount, currentStepSpriteKey);
        SpawnNumberButtons(currentCorrectCount);
        // The rule gets the answer through a function and compares it as text, so it must be
        // formatted just like the button ids in SpawnNumberButtons.
        AskForTaps(new IsIdEqualsRule(() => currentCorrectCount.ToString()), new SelectAndHideResolution(), new OneShotProgress());
    }

    /// <summary>
    /// With 8 steps, index 6 gives 7 &lt; 8 and another step follows; index 7 gives 8 &lt; 8 and
    /// the game ends.
    /// </summary>
    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // The first voice belongs to minAnswerRange, so with a minimum of 1 the count 3 uses index
        // 2. An index outside the array gives the default key instead of an exception.
        yield return Wait.Seconds(Voice.Say(numberVoKeys.ElementAtOrDefault(currentCorrectCount - minAnswerRange)));

        float celebration = CelebrateStep(stepIndex);
        // The buttons leave during the celebration, but the group stays until it is over, so the
        // child can still see what was counted.
        numberButtonSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(celebration);

        fruitVegSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(SecondsForTheGroupToLeave);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        int keys = fruitVegSpriteKeys.Length;
        Expect.That(keys >= steps, $"CountPickerDirector: Need at least {steps} fruit/vegetable sprite keys! Currently have {keys}");

        foreach (string key in fruitVegSpriteKeys.Where(key => !string.IsNullOrEmpty(key)))
        {
            if (SharedPictures.LoadDeclared(key, nameof(CountPickerDirector)) is { } sprite)
                cachedSprites[key] = sprite;
        }

        InitializeAvailableNumbers();
        InitializeAvailableSpriteKeys();
    }

    private Sprite? PictureAt(int step) => cachedSprites.GetValueOrDefault(availableSpriteKeys.ElementAtOrDefault(step) ?? "");

    /// <summary>
    /// Shuffling first and then taking gives each step a different number. A range with fewer
    /// numbers than steps gives a shorter list, which the check in SetupStep catches.
    /// </summary>
    private void InitializeAvailableNumbers() =>
        availableNumbers = [.. Rng.Shuffled(Choices.Range(minAnswerRange, maxAnswerRange)).Take(steps)];

    private void InitializeAvailableSpriteKeys()
    {
        Expect.NotEmpty(fruitVegSpriteKeys, "CountPickerDirector: No fruit/vegetable sprite keys assigned!");
        availableSpriteKeys = [.. Rng.Shuffled(fruitVegSpriteKeys).Take(steps)];
    }

    private void SpawnFruitsVegetables(int count, string spriteKey)
    {
        Expect.Assigned(fruitVegSpawner, "CountPickerDirector: fruitVegSpawner is not assigned!");
        if (fruitVegSpawner is null)
            return;

        // The copies share the id "fruit", which equals no number, so they cannot match the
        // answer.
        if (cachedSprites.TryGetValue(spriteKey, out var sprite))
            fruitVegSpawner.Spawn(Counting.Copies(sprite, count), _ => "fruit", _ => "display");
        else
            Logger.LogError($"CountPickerDirector: Sprite not found in cache for key '{spriteKey}'");
    }

    private void SpawnNumberButtons(int correctAnswer)
    {
        Expect.Assigned(numberButtonSpawner, "CountPickerDirector: numberButtonSpawner is not assigned!");
        numberButtonSpawner?.Spawn(GenerateAnswerButtons(correctAnswer, answerButtonsCount), number => number.ToString(), _ => "answer");
    }

    private List<int> GenerateAnswerButtons(int correctAnswer, int totalButtons) =>
        Choices.Distinct(correctAnswer, totalButtons, minAnswerRange, maxAnswerRange);
}

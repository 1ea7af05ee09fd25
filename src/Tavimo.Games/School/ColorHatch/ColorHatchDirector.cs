/*
 * Runs the rounds in which tapping the named colour hatches a chick. OnInit counts the steps and
 * shuffles the colours; SetupStep shows a whole egg, keeps asking for the next colour and spawns
 * the buttons. A right tap goes through ColorHatchResolution, which makes the egg hatch, and
 * OnStepCompleted waits for that before it celebrates and hides the egg. Buttons and rule both use
 * a colour's index in Entries, written as text, as the id.
 */
namespace Tavimo.Games.School.ColorHatch;

/// <summary>Each step names a colour; tapping it hatches a chick of that colour.</summary>
public sealed class ColorHatchDirector : SurpriseDirector
{
    /// <summary>
    /// The scene breaks the shell 0.6 seconds into the hatching, so a wait of 1 second lets the
    /// chick come out before the celebration starts.
    /// </summary>
    private const float HatchingSeconds = 1, AdmiringSeconds = 1;

    public EggAnimator? eggAnimator;
    public ArcSpawner? arcColorSpawner;

    /// <summary>Exactly 7 color entries (color + chick sprite + VO name). A game asks for, and shows, the first of them.</summary>
    public ColorHatchChickEntry[]? colorEntries = [new(), new(), new(), new(), new(), new(), new()];

    public int stepsEasy = 4, stepsMedium = 7;

    private List<int> availableColorIndices = [];
    private int currentCorrectColorIndex;

    public override SkillTag SkillTags => SkillTag.Colors | SkillTag.AuditoryProcessing;

    // The egg is whole again at each step, and the colours are round buttons.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => PicturesOn(eggAnimator).Concat(AnswerButtons.RoundPictures);

    private ColorHatchChickEntry[] Entries => colorEntries ?? [];

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (currentStepNumber >= steps)
            yield break;

        eggAnimator?.ShowEgg();
        // Takes the index and moves on in one go, so each setup that gets this far uses up one
        // colour.
        currentCorrectColorIndex = availableColorIndices[currentStepNumber++];
        var asked = Entries[currentCorrectColorIndex];
        KeepAsking(asked.voice);

        arcColorSpawner?.Spawn(GenerateShuffledColorList(), color => GetColorIndex(color).ToString(), _ => "color");
        AskForTaps(
            new IsIdEqualsRule(() => currentCorrectColorIndex.ToString()),
            new ColorHatchResolution(eggAnimator, asked.chickSprite),
            new OneShotProgress());
    }

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        StopAsking();
        arcColorSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(HatchingSeconds);

        yield return Wait.Seconds(CelebrateStep(stepIndex) + AdmiringSeconds);
        // The wait lasts until HideEgg calls back, so the step is not reported done while the egg
        // is still leaving.
        if (eggAnimator is not null)
            yield return Wait.ForCallback(eggAnimator.HideEgg);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(colorEntries, "ColorHatchDirector: colorEntries is not assigned!");
        Expect.Assigned(eggAnimator, "ColorHatchDirector: eggAnimator is not assigned!");
        Expect.Assigned(arcColorSpawner, "ColorHatchDirector: arcColorSpawner is not assigned!");

        // The steps are counted before the shuffle, which reads their number.
        CountSteps(CurrentDifficulty.CountsAsEasy ? stepsEasy : stepsMedium, Entries.Length);
        InitializeShuffledColorIndices();
    }

    /// <summary>
    /// With 4 steps this is 0 to 3 in random order, so no colour is asked for twice.
    /// GenerateShuffledColorList offers the same first 4 entries, so the asked colour is among the
    /// buttons.
    /// </summary>
    private void InitializeShuffledColorIndices() => availableColorIndices = Rng.Shuffled(Enumerable.Range(0, steps));

    private List<Color> GenerateShuffledColorList() => Rng.Shuffled(Entries.Take(steps).Select(entry => entry.color));

    private int GetColorIndex(Color color) =>
        ColorLookup.IndexOf(color, Entries.Select(entry => entry.color), nameof(ColorHatchDirector));
}

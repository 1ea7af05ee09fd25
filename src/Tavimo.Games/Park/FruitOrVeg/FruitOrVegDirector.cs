/*
 * Runs a game of a fixed number of steps, each offering one vegetable and one fruit on two reused
 * targets and asking by voice for one of the two categories. OnInit fills the two bags and picks
 * the first pair. SetupStep then shows the waiting pair and picks the one after it, so _comingPair
 * always belongs to a step not yet set up, or is null when none follows. OnStepCompleted reads the
 * category and entry that SetupStep stored, names the right answer, clears both targets and
 * reports the step done last.
 */
namespace Tavimo.Games.Park.FruitOrVeg;

/// <summary>Each step shows a fruit and a vegetable and asks for one of them; the one that is chosen says its name.</summary>
public sealed class FruitOrVegDirector : GameDirectorBase
{
    /// <summary>
    /// These strings are written to the targets and later compared with _currentCategory, so both
    /// sides must use the same constants.
    /// </summary>
    private const string Vegetable = "vegetable", Fruit = "fruit";
    private const float NameComesEarly = 0.3f, PauseBetweenSteps = 0.5f;

    /// <summary>Both need a visibility animator: a step ends only when its answer has left.</summary>
    public ImageTarget? targetA, targetB;

    public FruitOrVegEntry[] vegetables = [], fruits = [];

    [VoKeyRef]
    public string[] vegetableQuestionVO = [], fruitQuestionVO = [];

    public int totalSteps = 10;

    /// <summary>
    /// Empty until OnInit replaces them, and drawn from separately, so a vegetable is not tied to a
    /// particular fruit.
    /// </summary>
    private PickBag<FruitOrVegEntry> _availableVegetables = new([]), _availableFruits = new([]);
    private string? _lastVegVO, _lastFruitVO;
    private string _currentCategory = "";
    private FruitOrVegEntry? _currentCorrectEntry;
    private (FruitOrVegEntry Vegetable, FruitOrVegEntry Fruit)? _comingPair;

    public override SkillTag SkillTags => SkillTag.Sorting | SkillTag.AuditoryProcessing;

    // Each pair is picked a step ahead.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => PicturesOf(_comingPair);

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // A missing target or pair ends the setup before anything is shown or asked.
        if (targetA is null || targetB is null || _comingPair is not (var vegetable, var fruit))
            yield break;

        // The side is drawn apart from the category asked for below, so the position gives no hint
        // of the answer.
        var (vegetableTarget, fruitTarget) = Rng.Value() > 0.5f ? (targetA, targetB) : (targetB, targetA);
        Offer(vegetableTarget, vegetable, Vegetable);
        Offer(fruitTarget, fruit, Fruit);
        // The current pair is already held in locals, so the field can move on. With 10 steps,
        // index 9 stores null and no further pictures are announced.
        _comingPair = HasMoreSteps(stepIndex) ? PickPair() : null;

        (_currentCategory, _currentCorrectEntry, string question) = Rng.Value() > 0.5f
            ? (Vegetable, vegetable, GetRandomVOKey(vegetableQuestionVO, ref _lastVegVO))
            : (Fruit, fruit, GetRandomVOKey(fruitQuestionVO, ref _lastFruitVO));
        Voice.Say(question);

        // The rule gets a function, not a value, and so reads the category whenever it is
        // evaluated.
        AskForTaps(new MatchesCategoryRule(() => _currentCategory), new SelectAndLockResolution(), new OneShotProgress());
        // Shown only now that Offer has given both targets their new picture, id and category.
        targetA.Show();
        targetB.Show();
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        float celebration = CelebrateStep(stepIndex);
        // Finds the answer by the category that Offer wrote. If the vegetable was asked for and
        // stands on targetB, targetA holds "fruit", so B is right and A is wrong.
        var (right, wrong) = targetA?.Category == _currentCategory ? (targetA, targetB) : (targetB, targetA);
        wrong?.Hide();
        // A celebration of 1.2 seconds would let the name start after 0.9.
        yield return Wait.Seconds(celebration - NameComesEarly);
        yield return Wait.Seconds(Voice.Say(_currentCorrectEntry?.voice ?? default));

        right?.Hide();
        // The next setup redresses these same targets, so the answer must be gone first. A null
        // target counts as gone.
        yield return Wait.Until(() => right is not { IsVisibleAndActive: true });
        yield return Wait.Seconds(PauseBetweenSteps);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.That(targetA is not null && targetB is not null, "Targets not assigned!");
        Expect.NotEmpty(vegetables, "No vegetables assigned!");
        Expect.NotEmpty(fruits, "No fruits assigned!");

        (_availableVegetables, _availableFruits) = (new(vegetables), new(fruits));
        // Forgets the questions of an earlier run, so that any of them may open the game.
        _lastVegVO = _lastFruitVO = null;
        _comingPair = PickPair();
    }

    // The bag brings each one round again, and it is then decoded anew.
    private (FruitOrVegEntry, FruitOrVegEntry)? PickPair() =>
        _availableVegetables.IsEmpty || _availableFruits.IsEmpty ? null : (_availableVegetables.Next(), _availableFruits.Next());

    /// <summary>
    /// No pair gives an empty sequence, while a picture that is not found stays in it as null.
    /// </summary>
    private static IEnumerable<Sprite?> PicturesOf((FruitOrVegEntry Vegetable, FruitOrVegEntry Fruit)? pair) =>
        pair is (var vegetable, var fruit) ? [SharedPictures.Find(vegetable.spriteKey), SharedPictures.Find(fruit.spriteKey)] : [];

    private static void Offer(ImageTarget target, FruitOrVegEntry entry, string category)
    {
        // The target still carries the selection of the step before, which has to go before it
        // takes a new entry.
        target.Deselect();
        target.SetVisuals(CreateWithBottomPivot(SharedPictures.Find(entry.spriteKey)));
        target.SetId(entry.id);
        target.SetCategory(category);
    }

    /// <summary>
    /// The pivot at the middle of the lower edge makes the picture stand on its position, as the
    /// scene's layout expects.
    /// </summary>
    private static Sprite? CreateWithBottomPivot(Sprite? source) => source?.WithPivot(0.5f, 0);

    /// <summary>Any question but the last one, where there is another.</summary>
    private static string GetRandomVOKey(string[] keys, ref string? lastKey)
    {
        // A lambda cannot capture a ref parameter, hence the copy.
        string? last = lastKey;
        string[] others = Array.FindAll(keys, key => key != last);
        // With a, b and c, and b asked last, the pick is a or c, and the assignment stores it in
        // the caller's field. A single key is repeated, and an empty array gives an empty string
        // at first.
        return others is [] ? last ?? "" : lastKey = Rng.Pick(others);
    }
}

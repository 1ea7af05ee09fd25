namespace Tavimo.Games.Park.SplitCards;

/// <summary>The child chooses a category; each step then shows half of one of its cards, and asks for the other half.</summary>
public sealed class SplitCardsDirector : GameDirectorBase
{
    private const int WrongHalves = 3;
    private const float SecondsAfterChoice = 0.7f, SecondsBeforeHalves = 0.5f, ExitSeconds = 0.4f, SecondsBetweenCards = 0.5f;

    public required GridSpawner categorySpawner;
    public SplitCardsCategory[] categories = [];
    public int stepsPerGame = 5;

    private SplitCardsCategory selectedCategory = null!;
    private List<Sprite> cards = [];
    private PickBag<Sprite> availableCards = new([]);

    public override SkillTag SkillTags => SkillTag.VisualDiscrimination;

    /// <summary>The easel that every card stands on.</summary>
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => categories.SelectMany(category => PicturesOn(category.cardContainer));

    // A step shows one card whole, and halves of others of the category that the child has chosen.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => cards;

    public override IEnumerator<Wait> OpeningRoutine()
    {
        categorySpawner.Spawn(
            Array.ConvertAll(categories, category => category.categoryIcon),
            idSelector: null,
            _ => "category",
            (icon, index, _) => icon.SetId(index.ToString()));

        SplitCardsCategory? chosen = null;
        orchestrator.Tap?.OnTap += Choose;
        yield return Wait.Until(() => chosen is not null);
        orchestrator.Tap?.OnTap -= Choose;

        selectedCategory = chosen!;
        categorySpawner.RecycleAll(instant: false);
        cards = [.. selectedCategory.cardKeys.Select(SharedPictures.Find).OfType<Sprite>()];
        availableCards = new(cards);

        void Choose(IGameTarget target)
        {
            if (int.TryParse(target.Id, out int index))
                chosen ??= categories.ElementAtOrDefault(index);
        }
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        StartRoutine(SetupStepRoutine(stepIndex));
        yield break;
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < stepsPerGame;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        float celebration = CelebrateStep(stepIndex);
        selectedCategory.halvesSpawner.RecycleAll(instant: false);
        selectedCategory.cardContainer.Transform.MoveTo(selectedCategory.exitTargetPosition, ExitSeconds);
        yield return Wait.Seconds(celebration);

        yield return selectedCategory.cardContainer.HideAndWait();
        yield return Wait.Seconds(SecondsBetweenCards);
        Session.StepDone();
    }

    // Nothing can be prepared until the child has chosen a category.
    protected override void OnInit() { }

    /// <summary>Pivots on the cut, so that two halves which stand at one point make a whole card.</summary>
    private static Vector2[] GetSlicePivots(SliceOrientation orientation) =>
        orientation == SliceOrientation.Horizontal ? [new(0.5f, 0), new(0.5f, 1)] : [new(1, 0.5f), new(0, 0.5f)];

    private IEnumerator<Wait> SetupStepRoutine(int stepIndex)
    {
        // The first card comes a moment after the choice, and meanwhile the cards of the category are decoded.
        if (stepIndex == 0)
            yield return Wait.Seconds(SecondsAfterChoice);

        if (PickRandomCard() is not { } card)
        {
            Logger.LogError("SplitCardsDirector: The chosen category has no loaded card!");
            yield break;
        }

        var (visible, missing) = Cut(card);
        string correctId = card.Name + "_correct";
        selectedCategory.visibleHalf.Sprite = visible;
        selectedCategory.dropZone.SetVisuals(missing);
        selectedCategory.dropZone.SetId(correctId);
        selectedCategory.dropZone.Hide(immediate: true);
        selectedCategory.cardContainer.Show();
        yield return Wait.Seconds(SecondsBeforeHalves);

        var choices = Rng.Shuffled([missing, .. PickWrongHalves(card, WrongHalves)]);
        selectedCategory.halvesSpawner.Spawn(choices, half => half == missing ? correctId : half.Name, _ => "half");
        AskForDrops(new MatchingIdDragRule(), new HideSourceResolution(hideImmediate: true), new OneShotProgress());
    }

    private Sprite? PickRandomCard() => availableCards.IsEmpty ? null : availableCards.Next();

    private IEnumerable<Sprite> PickWrongHalves(Sprite correctCard, int count) =>
        Rng.Shuffled(cards.Where(card => card != correctCard)).Take(count).Select(card => Cut(card).Missing);

    private (Sprite Visible, Sprite Missing) Cut(Sprite card)
    {
        var orientation = selectedCategory.sliceOrientation;
        var halves = SpriteSlicer.SliceIntoHalves(card, orientation, selectedCategory.slicePoint, pivots: GetSlicePivots(orientation));
        return selectedCategory.flipVisibleHalf ? (halves[1], halves[0]) : (halves[0], halves[1]);
    }
}

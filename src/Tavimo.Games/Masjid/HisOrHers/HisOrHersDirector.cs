/*
 * Runs the sorting game from opening to closing. OnInit draws the pairs and finds the drop
 * behaviour on both baskets; SetupStep spawns the current pair, tells each basket which slot its
 * thing goes to and asks for two drops; OnStepCompleted clears the items and moves on to the next
 * pair. Alongside this, Update lights the outline of the child whose area the carried item is
 * over. It reads _item1 and _item2, which SetupStep fills and OnStepCompleted empties.
 */
using Tavimo.VisualEffects;

namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>Each step brings a thing of the boy's and one of the girl's, and ends when both lie in their owners' baskets.</summary>
public sealed class HisOrHersDirector : GameDirectorBase
{
    private const float HintInterval = 7;

    public VisibilityAnimator? boyCharacterAnimator, girlCharacterAnimator;

    /// <summary>A pointing hand for the opening; optional.</summary>
    public VisibilityAnimator? fingerAnimator;

    public DropZoneTarget? boyBasket, girlBasket;

    /// <summary>Each is switched on while a thing is carried inside that child's hover collider.</summary>
    public SpriteContourOutline? boyContourOutline, girlContourOutline;

    public Collider? boyHoverCollider, girlHoverCollider;
    public GridSpawner? itemSpawner;
    public HisOrHersPair[] pairs = [];

    /// <summary>The most steps that a game has.</summary>
    public int totalPairs = 5;

    /// <summary>Where the two walk to at the end.</summary>
    public Vector2 boyClosurePosition, girlClosurePosition;

    public float closureMoveDuration = 1;

    [VoKeyRef]
    public string introVoKey = "", closingVoKey = "";

    [VoKeyRef]
    public string[] hintVoKeys = [];

    private readonly Reminder _reminder = new();
    private List<HisOrHersPair> _roundPairs = [];
    /// <summary>
    /// Index into _roundPairs, advanced at the end of OnStepCompleted. HasMoreSteps counts with the
    /// caller's stepIndex instead, so the two must keep pace.
    /// </summary>
    private int _currentStep;
    private PickBag<string> _availableHints = new([]);
    private HisOrHersDraggableItem? _item1, _item2;
    private HisOrHersDropBehaviour? _boyDrop, _girlDrop;

    public override SkillTag SkillTags => SkillTag.Sorting;

    // The two come and go with each step, and their faces change as they are given things.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() =>
        PicturesOn(boyCharacterAnimator).Concat(PicturesOn(girlCharacterAnimator));

    public override IEnumerator<Wait> OpeningRoutine()
    {
        // Both are told to arrive before anything is waited for, so the entrances and the opening
        // line overlap, and the hand goes only when the longest of them is over.
        var (boyArrival, girlArrival) = (boyCharacterAnimator.ShowAndWait(), girlCharacterAnimator.ShowAndWait());
        fingerAnimator?.Show();
        yield return Wait.Seconds(Voice.Say(introVoKey));
        yield return boyArrival;
        yield return girlArrival;
        fingerAnimator?.Hide();
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // With no spawner or no pair left, the step ends here: nothing is spawned, no drop is
        // asked for and no hint is started.
        if (itemSpawner is null || _currentStep >= _roundPairs.Count)
            yield break;

        var (his, hers) = (_roundPairs[_currentStep].boyItem, _roundPairs[_currentStep].girlItem);
        // Shuffled so that an item's place in the row does not give away its owner.
        var entries = Rng.Shuffled([his, hers]);
        // The spawner receives bare sprites, and EntryOf finds id and category again by comparing
        // sprites. The two things of a pair therefore need different sprites; otherwise both items
        // would take the first entry's id and category.
        var items = itemSpawner
            .Spawn(entries.ConvertAll(entry => entry.sprite), sprite => EntryOf(sprite).id, sprite => EntryOf(sprite).category)
            .OfType<HisOrHersDraggableItem>()
            .ToList();
        (_item1, _item2) = (items.ElementAtOrDefault(0), items.ElementAtOrDefault(1));

        // Must come before the drops are asked for, because the basket finds the slot by item id
        // when a drop is accepted.
        _boyDrop?.RegisterSlotMapping(his.id, his.basketSlot);
        _girlDrop?.RegisterSlotMapping(hers.id, hers.basketSlot);
        Voice.Say(his.itemVoKey);

        // Hers joins his, and does not replace it.
        AudioKeyRef.Vo(hers.itemVoKey).Play();

        AskForDrops(new MatchingCategoryDragRule(), new HideSourceResolution(), new RemainingCountProgress().Set(2));
        _reminder.Start(this, HintInterval, PlayHint);

        HisOrHersEntry EntryOf(Sprite? sprite) => entries.First(entry => entry.sprite == sprite);
    }

    /// <summary>
    /// With five pairs, step 3 gives 4 &lt; 5 and goes on, while step 4 gives 5 &lt; 5 and is the
    /// last.
    /// </summary>
    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < _roundPairs.Count;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // Stopped first, so that no hint is spoken over the celebration.
        _reminder.Stop();
        yield return Wait.Seconds(CelebrateStep(stepIndex));

        itemSpawner?.RecycleAll(instant: false);
        // Lets go of the recycled items, so Update sees nothing carried and keeps both outlines
        // off until the next pair.
        _item1 = _item2 = null;
        _currentStep++;
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.That(boyCharacterAnimator is not null && girlCharacterAnimator is not null, "Character animators not assigned!");
        Expect.That(boyBasket is not null && girlBasket is not null, "Baskets not assigned!");
        Expect.Assigned(itemSpawner, "Item spawner not assigned!");

        (_boyDrop, _girlDrop) = (boyBasket?.Get<HisOrHersDropBehaviour>(), girlBasket?.Get<HisOrHersDropBehaviour>());
        _currentStep = 0;
        _availableHints = new(hintVoKeys);
        BuildRoundPairs();
    }

    protected override IEnumerator<Wait> OnClosureRoutine()
    {
        // Neither walk is waited for, so the two go together; the wait below covers the longer of
        // the closing line and the walk.
        MoveToPosition(boyCharacterAnimator?.Transform, boyClosurePosition, closureMoveDuration);
        MoveToPosition(girlCharacterAnimator?.Transform, girlClosurePosition, closureMoveDuration);
        yield return Wait.Seconds(MathF.Max(Voice.Say(closingVoKey), closureMoveDuration));
    }

    protected override void Update()
    {
        var carried = _item1 is { IsDragging: true } ? _item1 : _item2 is { IsDragging: true } ? _item2 : null;
        SetOutlines(IsOver(boyHoverCollider), IsOver(girlHoverCollider));

        bool IsOver(Collider? area) => carried is not null && area is not null && area.Contains(carried.Transform.Position);
    }

    private static void MoveToPosition(Transform? walker, Vector2 target, float duration) =>
        walker?.MoveTo(target, duration).WithEase(Ease.InOutSine);

    private void BuildRoundPairs()
    {
        // Takes at most totalPairs: six pairs with a limit of five leave a random one out, and
        // fewer pairs make a shorter game.
        _roundPairs = [.. Rng.Shuffled(pairs).Take(totalPairs)];
        Expect.NotEmpty(_roundPairs, "HisOrHersDirector: No pairs to play!");
    }

    private void PlayHint()
    {
        if (!_availableHints.IsEmpty)
            Voice.Say(_availableHints.Next());
    }

    private void SetOutlines(bool boy, bool girl)
    {
        boyContourOutline?.Enabled = boy;
        girlContourOutline?.Enabled = girl;
    }
}

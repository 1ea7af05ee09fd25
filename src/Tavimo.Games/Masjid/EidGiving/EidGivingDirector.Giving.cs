/*
 * Runs the second half of a round, in which each person in a queue is given a bowl.
 * InstantiatePeople must have placed the people before SetupGiving, which moves the camera, lines
 * them up, brings the first bowl and asks for as many drops as there are people. Each accepted
 * drop reaches OnPersonDelivered, which starts DeliverySequence; that sends the person away, moves
 * the queue up and brings the next bowl. EndGiving waits for the last delivery to play out, then
 * clears up and finishes the round.
 */
namespace Tavimo.Games.Masjid.EidGiving;

// The giving.
public sealed partial class EidGivingDirector
{
    private readonly List<EidPersonController> _activePeople = [];
    /// <summary>
    /// Runs parallel to the list of people: index i is the same person in both, and a person
    /// without a zone still takes up an entry, as null.
    /// </summary>
    private readonly List<DropZoneTarget?> _activePersonZones = [];

    /// <summary>The indices of the people's pictures that have not had their turn; it lasts across the rounds.</summary>
    private List<int> _remainingPersonPool = [];

    /// <summary>
    /// Index of the person at the front, and so also the number already served. Served people stay
    /// in the lists until EndGiving, which keeps the indices steady.
    /// </summary>
    private int _currentPersonIndex;
    private bool _isDeliveryInProgress;
    private DraggableTarget? _currentBowl;

    private static List<int> BuildShuffledRange(int count) => Rng.Shuffled(Enumerable.Range(0, count));

    private void InstantiatePeople(int count)
    {
        for (int i = 0; i < count && personSpriteKeys is not []; i++)
        {
            // The pool is refilled only when it is empty, so no picture repeats within one
            // shuffle. With 3 pictures and 5 people, the first three differ and the other two come
            // from a new shuffle.
            if (_remainingPersonPool is [])
                _remainingPersonPool = BuildShuffledRange(personSpriteKeys.Length);
            string key = personSpriteKeys[_remainingPersonPool[0]];
            _remainingPersonPool.RemoveAt(0);
            // A picture that fails to load still uses up its turn, and the round has one person
            // fewer. The gap it leaves in the row closes when the queue forms.
            if (SharedPictures.Load(key) is not { } picture)
                continue;

            var position = personSpawnPoint.Position + new Vector2(personSpawnOffset * i, 0);
            var person = Place(personPrefab, position).Get<EidPersonController>()!;
            person.SetSprite(picture);
            _activePeople.Add(person);
            _activePersonZones.Add(person.Get<DropZoneTarget>());
        }
    }

    private IEnumerator<Wait> SetupGiving()
    {
        _currentPersonIndex = 0;
        Voice.Say(givingPhaseVOs.ElementAtOrDefault(_directorStep));
        yield return PanTo(peopleCamPosition);

        // The fence is emptied only after the camera has moved away from the sheep.
        EmptyTheFence();
        yield return StepAllToFormation();
        yield return SpawnBowl();

        // As many deliveries as there are people: one whose picture is missing has not come.
        (orchestrator.TargetRule, orchestrator.Resolution) = (null, null);
        // The rule receives functions, not values, because the front person and the bowl change
        // after each delivery while the rule stays the same.
        AskForDrops(
            new EidGivingDropRule(GetFrontPerson, () => _currentBowl),
            new EidGivingResolution(OnPersonDelivered),
            new RemainingCountProgress().Set(_activePeople.Count));
        // SpawnBowl leaves the bowl locked; it is released only now that the rule for drops is in
        // place.
        _currentBowl?.SetDraggable(true);
    }

    private Wait PanTo(Vector2 position) =>
        Wait.For(gameCamera?.Transform.MoveTo(position, cameraPanDuration).WithEase(Ease.InOutSine));

    private Wait StepAllToFormation() => CloseUpQueue(unevenness: new(-0.05f, 0.1f));

    private Wait ShiftRemainingLeft() => CloseUpQueue(unevenness: new(-0.05f, 0.05f));

    /// <param name="unevenness">The range of the seconds by which one person's step differs from the usual.</param>
    private Wait CloseUpQueue(Vector2 unevenness)
    {
        var together = new Sequence(Owner);
        // Places are counted from the front of those still waiting: with 2 of 5 served, people 2,
        // 3 and 4 go to slots 0, 1 and 2.
        foreach (var (place, person) in _activePeople.Skip(_currentPersonIndex).Index())
        {
            if (!person.Exists())
                continue;

            var position = personQueueRoot.Position + new Vector2(personSlotWidth * place, 0);
            together.Join(person.StepTo(position, personStepDuration + Rng.Range(unevenness)));
        }

        // The steps run side by side, so the wait lasts as long as the slowest of them.
        return Wait.For(together);
    }

    private Wait SpawnBowl()
    {
        var bowl = Place(bowlPrefab, bowlSpawnPoint.Position);
        _currentBowl = bowl.Get<DraggableTarget>();
        _currentBowl?.SetDraggable(false);
        return Wait.For(bowl.Transform.MoveTo(bowlActivePoint.Position, bowlTweenDuration).WithEase(Ease.OutBack));
    }

    /// <summary>
    /// Gives null once the index has passed the last person.
    /// </summary>
    private DropZoneTarget? GetFrontPerson() => _activePersonZones.ElementAtOrDefault(_currentPersonIndex);

    /// <summary>
    /// The person is found by the zone that took the bowl. A zone that is not in the list gives -1
    /// and starts nothing.
    /// </summary>
    private void OnPersonDelivered(IGameTarget? zone)
    {
        if (_activePersonZones.IndexOf(zone as DropZoneTarget) is >= 0 and int place && _currentBowl is { } bowl)
            StartRoutine(DeliverySequence(_activePeople[place], bowl));
    }

    private IEnumerator<Wait> DeliverySequence(EidPersonController person, DraggableTarget bowl)
    {
        // Progress may be complete as soon as the last bowl is dropped, so EndGiving watches this
        // flag to let the thanks and the exit finish.
        _isDeliveryInProgress = true;
        bowl.SetDraggable(false);

        // The thanks are a sound effect, which would not replace the line that asked for the bowl.
        Voice.Hush();
        yield return Wait.For(person.PlayHappyAndWait());

        person.StepOffscreen(personExitX, personStepDuration);
        bowl.Transform.MoveTo(bowl.Transform.Position with { X = personExitX }, personStepDuration).WithEase(Ease.InOutSine);
        // Neither exit is awaited by itself; this wait covers both, with 0.1 seconds to spare,
        // before the objects are destroyed.
        yield return Wait.Seconds(personStepDuration + 0.1f);

        person.Owner.Destroy();
        bowl.Owner.Destroy();
        _currentBowl = null;
        // Counts this person as served first. After the last of 5 the index is 5, so no further
        // bowl comes.
        if (++_currentPersonIndex < _activePeople.Count)
        {
            yield return ShiftRemainingLeft();
            yield return SpawnBowl();
            _currentBowl?.SetDraggable(true);
        }

        _isDeliveryInProgress = false;
    }

    private IEnumerator<Wait> EndGiving()
    {
        yield return Wait.Until(() => !_isDeliveryInProgress);

        (orchestrator.DragDropRule, orchestrator.DragDropResolution) = (null, null);
        foreach (var person in _activePeople.Where(person => person.Exists()))
            person.Owner.Destroy();
        _activePeople.Clear();
        _activePersonZones.Clear();

        // Steps count from 0, so with three rounds step 2 is the last.
        yield return Wait.Seconds(Celebrate(isLastStep: _directorStep + 1 >= Rounds));
        yield return PanTo(sheepCamPosition);
        FinishRound();
    }
}

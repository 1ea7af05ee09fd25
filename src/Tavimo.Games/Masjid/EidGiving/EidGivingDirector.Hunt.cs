/*
 * Runs the first half of a round, in which animals peep from bushes and the child taps the sheep.
 * SetupSheepHunt asks for the taps and starts an endless cycle that fills a free bush at each
 * interval; each animal gets its own routine that hides it after a while. A tapped sheep reaches
 * OnSheepTapped, which sends a copy of it to the fence. EndSheepHunt stops the cycle and switches
 * the phase to Giving, whose setup empties the fence.
 */
namespace Tavimo.Games.Masjid.EidGiving;

// The sheep hunt.
public sealed partial class EidGivingDirector
{
    private const string Sheep = "sheep", Distractor = "distractor";

    private readonly Reminder _reminder = new();
    /// <summary>
    /// Holds the picture of each bush that shows a sheep, so that the copy at the fence looks the
    /// same; other animals are not entered.
    /// </summary>
    private readonly Dictionary<BushController, Sprite> _currentBushSprites = [];
    private readonly List<SceneObject> _fenceSheep = [];
    private List<Transform> _availableFenceSlots = [];
    private Routine? _bushCycle;

    private void SetupSheepHunt()
    {
        if (sheepSpriteKeys is [])
        {
            Logger.LogError("EidGivingDirector: No sheep pictures assigned!");
            return;
        }

        AskForTaps(
            new MatchesCategoryRule(() => Sheep),
            new SheepTapResolution(OnSheepTapped),
            new RemainingCountProgress().Set(ForThisRound(sheepCountPerStep)));
        _bushCycle = StartRoutine(BushCycleRoutine(ForThisRound(bushShowDurationPerStep), ForThisRound(bushCycleIntervalPerStep)));
        CallForSheep();
        StartIdleVo();
    }

    private IEnumerator<Wait> BushCycleRoutine(float showDuration, float cycleInterval)
    {
        while (true)
        {
            // When all bushes are occupied, nothing appears and the cycle tries again after the
            // interval.
            if (Array.FindAll(bushes, static bush => !bush.IsOccupied) is [_, ..] free)
                PopUp(Rng.Pick(free), showDuration);
            yield return Wait.Seconds(cycleInterval);
        }
    }

    private void PopUp(BushController bush, float showDuration)
    {
        // A chance of 0 never gives a distractor, and an empty list of them leaves only sheep.
        var other = distractorEntries is not [] && Rng.Value() < distractorChance ? Rng.Pick(distractorEntries) : null;
        if (SharedPictures.Load(other is null ? Rng.Pick(sheepSpriteKeys) : other.spriteKey) is not { } picture)
            return;

        if (other is null)
        {
            bush.ShowAnimal(picture, sheepShowSfxPool is [] ? default : Rng.Pick(sheepShowSfxPool), Sheep);
            _currentBushSprites[bush] = picture;
        }
        else
        {
            bush.ShowAnimal(picture, other.showSfx, Distractor);
        }

        StartRoutine(AutoHideBush(bush, showDuration));
    }

    /// <summary>
    /// If the sheep was tapped in the meantime and the bush is still empty, HideCurrent does
    /// nothing and there is no entry left to remove.
    /// </summary>
    private IEnumerator<Wait> AutoHideBush(BushController bush, float delay)
    {
        yield return Wait.Seconds(delay);
        bush.HideCurrent();
        _currentBushSprites.Remove(bush);
    }

    private void OnSheepTapped(IGameTarget target)
    {
        orchestrator.Feedback?.SetTargetTransform(target.Transform);
        // Each tapped sheep restarts the reminder, so the call comes only after a full interval
        // without one.
        StartIdleVo();
        if (target is not BushController bush)
            return;

        _currentBushSprites.Remove(bush, out var picture);
        // Once the slots run out, a tapped sheep still leaves its bush but gets no copy at the
        // fence.
        if (picture is not null && fenceSheepPrefab is not null && _availableFenceSlots is [var slot, ..])
        {
            _availableFenceSlots.RemoveAt(0);
            var sheep = Place(fenceSheepPrefab, bush.AnimalPosition);
            sheep.Get<SpriteRenderer>()?.Sprite = picture;
            sheep.Transform.MoveTo(slot.Position, fenceSheepTweenDuration).WithEase(Ease.InOutSine);
            _fenceSheep.Add(sheep);
        }

        // The bush empties at once because the copy already stands in the animal's place; a slow
        // fade would show two sheep.
        bush.HideCurrent(instant: true);
    }

    private void StartIdleVo() => _reminder.Start(this, idleVoInterval, CallForSheep);

    private void CallForSheep()
    {
        if (sheepCTAVos is not [])
            Voice.Say(Rng.Pick(sheepCTAVos));
    }

    private IEnumerator<Wait> EndSheepHunt()
    {
        // The cycle must stop before the bushes are hidden, or it could fill one again. Hide
        // routines still waiting then find the bushes unoccupied and do nothing.
        _bushCycle?.Stop();
        _bushCycle = null;
        _reminder.Stop();
        foreach (var bush in bushes)
            bush.HideAll();

        yield return Wait.Seconds(Celebrate(isLastStep: false));
        _phase = Phase.Giving;
    }

    /// <summary>
    /// Also makes the slots available again for the next hunt, in the order of fenceSlots, since
    /// tapped sheep take them from the front.
    /// </summary>
    private void EmptyTheFence()
    {
        _fenceSheep.ForEach(sheep => sheep.Destroy());
        _fenceSheep.Clear();
        _availableFenceSlots = [.. fenceSlots];
        _currentBushSprites.Clear();
    }
}

namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>Each step offers the next pillar among unrelated pictures; once it lies on its shadow, the voice explains it.</summary>
public sealed class ArkanIslamDirector : GameDirectorBase
{
    private const string DistractorId = "distractor";
    private const float PauseBetweenSteps = 0.4f;

    /// <summary>The pillars in the order of play, which is from right to left.</summary>
    public List<ArkanIslamEntry> entries = [];

    public List<ArkanIslamEntry>? distractorPool = [];
    public GridSpawner? draggableSpawner;

    /// <summary>The pictures of one panel, the pillar included.</summary>
    public int buttonCount = 5;

    public StateMachine? introAnimator;
    public string introTrigger = "";
    public StateMachine? outroAnimator;
    public string outroTrigger = "";
    public VisibilityAnimator? ButtonsPanelAnimator;

    [VoKeyRef]
    public string openingVOKey = "", hadithVOKey = "", closureVOKey = "";

    private int currentStep;
    private List<ArkanIslamEntry> comingDistractors = [];

    public override SkillTag SkillTags => SkillTag.IslamicKnowledge | SkillTag.VisualDiscrimination;

    public override IEnumerable<Sprite?> PicturesOfEveryStep() => PicturesOf(entries).Concat(PicturesOn(ButtonsPanelAnimator));

    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => PicturesOf(comingDistractors);

    public override IEnumerator<Wait> OpeningRoutine()
    {
        introAnimator?.SetTrigger(introTrigger);
        yield return Wait.Seconds(Voice.Say(openingVOKey));
        yield return Wait.Seconds(Voice.Say(hadithVOKey));
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (currentStep >= entries.Count)
        {
            Logger.LogError("No pillar entries assigned!");
            yield break;
        }

        var pillar = entries[currentStep];
        var distractors = comingDistractors;
        PickDistractors(HasMoreSteps(stepIndex));
        var offers = Rng.Shuffled([Offer.Of(pillar, pillar.id), .. distractors.Select(entry => Offer.Of(entry, DistractorId))]);

        ButtonsPanelAnimator?.Show();

        // The id goes by the place on the panel: pictures that failed to load could not be told apart.
        draggableSpawner?.Spawn(
            offers.ConvertAll(offer => offer.Picture),
            idSelector: null,
            categorySelector: _ => "draggable",
            afterSpawn: (target, index, _) => offers[index].Dress(target));
        AskForDrops(new MatchingIdDragRule(), new HideSourceResolution(hideImmediate: false), new OneShotProgress());
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < entries.Count;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        orchestrator.Feedback?.StartShake(duration: 2.5f, amplitude: 0.1f, rotDeg: 1, frequency: 10);
        ButtonsPanelAnimator?.Hide();
        yield return Wait.Seconds(Voice.Say(entries[currentStep].correctVOKey));

        draggableSpawner?.HideAll(instant: false);
        yield return Wait.Seconds(CelebrateStep(stepIndex));
        yield return Wait.Seconds(PauseBetweenSteps);

        draggableSpawner?.RecycleAll(instant: false);
        currentStep++;
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(draggableSpawner, "Draggable Spawner not assigned!");
        Expect.That(distractorPool?.Count >= buttonCount - 1, $"Distractor Pool needs at least {buttonCount - 1} entries!");
        Expect.Assigned(introAnimator, "Intro Animator not assigned!");
        Expect.Assigned(outroAnimator, "Outro Animator not assigned!");

        currentStep = 0;
        PickDistractors(isWanted: true);
    }

    protected override IEnumerator<Wait> OnClosureRoutine()
    {
        outroAnimator?.SetTrigger(outroTrigger);
        float speech = Voice.Say(closureVOKey);

        // The machine enters its new state only at the end of this frame.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(MathF.Max(speech, outroAnimator?.CurrentState.Length ?? 0));
    }

    /// <summary>Picks the things of the next step's panel, so that their pictures are decoded before it opens.</summary>
    private void PickDistractors(bool isWanted) =>
        comingDistractors = isWanted ? [.. Rng.Shuffled(distractorPool ?? []).Take(buttonCount - 1)] : [];

    private static IEnumerable<Sprite?> PicturesOf(IEnumerable<ArkanIslamEntry> things) =>
        things.Select(thing => SharedPictures.Find(thing.spriteKey));

    /// <summary>One picture of a step's panel.</summary>
    private readonly record struct Offer(Sprite? Picture, string Id, float Size)
    {
        public static Offer Of(ArkanIslamEntry entry, string id) => new(SharedPictures.Load(entry.spriteKey), id, entry.spriteSize);

        public void Dress(TargetBehavior target)
        {
            target.SetId(Id);
            (target as ISpriteAccess)?.MainSpriteRenderer?.Size = Picture?.Size * Size;
        }
    }
}

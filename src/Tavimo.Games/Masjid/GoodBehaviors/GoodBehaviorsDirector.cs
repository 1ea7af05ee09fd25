namespace Tavimo.Games.Masjid.GoodBehaviors;

/// <summary>Each step shows a good deed and a wrong one, asks until the good one is tapped, and then explains it.</summary>
public sealed class GoodBehaviorsDirector : GameDirectorBase
{
    /// <summary>The seconds of the opening animation that pass before the voice and the cover come.</summary>
    public const float OpeningDelay = 1.2f;

    private const string Good = "good", Bad = "bad";
    private const float PauseBeforeExplaining = 1;

    public ImageTarget? leftTarget, rightTarget;
    public SpriteRenderer? backgroundRenderer;

    /// <summary>The cover under which the scene changes.</summary>
    public VisibilityAnimator? whiteOverlay;

    public StateMachine? introAnimator;
    public List<GoodBehaviorsEntry> entries = [];

    [VoKeyRef]
    public string introVOKey = "";

    /// <summary>One is picked for each step, and repeated until the step is answered.</summary>
    [VoKeyRef]
    public List<string> questionVOKeys = [];

    public float repeatVOInterval = 7.5f;

    /// <summary>Seconds between the explanation and the cover.</summary>
    public float postAnswerDelay = 1;

    private readonly Reminder _reminder = new();
    private int _currentStep;
    private Routine? _reveal;
    private Vector2 _leftIconBasePos, _rightIconBasePos;

    public override SkillTag SkillTags => SkillTag.MoralReasoning | SkillTag.AuditoryProcessing;

    // Each round has a backdrop of its own, shown under the cover.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) =>
        entries.ElementAtOrDefault(stepIndex) is { } entry ? DeedsOf(entry).Prepend(entry.background) : [];

    public override IEnumerator<Wait> OpeningRoutine()
    {
        yield return Wait.Seconds(OpeningDelay);
        Voice.Say(introVOKey);
        whiteOverlay?.Show();
        yield return Wait.Until(() => introAnimator is not { CurrentState.NormalizedTime: < 1 });
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (_currentStep >= entries.Count)
            yield break;

        var entry = entries[_currentStep];
        backgroundRenderer?.Sprite = entry.background;
        bool isGoodOnTheLeft = Rng.Value() > 0.5f;
        Offer(leftTarget, entry, isGoodOnTheLeft, _leftIconBasePos, outward: -1);
        Offer(rightTarget, entry, !isGoodOnTheLeft, _rightIconBasePos, outward: 1);

        AskForTaps(new IsIdEqualsRule(() => Good), new SelectAndLockResolution(), new OneShotProgress());
        _reveal = StartRoutine(RevealStep());
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < entries.Count;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // An answer can come while the cover is still fading, and the question must not begin after it.
        _reveal?.Stop();
        _reminder.Stop();
        yield return Wait.Seconds(CelebrateStep(stepIndex) + PauseBeforeExplaining);
        yield return Wait.Seconds(Voice.Say(entries[_currentStep].goodBehaviorVOKey) + postAnswerDelay);
        yield return whiteOverlay.ShowAndWait();

        _currentStep++;
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(leftTarget, "Left target not assigned!");
        Expect.Assigned(rightTarget, "Right target not assigned!");
        Expect.Assigned(backgroundRenderer, "Background renderer not assigned!");
        Expect.Assigned(whiteOverlay, "White overlay not assigned!");
        Expect.Assigned(introAnimator, "Intro animator not assigned!");
        Expect.NotEmpty(entries, "No behavior entries assigned!");
        Expect.NotEmpty(questionVOKeys, "No question VO keys assigned!");

        _currentStep = 0;
        Rng.Shuffle(entries);
        _leftIconBasePos = leftTarget?.icon?.Transform.LocalPosition ?? default;
        _rightIconBasePos = rightTarget?.icon?.Transform.LocalPosition ?? default;
    }

    /// <summary>The good deed and the wrong one as the child who plays sees them: done by a child of their own gender.</summary>
    private static Sprite?[] DeedsOf(GoodBehaviorsEntry entry) => AppRoot.Instance.Settings.Gender == KidGender.Boy
        ? [entry.goodSpriteBoy, entry.badSpriteBoy]
        : [entry.goodSpriteGirl, entry.badSpriteGirl];

    private static void Offer(ImageTarget? target, GoodBehaviorsEntry entry, bool isGood, Vector2 basePosition, int outward)
    {
        if (target is null)
            return;

        var (id, forBoy, forGirl, offset) = isGood
            ? (Good, entry.goodSpriteBoy, entry.goodSpriteGirl, entry.goodOffset)
            : (Bad, entry.badSpriteBoy, entry.badSpriteGirl, entry.badOffset);
        target.Deselect();
        target.SetVisuals(AppRoot.Instance.Settings.Gender == KidGender.Boy ? forBoy : forGirl);
        target.SetId(id);
        target.icon?.Transform.LocalPosition = basePosition + offset * new Vector2(outward, 1);
    }

    private IEnumerator<Wait> RevealStep()
    {
        yield return whiteOverlay.HideAndWait();
        if (questionVOKeys is not [])
            RepeatQuestionVO(Rng.Pick(questionVOKeys));
    }

    private void RepeatQuestionVO(string key) => _reminder.Start(this, repeatVOInterval, () => Voice.Say(key), atOnce: true);
}

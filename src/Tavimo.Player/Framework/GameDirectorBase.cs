namespace Tavimo.Player;

/// <summary>The base of every game: it owns the session, gives the stars and records the result exactly once.</summary>
public abstract class GameDirectorBase : Component, IGameDirector, IShowsPicturesFirst
{
    /// <summary>The game's id in the catalog.</summary>
    [GameId]
    public required string gameId;

    public string locale = "ar";

    /// <summary>Counts that a director may keep itself. They give the score only when both are above 0.</summary>
    public int TotalItems, TotalMistakes;

    protected GameOrchestrator orchestrator = null!;

    private float _sessionStartUnscaledTime;
    private bool _sessionEndedNaturally;

    /// <summary>The session, from the end of <see cref="OnInit"/> on.</summary>
    public GameSession Session { get; private set; } = null!;

    public string GameId => gameId;

    /// <summary>The skills that the game's results count towards.</summary>
    public virtual SkillTag SkillTags => SkillTag.None;

    protected static GameDifficulty CurrentDifficulty => GameLaunchContext.Difficulty;

    public void Init(GameOrchestrator o)
    {
        orchestrator = o;
        OnInit();
        Session = new GameSession(title: gameId, CurrentDifficulty, locale, gameId);
        Session.Begin();
        _sessionStartUnscaledTime = Clock.UnscaledTime;
        AppRoot.Instance.Session.GameOver += OnNaturalGameEnd;
    }

    public virtual IEnumerator<Wait> OpeningRoutine()
    {
        yield break;
    }

    public virtual IEnumerable<Sprite?> PicturesOfEveryStep() => [];

    public virtual IEnumerable<Sprite?> PicturesOfStep(int stepIndex) => [];

    /// <summary>The pictures that a part of the scene draws, for declaring one that is hidden as the game starts.</summary>
    protected static IEnumerable<Sprite?> PicturesOn(Component? part) =>
        part?.Owner.GetAllInChildren<SpriteRenderer>().Select(renderer => renderer.Sprite) ?? [];

    IEnumerable<Texture> IShowsPicturesFirst.PicturesShownFirst() =>
        PicturesOfEveryStep().OfType<Sprite>().Select(picture => picture.Texture);

    public abstract IEnumerator<Wait> SetupStep(int stepIndex);

    public abstract bool HasMoreSteps(int stepIndex);

    public abstract IEnumerator<Wait> OnStepCompleted(int stepIndex);

    public virtual IEnumerator<Wait> ClosureRoutine()
    {
        yield return Wait.For(OnClosureRoutine());

        // A pause can fall on the very last frame, and the stars must not open on top of its popup.
        while (Session.IsPaused)
            yield return Wait.NextFrame;
        Session.End(CalculateStars());
    }

    protected abstract void OnInit();

    /// <summary>Opens a step that is answered by tapping.</summary>
    protected void AskForTaps(ITargetRule rule, IResolution resolution, IProgressRule progress) =>
        (orchestrator.TargetRule, orchestrator.Resolution, orchestrator.Progress) = (rule, resolution, progress);

    /// <summary>Opens a step that is answered by dragging.</summary>
    protected void AskForDrops(IDragDropRule rule, IDragDropResolution resolution, IProgressRule progress) =>
        (orchestrator.DragDropRule, orchestrator.DragDropResolution, orchestrator.Progress) = (rule, resolution, progress);

    /// <summary>Plays the feedback for the end of a step, and returns the seconds to wait for it.</summary>
    protected float CelebrateStep(int stepIndex) => Celebrate(isLastStep: !HasMoreSteps(stepIndex));

    /// <summary>The same, for a game that tells its last step otherwise than by its index.</summary>
    protected float Celebrate(bool isLastStep)
    {
        // A quick child answers while the question is still being spoken, and the cheer must not talk over it.
        AppRoot.Instance.Audio.StopVoChannel();
        if (isLastStep)
            orchestrator.NearEnd();
        return orchestrator.Feedback?.OnStepComplete(isLastStep) ?? 0;
    }

    /// <summary>The game's own ending, played before the stars are given.</summary>
    protected virtual IEnumerator<Wait> OnClosureRoutine()
    {
        yield break;
    }

    /// <summary>The share of right answers, from 0 to 1.</summary>
    protected virtual float CalculatePerformanceScore()
    {
        var (right, wrong) = TotalItems > 0 && TotalMistakes > 0 ? (TotalItems, TotalMistakes) : (Session.Successes, Session.Fails);
        return right == 0 ? 0 : (float)right / (right + wrong);
    }

    protected virtual int CalculateStars() => CalculatePerformanceScore() switch
    {
        >= 0.8f => 3,
        >= 0.6f => 2,
        > 0 => 1,
        _ => 0,
    };

    protected override void OnDestroy()
    {
        if (!AppRoot.Instance.Exists())
            return;

        AppRoot.Instance.Session.GameOver -= OnNaturalGameEnd;
        if (!_sessionEndedNaturally && Session is not null)
            RecordProgress(completed: false);
    }

    private void OnNaturalGameEnd(GameOverData data)
    {
        AppRoot.Instance.Session.GameOver -= OnNaturalGameEnd;
        _sessionEndedNaturally = true;
        RecordProgress(completed: true);
    }

    private void RecordProgress(bool completed)
    {
        if (TotalItems == 0)
            TotalItems = Session.Successes;
        if (TotalMistakes == 0)
            TotalMistakes = Session.Fails;

        float duration = Clock.UnscaledTime - _sessionStartUnscaledTime;
        float score = CalculatePerformanceScore();
        Logger.LogDiagnosis($"[ProgressService] game='{gameId}' skills={SkillTags} score={score:F2} completed={completed} "
            + $"duration={duration:F1}s items={TotalItems} mistakes={TotalMistakes}");
        AppRoot.Instance.Skills.RecordResult(SkillTags, score, completed, duration, gameId);
    }
}

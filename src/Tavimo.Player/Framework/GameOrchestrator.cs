namespace Tavimo.Player;

/// <summary>Runs a game: it takes the director through its steps, and judges the child's actions by each step's strategies.</summary>
public sealed partial class GameOrchestrator : Component
{
    public TapGesture? Tap;
    public DragDropGesture? DragDrop;

    private readonly StepPictures _pictures = new();
    private IDragDropRule? _dragDropRule;
    private Routine? activeAdvanceRoutine;
    private bool isAdvancing;
    private int stepIndex;

    public ITargetRule? TargetRule { get; set; }
    public IResolution? Resolution { get; set; }

    public IDragDropRule? DragDropRule
    {
        get => _dragDropRule;
        set
        {
            _dragDropRule = value;
            if (value is not null && DragDrop is null)
            {
                Logger.LogError("[GameOrchestrator] DragDropRule assigned but DragDrop gesture is null. "
                    + "Assign the camera's DragDropGesture in the scene.");
            }
        }
    }

    public IDragDropResolution? DragDropResolution { get; set; }
    public IProgressRule? Progress { get; set; }

    public IFeedback? Feedback { get; private set; }
    public IGameDirector? Director { get; private set; }

    /// <summary>The target of the step's last accepted tap.</summary>
    public IGameTarget? ActiveTarget { get; private set; }

    /// <summary>The piece of the step's last accepted drop.</summary>
    public IGameTarget? ActiveSource { get; private set; }

    /// <summary>What the step's last accepted drop landed on.</summary>
    public IGameTarget? ActiveDestination { get; private set; }

    /// <summary>Whether the director declared that a step shows a picture, or that every step may: for checking what it declares.</summary>
    public bool IsDeclared(int step, Texture picture) => _pictures.IsDeclared(step, picture);

    /// <summary>The running step, counted from 0.</summary>
    public int StepIndex => stepIndex;

    /// <summary>Whether a tap or a drop would be judged now: a step is open and the game is not paused.</summary>
    public bool IsJudgingInput => !isAdvancing && Progress is { IsComplete: false } && Director?.Session is { IsPaused: false };

    protected override void Awake()
    {
        Director = Get<IGameDirector>();
        if (Director is null)
            Logger.LogError($"GameOrchestrator: No IGameDirector found on {nameof(SceneObject)}");

        Feedback = Get<IFeedback>();
        if (Feedback is null)
            Logger.LogWarning($"GameOrchestrator: No IFeedback found on {nameof(SceneObject)}");
    }

    protected override void OnEnable()
    {
        Tap?.OnTap += OnTap;
        DragDrop?.OnDragDrop += OnDragDrop;
    }

    protected override void Start()
    {
        if (Director is null)
            return;

        Director.Init(this);
        _pictures.HoldThroughout(Director.PicturesOfEveryStep());
        _pictures.Hold(0, Director.PicturesOfStep(0));
        StartRoutine(StartGameRoutine(Director));
    }

    protected override void OnDisable()
    {
        Tap?.OnTap -= OnTap;
        DragDrop?.OnDragDrop -= OnDragDrop;
        var advancing = activeAdvanceRoutine;
        activeAdvanceRoutine = null;
        advancing?.Stop();
    }

    protected override void OnDestroy() => _pictures.LetGoOfAll();

    private IEnumerator<Wait> StartGameRoutine(IGameDirector director)
    {
        bool isOver = false;
        try
        {
            yield return Wait.For(director.OpeningRoutine());

            // An opening may be where the child chooses what the game shows.
            _pictures.Hold(0, director.PicturesOfStep(0));
            yield return Wait.For(SetupStepRoutine(director, 0));
            isOver = true;
        }
        finally
        {
            if (!isOver)
                GoOnAfterFailure(director);
        }
    }

    // The next step's pictures are decoded while a step plays.
    private IEnumerator<Wait> SetupStepRoutine(IGameDirector director, int index)
    {
        yield return Wait.For(director.SetupStep(index));
        _pictures.LetGoBefore(index);
        _pictures.Hold(index + 1, director.PicturesOfStep(index + 1));
    }

    /// <summary>
    /// Says that the last step is under way, so that what the stars show is readied; and, to make room for them, has the scene
    /// let go of what it held for what it might make as it plays. What still shows is held by its renderers.
    /// </summary>
    internal void NearEnd()
    {
        AppRoot.Instance.Session.NearEnd();
        Owner.Scene?.StopMaking();
    }

    private void Advance()
    {
        if (!isAdvancing && Director is not null)
            activeAdvanceRoutine = StartRoutine(AdvanceRoutine(Director, afterFailure: false));
    }

    /// <param name="afterFailure">Whether the step before threw: it is not completed again, and the stars come without ceremony.</param>
    private IEnumerator<Wait> AdvanceRoutine(IGameDirector director, bool afterFailure)
    {
        isAdvancing = true;
        bool isOver = false;
        try
        {
            // Nothing else would ever end a step that was completed just as the game was paused.
            while (director.Session.IsPaused)
                yield return Wait.NextFrame;

            if (!afterFailure)
                yield return Wait.For(director.OnStepCompleted(stepIndex));
            if (director.HasMoreSteps(stepIndex))
            {
                yield return Wait.For(SetupStepRoutine(director, ++stepIndex));
            }
            else
            {
                // Unless the game's last celebration has said so already. A game's ending may show what it declared.
                NearEnd();
                if (!afterFailure)
                    yield return Wait.For(director.ClosureRoutine());
                _pictures.LetGoOfAll();
                director.Session.End();
            }

            isOver = true;
        }
        finally
        {
            ActiveTarget = ActiveSource = ActiveDestination = null;
            isAdvancing = false;
            if (!isOver && activeAdvanceRoutine is not null)
                GoOnAfterFailure(director);
        }
    }

    /// <summary>
    /// A step whose code threw, which has been logged, is given up on for the next one, so that the game never stands unable to
    /// judge a tap. A routine that was stopped, as the game left, is not a failure.
    /// </summary>
    private void GoOnAfterFailure(IGameDirector director) => Lifecycle.AtEndOfFrame(() =>
    {
        if (!IsDestroyed && Owner.IsActiveInScene && !isAdvancing)
            activeAdvanceRoutine = StartRoutine(AdvanceRoutine(director, afterFailure: true));
    });
}

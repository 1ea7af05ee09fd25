/*
 * Gives derived tests a small playable game: a camera with tap and drag gestures, an orchestrator,
 * a director and a feedback recorder. Play loads these with the test's own props and runs one
 * step. After that, tests act through the pointer, using OnScreen to turn world positions into
 * screen points. Outcomes can be read from Feedback in the order in which they were reported.
 */
namespace Tavimo.Player.Tests;

/// <summary>A test that plays a small game of its own making through the pointer.</summary>
public abstract class GameTest : RootTest
{
    private readonly Camera _camera = new();
    private readonly RecordedFeedback _feedback = new();

    protected GameTest() =>
        Game = new GameOrchestrator { Tap = new TapGesture(), DragDrop = new DragDropGesture { dragYOffsetPixels = 0 } };

    protected GameOrchestrator Game { get; }
    protected List<string> Feedback => _feedback.Calls;

    /// <summary>Starts a game whose every step is set up alike and ends with a second's wait.</summary>
    protected Scene Play(int steps, Action setUp, params SceneObject[] props)
    {
        // The rules are left to setUp, which the director calls for every step; a test must set on
        // Game whatever its gestures need there.
        var director = new Director(steps, setUp) { gameId = "test_game" };
        var scene = Run.Load([new("Camera") { _camera, Game.Tap!, Game.DragDrop! }, new("Game") { Game, director, _feedback }, .. props]);
        Run.Step();
        return scene;
    }

    protected Vector2 OnScreen(Vector2 point) => _camera.WorldToScreen(point);

    protected Vector2 OnScreen(IGameTarget target) => OnScreen(target.Transform.Position);

    protected void Drag(IGameTarget piece, IGameTarget onto) => Run.Drag(OnScreen(piece), OnScreen(onto));

    private sealed class Director(int steps, Action setUp) : GameDirectorBase
    {
        public override SkillTag SkillTags => SkillTag.Numbers;

        /// <summary>
        /// An iterator, so setUp runs when the game first advances it, and an exception from setUp
        /// surfaces there.
        /// </summary>
        public override IEnumerator<Wait> SetupStep(int stepIndex)
        {
            setUp();
            yield break;
        }

        /// <summary>
        /// Indices start at 0: with two steps, index 0 has a successor and index 1 has none.
        /// </summary>
        public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

        public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
        {
            // The step is counted before the wait, so StepsDone has risen while the game still
            // waits out its second.
            Session.StepDone();
            yield return Wait.Seconds(1);
        }

        protected override void OnInit() { }
    }

    private sealed class RecordedFeedback : Component, IFeedback
    {
        public List<string> Calls { get; } = [];

        public float OnStepComplete(bool isLastStep) => Record("Step");

        public float OnActionSuccess() => Record("Success");

        /// <summary>
        /// The reason's own name goes into the list, which lets tests tell a refused answer from a
        /// failed resolution.
        /// </summary>
        public float OnActionFail(FailReason reason) => Record($"{reason}");

        public void SetTargetTransform(Transform? targetTransform) { }

        public void SetVfxTint(Color? color) { }

        public void StartShake(float duration, float amplitude, float rotDeg, float frequency) { }

        public void StopShake() { }

        private float Record(string call)
        {
            Calls.Add(call);
            return 0;
        }
    }
}

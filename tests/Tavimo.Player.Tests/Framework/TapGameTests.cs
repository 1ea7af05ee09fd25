/*
 * Plays a small tapping game from set-up to record: find the sevens among buttons showing 3, 7 and
 * 7. PlayFindingSevens starts it through Play of the base class, and its set-up runs again for
 * each step, replacing the buttons in _shown. Taps go through the pointer, so rule, resolution,
 * progress, director and session all take part. Results are read from the session, the recorded
 * feedback and the skill records.
 */
namespace Tavimo.Player.Tests;

/// <summary>A game of taps, from its first step to its record.</summary>
public sealed class TapGameTests : GameTest
{
    private readonly GridSpawner _buttons = new() { prefab = new Template(() => Props.Number()), columns = 3, sequenceShow = false };
    /// <summary>
    /// Replaced at every set-up, so a tap has to look its button up here at the time.
    /// </summary>
    private IReadOnlyList<TargetBehavior> _shown = [];

    /// <summary>
    /// The score is steps / (steps + mistakes). 4 / 5 = 0.8 earns three stars, 3 / 4 = 0.75 and 3 /
    /// 5 = 0.6 earn two, and 1 / 2 = 0.5 earns one.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(1, 1, 1)]
    public void A_game_ends_with_the_stars_of_its_score_and_is_recorded_once(int steps, int mistakes, int stars)
    {
        GameOverData? result = null;
        Root.Session.GameOver += data => result = data;
        var scene = PlayFindingSevens(steps, wanted: 1);
        for (int i = 0; i < mistakes; i++)
            Tap(0);
        for (int i = 0; i < steps; i++)
        {
            Tap(1);
            // Covers the second's wait that ends a step, and the next set-up with its buttons'
            // entrance.
            Run.StepSeconds(2);
        }

        // The game is already over here, so unloading must not add a second record.
        Stage.Unload(scene);

        Assert.Equal((steps, steps, mistakes, stars), (result?.StepsDone, result?.Successes, result?.Fails, result?.Stars));
        var record = Assert.Single(Root.Skills.Records);
        Assert.Equal(("test_game", true, (float)steps / (steps + mistakes)), (record.GameId, record.Completed, record.PerformanceScore));
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void Only_wrong_answers_count_as_mistakes_and_nothing_is_judged_in_a_pause_or_between_steps()
    {
        PlayFindingSevens(steps: 2, wanted: 2);
        Tap(1);
        // The same button again: it is locked by now, so the tap fails in the resolution and
        // doesn't count as a mistake. The 3 tapped next is refused by the rule and does.
        Tap(1);
        Tap(0);
        Root.Session.RequestPause();
        Tap(2);
        Root.Session.RequestResume();
        Tap(2);
        // The second seven has completed the step, so this wrong tap falls between steps and
        // leaves no feedback.
        Tap(0);

        Assert.Equal(["Success", "ResolutionFailed", "RuleRejected", "Success"], Feedback);
        Assert.Equal((2, 1), (Root.Session.Successes, Root.Session.Fails));
        Assert.False(Game.IsJudgingInput);
    }

    [Fact]
    public void A_run_left_for_a_retry_is_recorded_with_its_own_counts()
    {
        var scene = PlayFindingSevens(steps: 2, wanted: 2);
        Tap(0);
        Tap(1);
        Root.Session.Restart();
        Stage.Unload(scene);

        // One wrong and one right answer make 0.5. A single record must come out of the restart
        // and the unload together.
        var record = Assert.Single(Root.Skills.Records);
        Assert.Equal((false, 0.5f), (record.Completed, record.PerformanceScore));
    }

    [Fact]
    public void A_step_completed_just_as_the_game_is_paused_ends_after_the_pause()
    {
        PlayFindingSevens(steps: 2, wanted: 1);
        // The pause is requested from within the resolution, after the tap has been accepted and
        // before the step has ended. The step must stay open until the game is resumed.
        Game.Resolution = new PlayVOResolution(Root.Session.RequestPause);
        Tap(1);
        Run.StepSeconds(2);
        Assert.Equal(0, Root.Session.StepsDone);

        Root.Session.RequestResume();
        Run.StepUntil(() => Game is { StepIndex: 1, IsJudgingInput: true }, within: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_paused_on_its_last_frame_ends_when_it_is_resumed_and_never_when_it_is_retried(bool retry)
    {
        PlayFindingSevens(steps: 1, wanted: 1);
        Tap(1);
        // The step's closing wait lasts one second from the tap. Stepping stops less than 0.1
        // seconds short of its end, so that the single frame of 0.1 below runs past it.
        float due = Clock.Time + 1;
        Run.StepUntil(() => Clock.Time > due - 0.1f);

        // A long frame, in which the press lands and the step's last wait runs out.
        Game.Tap!.OnTap += _ => Root.Session.RequestPause();
        // Posted straight to the host, so that the press is handled inside the long frame and not
        // in steps of its own.
        Run.Host.Post(new HostEvent(HostEventKind.PointerDown, OnScreen(Stage.FindAll<TargetBehavior>()[0])));
        Run.Step(frameSeconds: 0.1);
        Run.StepSeconds(1);
        Assert.True(Root.Session is { IsActive: true, TimeFrozen: true });

        if (retry)
            Root.Session.Restart();
        else
            Root.Session.RequestResume();
        Run.Step(5);
        // After a retry the session is a fresh run and must stay active; after a resume, the
        // ending held back by the pause must go through.
        Assert.Equal(retry, Root.Session.IsActive);
    }

    [Fact]
    public void A_faint_picture_is_revealed_by_one_tap_and_faint_again_with_its_next_picture()
    {
        var icon = new SpriteRenderer();
        var target = new RevealableTarget { icon = icon };
        // The target starts at half alpha. A tap makes it opaque and switches its collider off,
        // and the next step's SetVisuals has to undo both.
        Play(steps: 2, SetUp, new SceneObject("Faint") { icon, target, new CircleCollider() });
        Run.Tap(OnScreen(target));
        Assert.Equal((1, false), (icon.Alpha, target.targetCollider!.Enabled));

        Run.StepSeconds(1.5);
        Assert.Equal((0.5f, true), (icon.Alpha, target.targetCollider.Enabled));

        void SetUp()
        {
            target.SetVisuals(Sprite.White);
            (Game.TargetRule, Game.Resolution) = (new IsNotRevealedRule(), new FadeRevealResolution());
            Game.Progress = new OneShotProgress();
        }
    }

    [Fact]
    public void A_step_whose_setting_up_throws_is_given_up_on_and_the_next_one_judges_taps()
    {
        int setUps = 0;
        PlayFindingSevens(steps: 3, wanted: 1, beforeSetUp: () =>
        {
            // The second set-up throws before it touches the buttons, so those of the first step
            // are still there.
            if (++setUps == 2)
                throw new InvalidDataException("A picture could not be read.");
        });
        Tap(1);

        // The exception comes out of the stepping itself and is caught here, so that the game can
        // be stepped on.
        var thrown = Record.Exception(() => Run.StepSeconds(2));
        Run.StepUntil(() => Game.IsJudgingInput, within: 2);
        Run.StepSeconds(1);
        Tap(1);
        Run.StepSeconds(2);

        Assert.IsType<InvalidDataException>(thrown);
        // Index 2 is the last of three steps: the failed one was passed over, its set-up wasn't
        // tried again, and the game still ended.
        Assert.Equal((2, 3, false), (Game.StepIndex, setUps, Root.Session.IsActive));
    }

    [Fact]
    public void A_step_that_waits_allocates_nothing()
    {
        PlayFindingSevens(steps: 1, wanted: 1);
        // Counts this thread's allocations, so the test's own stepping has to allocate nothing
        // either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run.StepSeconds(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Scene PlayFindingSevens(int steps, int wanted, Action? beforeSetUp = null)
    {
        var scene = Play(steps, SetUp, new SceneObject("Buttons") { _buttons });
        // Lets the buttons finish their entrance before a test taps them.
        Run.StepSeconds(1);
        return scene;

        void SetUp()
        {
            beforeSetUp?.Invoke();
            // Recycling at once makes the old buttons available to the spawn below. The ids are
            // the numbers as text, which is what the rule compares with "7". Two buttons match and
            // a solved one is locked, so wanted can be 2 at most.
            _buttons.RecycleAll(instant: true);
            _shown = _buttons.Spawn([3, 7, 7], number => $"{number}");
            Game.TargetRule = new IsIdEqualsRule(() => "7");
            Game.Resolution = new SelectAndLockResolution();
            Game.Progress = new RemainingCountProgress().Set(wanted);
        }
    }

    private void Tap(int button) => Run.Tap(OnScreen(_shown[button]));
}

/*
 * Checks the order in which components get their hooks, and how objects and scenes come, move and
 * go. Most tests put a `Witness` on an object, which writes its object's name and the hook into
 * the shared `_calls`, then load, step or destroy and compare that list. Others look at what still
 * exists after an unload, at how exceptions in hooks and listeners are contained, and at positions
 * under nested transforms.
 */
namespace Tavimo.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_scene_wakes_in_one_pass_and_every_hook_follows_the_execution_order()
    {
        // B is loaded second but has the lower order, so it comes first in every hook. A hook
        // reaches both objects before the next one begins.
        _run.Load(new SceneObject("A") { new Witness(_calls) }, new SceneObject("B") { new Witness(_calls, order: -1) });
        _run.Step();

        Assert.Equal(
            "B Awake, A Awake, B OnEnable, A OnEnable, B Start, A Start, B Update, A Update, B LateUpdate, A LateUpdate",
            string.Join(", ", _calls));
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_starts_only_once()
    {
        // The parent is the inactive one. Its child gets no hook either until the parent is
        // activated.
        var parent = new SceneObject("Parent") { new SceneObject("A") { new Witness(_calls) } }.Inactive();
        _run.Load(parent);
        _run.Step();
        Assert.Empty(_calls);

        // The frame spent inactive adds `OnDisable` alone. The second activation brings `OnEnable`
        // back, without another `Awake` or `Start`.
        foreach (bool active in new[] { true, false, true })
        {
            parent.IsActive = active;
            _run.Step();
        }

        Assert.Equal(
            "A Awake, A OnEnable, A Start, A Update, A LateUpdate, A OnDisable, A OnEnable, A Update, A LateUpdate",
            string.Join(", ", _calls));
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame()
    {
        var child = new Witness(_calls);
        var parent = new SceneObject("Parent") { new SceneObject("A") { child } };
        var scene = _run.Load(parent);

        parent.Destroy();
        // `Destroy` only marks the object. It still gets its updates in the coming frame, which is
        // why `LateUpdate` stands before `OnDisable` and `OnDestroy` below.
        Assert.True(child.Exists());
        _run.Step(2);

        Assert.False(child.Exists() || child.Owner.Exists());
        Assert.Empty(scene.Roots);
        Assert.Equal(["A LateUpdate", "A OnDisable", "A OnDestroy"], _calls[^3..]);
    }

    [Fact]
    public void An_unload_is_announced_first_and_takes_only_what_is_in_that_scene()
    {
        SceneObject kept = new("Kept"), moved = new("Moved");
        _run.Load(kept, moved);
        var game = _run.Load(new SceneObject("Camera").Tagged("Findable"));
        // Adding the object to another scene takes it out of the one it was loaded into, so it
        // goes down with `game` while `kept` stays.
        game.Add(moved);
        var mesh = game.Own(new Mesh("Owned"));
        SceneObject? foundMeanwhile = null;
        // Finds the camera only if the event is raised while the scene's objects are still there.
        // `??=` keeps the first find.
        Stage.SceneUnloading += _ => foundMeanwhile ??= Stage.FindByTag("Findable");

        Stage.Unload(game);

        Assert.Equal("Camera", foundMeanwhile?.Name);
        Assert.Equal((true, false, true), (kept.Exists(), moved.Exists(), mesh.IsDisposed));
    }

    [Fact]
    public void A_component_that_throws_fails_the_test_but_not_the_frame()
    {
        _run.Load(new SceneObject("A") { new Thrower(), new Witness(_calls) });

        // The exception comes out of `Step` only after the frame has run to its end: the witness
        // beside the thrower still got its `LateUpdate`.
        Assert.Throws<NotSupportedException>(() => _run.Step());

        Assert.Contains("A LateUpdate", _calls);
        Assert.Contains(nameof(Thrower), Assert.Single(_run.Complaints));
    }

    [Fact]
    public void Components_added_together_to_a_live_object_all_wake_before_any_is_enabled()
    {
        var live = new SceneObject("A");
        _run.Load(live);

        // No step is needed, as a live object wakes and enables what it is given within the call.
        // Adding the two in one call is what puts both `Awake` calls first.
        live.With(new Witness(_calls), new Witness(_calls));

        Assert.Equal(["A Awake", "A Awake", "A OnEnable", "A OnEnable"], _calls);
    }

    [Fact]
    public void A_destroyed_object_cannot_come_back_and_takes_what_is_put_into_it()
    {
        SceneObject gone = new("Gone"), live = new("A") { new Witness(_calls) };
        var scene = _run.Load(gone, live);
        gone.Destroy();
        _run.Step();

        // Neither an object nor a scene takes in a destroyed object: both calls leave their lists
        // as they were.
        live.Add(gone);
        Assert.Empty(live.Children);
        scene.Add(gone);
        Assert.Equal([live], scene.Roots);

        // The other way round, a live object put into a destroyed one shares its fate, and is gone
        // after the next step.
        gone.Add(live);
        _run.Step();
        Assert.Equal((false, "A OnDestroy"), (live.Exists(), _calls[^1]));
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_news_from_the_others()
    {
        var scene = _run.Load();
        // The listener that throws is added first in both pairs, so the second is reached only if
        // the exception is caught between them.
        Stage.SceneUnloading += _ => throw new NotSupportedException();
        Stage.SceneUnloading += _ => _calls.Add("unloading");
        _run.Runtime.Quitting += () => throw new NotSupportedException();
        _run.Runtime.Quitting += () => _calls.Add("quitting");

        Stage.Unload(scene);
        // Ending the first run is what raises `Quitting`.
        _run.Restart();
        _run.Host.LogEntries.Clear();

        Assert.Equal(["unloading", "quitting"], _calls[..2]);
    }

    [Fact]
    public void World_positions_go_through_turned_scaled_and_anchored_parents()
    {
        var corner = new SceneObject("Corner") { new RectTransform(10, 10) { Anchor = Vector2.One } }.At(-10, 0);
        _run.Load(new SceneObject("Panel") { new RectTransform(100, 40), corner }.At(5, 5).Rotated(90).Scaled(2));
        // The anchor puts the corner at (50, 20) from the panel's centre, and the offset of -10
        // makes that (40, 20). Scaled by 2 it is (80, 40), turned by 90 degrees (-40, 80), and
        // moved by (5, 5) it is (-35, 85).
        Assert.Equal(new Vector2(-35, 85), corner.Transform.Position);

        // The way back: (5, 5) is the panel's own position, so it is (0, 0) inside the panel. Less
        // the anchor's (50, 20), that leaves (-50, -20).
        corner.Transform.Position = new Vector2(5, 5);

        Assert.Equal(new Vector2(-50, -20), corner.Transform.LocalPosition);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new NotSupportedException();
    }

    private sealed class Witness(List<string> calls, int order = 0) : Component
    {
        protected internal override int ExecutionOrder => order;

        protected override void Awake() => Note();

        protected override void OnEnable() => Note();

        protected override void Start() => Note();

        protected override void Update() => Note();

        protected override void LateUpdate() => Note();

        protected override void OnDisable() => Note();

        protected override void OnDestroy() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling method, so each hook can call `Note` with
        /// no argument and be listed under its own name.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") => calls.Add($"{Name} {hook}");
    }
}

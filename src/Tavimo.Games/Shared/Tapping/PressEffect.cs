namespace Tavimo.Games;

/// <summary>Makes a target's look sink for a moment whenever the child presses it, be the answer right or wrong.</summary>
internal sealed class PressEffect(StateMachine spring) : Component
{
    private Collider? _area;

    /// <summary>Wraps a look, which has to end up beneath the collider that takes the presses.</summary>
    public static SceneObject Around(SceneObject look)
    {
        var sink = Track.Scale(look).To(new Vector2(0.92f, 0.82f), at: 0.07f, Ease.OutQuad).To(1, at: 0.35f, Ease.OutBack);
        var spring = new StateMachine(State.Still("Up"), State.Once("Down", sink).Then("Up")).OnAny("Press", goTo: "Down");
        return new SceneObject("Look") { new SceneObject("Spring") { look, spring, new PressEffect(spring) } };
    }

    protected override void Awake() => _area = Owner.GetInParents<Collider>();

    protected override void Update()
    {
        foreach (var (phase, position) in Pointer.SceneEvents)
        {
            if (phase == PointerPhase.Down && Camera.Main is { } camera && _area?.Contains(camera.ScreenToWorld(position)) == true)
                spring.SetTrigger("Press");
        }
    }
}

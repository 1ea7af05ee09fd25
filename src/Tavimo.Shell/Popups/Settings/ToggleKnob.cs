namespace Tavimo.Shell;

/// <summary>Slides the knob of a toggle above it to the left when that is on, and to the right when it is off.</summary>
internal sealed class ToggleKnob(float travel) : Component
{
    private const float Briskness = 22;

    private Toggle _toggle = null!;

    private Vector2 Goal => new(_toggle.IsOn ? -travel : travel, 0);

    protected override void Awake() => _toggle = Owner.GetInParents<Toggle>()!;

    protected override void OnEnable() => Transform.LocalPosition = Goal;

    protected override void Update() =>
        Transform.LocalPosition = Vector2.Lerp(Goal, Transform.LocalPosition, MathF.Exp(-Briskness * Clock.UnscaledDelta));
}

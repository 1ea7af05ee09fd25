namespace Tavimo.Games;

/// <summary>Plays a clip when a target is selected, and keeps its last pose until the selection is cleared.</summary>
internal sealed class SelectionEffect(TargetBehavior target, StateMachine machine) : Component
{
    private const string Selected = "Selected";

    private bool _wasSelected;

    public static SceneObject For(TargetBehavior target, Clip clip)
    {
        var machine = new StateMachine(
            State.Still("Waiting").FromRest().When(Selected, equals: 1, goTo: Selected),
            State.Once(Selected, clip).When(Selected, equals: 0, goTo: "Waiting"));
        return new SceneObject("Selection") { machine, new SelectionEffect(target, machine) };
    }

    protected override void Update()
    {
        if (target.IsSelected == _wasSelected)
            return;

        _wasSelected = target.IsSelected;
        machine.SetInt(Selected, _wasSelected ? 1 : 0);
    }
}

namespace Tavimo.Engine;

/// <summary>
/// Plays the clips of named states, and moves between them on triggers. Each activation starts afresh from the first state,
/// and each deactivation puts everything that it animates back to rest.
/// </summary>
public sealed partial class StateMachine(State first, params IEnumerable<State> others) : Component
{
    private readonly List<State> _states = [first, .. others];
    private readonly List<Transition> _fromAnyState = [];
    private readonly List<int> _triggers = [];
    private readonly Dictionary<int, int> _integers = [];

    /// <summary>Whether it plays while game time is frozen.</summary>
    public bool UnscaledTime { get; set; }

    public StateInfo CurrentState
    {
        get
        {
            var state = _current?.State ?? _states[0];
            float length = _current?.Length ?? 0;
            return new StateInfo(state.Name, state.NameHash, state.Tag, length, length > 0 ? (float)(_time / length) : 1);
        }
    }

    // Ahead of the components that read or correct what it has posed.
    protected internal override int ExecutionOrder => -100;

    /// <summary>The number that stands for the name of a trigger, a parameter or a state.</summary>
    public static int HashOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        return (int)hash;
    }

    /// <summary>The current state of a layer. A machine has only layer 0; any other is in no state.</summary>
    public StateInfo StateOn(int layer) => layer == 0 ? CurrentState : default;

    public bool IsIn(string stateName, int layer = 0) => StateOn(layer).Name == stateName;

    /// <summary>Sets a trigger, which waits until a state takes it. An inactive object does not hear it.</summary>
    public void SetTrigger(string trigger) => SetTrigger(HashOf(trigger));

    /// <inheritdoc cref="SetTrigger(string)"/>
    public void SetTrigger(int trigger)
    {
        ResetTrigger(trigger);
        if (Owner.IsActiveInScene)
            _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => ResetTrigger(HashOf(trigger));

    public void ResetTrigger(int trigger) => _triggers.Remove(trigger);

    public void SetInt(string parameter, int value) => SetInt(HashOf(parameter), value);

    public void SetInt(int parameter, int value) => _integers[parameter] = value;

    /// <summary>Lets it play while game time is frozen.</summary>
    public StateMachine Unscaled()
    {
        UnscaledTime = true;
        return this;
    }

    public StateMachine With(params IEnumerable<State> states)
    {
        _states.AddRange(states);
        return this;
    }

    /// <summary>Adds a way out of every state that has none of its own for the trigger.</summary>
    /// <param name="skipToEnd">Arrives at the end of the state's clip instead of playing it.</param>
    /// <param name="fromTag">Narrows it to the states with this tag.</param>
    public StateMachine OnAny(string trigger, string goTo, bool skipToEnd = false, string? fromTag = null)
    {
        _fromAnyState.Add(new Transition(HashOf(trigger), goTo) { SkipsToEnd = skipToEnd, FromTag = fromTag });
        return this;
    }
}

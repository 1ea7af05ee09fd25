namespace Tavimo.Engine;

/// <summary>A state of a <see cref="StateMachine"/>: a clip and the ways out. What the clip leaves alone stays as it is.</summary>
public sealed class State
{
    private State(string name, Clip? clip) => (Name, NameHash, Clip) = (name, StateMachine.HashOf(name), clip ?? []);

    public string Name { get; }
    public int NameHash { get; }
    public string? Tag { get; private set; }

    internal Clip Clip { get; }
    internal bool Loops { get; private init; }
    internal bool IsPose { get; private init; }
    internal bool StartsFromRest { get; private set; }
    internal bool IsIdle { get; private init; }
    internal string? Next { get; private set; }
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A state that plays its clip once, and then stays as the clip left it.</summary>
    public static State Once(string name, Clip clip) => new(name, clip);

    /// <summary>A state that plays a clip over and over, as what it is for: watched, or idle motion that rests.</summary>
    public static State Loop(string name, Endless motion) =>
        new(name, motion.Clip) { Loops = true, IsIdle = motion.Kind == MotionKind.Decoration };

    /// <summary>A state in which nothing moves. Given a clip, it stands as that clip ends.</summary>
    public static State Still(string name, Clip? endOf = null) => new(name, endOf) { IsPose = true };

    public State Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts back to rest, on entry, whatever other states have moved and this one does not.</summary>
    public State FromRest()
    {
        StartsFromRest = true;
        return this;
    }

    /// <summary>Goes on to another state when the clip has played through.</summary>
    public State Then(string next)
    {
        Next = next;
        return this;
    }

    /// <param name="skipToEnd">Arrives at the end of the other state's clip instead of playing it.</param>
    public State On(string trigger, string goTo, bool skipToEnd = false) =>
        With(new Transition(StateMachine.HashOf(trigger), goTo) { SkipsToEnd = skipToEnd });

    /// <summary>Leaves as soon as an integer parameter has a value.</summary>
    public State When(string parameter, int equals, string goTo) =>
        With(new Transition(StateMachine.HashOf(parameter), goTo) { RequiredValue = equals });

    /// <summary>Uses a trigger up without going anywhere, where it would otherwise wait for a state that takes it.</summary>
    public State Ignore(string trigger) => With(new Transition(StateMachine.HashOf(trigger), To: null));

    private State With(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

namespace Tavimo.Engine;

/// <summary>A way out of a state, opened by a trigger or by the value of an integer parameter.</summary>
/// <param name="To">The state that it leads to; none when it only uses the trigger up.</param>
internal sealed record Transition(int Parameter, string? To)
{
    /// <summary>The value that an integer parameter must have; none when the parameter is a trigger.</summary>
    public int? RequiredValue { get; init; }

    /// <summary>Narrows a transition from any state to the states with this tag.</summary>
    public string? FromTag { get; init; }

    public bool SkipsToEnd { get; init; }
}

namespace Tavimo.Engine;

/// <summary>Which state a machine is in, and how far its clip has played.</summary>
/// <param name="Length">The seconds that the state's clip takes.</param>
/// <param name="NormalizedTime">The time in the state, in lengths of its clip: 1 or more once it has played through.</param>
public readonly record struct StateInfo(string? Name, int NameHash, string? Tag, float Length, float NormalizedTime);

namespace Tavimo.Playtest;

/// <summary>Something that would have stopped or confused whoever was playing.</summary>
public sealed class PlaytestException(string message) : Exception(message);

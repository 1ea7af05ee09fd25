namespace Tavimo.Engine;

/// <summary>
/// Marks what may show over any scene while it plays, such as a celebration: the pictures beneath it are readied with every scene
/// that loads, even while it is hidden, so that they need no decoding when it appears.
/// </summary>
public sealed class KeptReady : Component;

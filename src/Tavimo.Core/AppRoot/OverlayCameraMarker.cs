namespace Tavimo.Core;

/// <summary>Marks a game scene's camera, which the shell draws over its own while the scene is loaded.</summary>
public sealed class OverlayCameraMarker : Component;

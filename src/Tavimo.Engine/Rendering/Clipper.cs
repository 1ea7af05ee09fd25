namespace Tavimo.Engine;

/// <summary>Keeps whatever its object and its descendants draw inside the object's rectangle.</summary>
public sealed class Clipper : Component;

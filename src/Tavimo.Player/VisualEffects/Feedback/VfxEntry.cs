namespace Tavimo.Player;

/// <summary>An effect to spawn, typically a burst.</summary>
public sealed class VfxEntry
{
    public Template? controllerPrefab;

    /// <summary>When there are any, the burst is made of one of these in place of its own item.</summary>
    public Template[] itemOverrides = [];
}

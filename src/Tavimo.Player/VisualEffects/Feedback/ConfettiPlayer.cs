/*
 * Starts the listed particle systems, either the whole set or those whose name equals the given
 * one; a name without a match starts nothing.
 */
namespace Tavimo.Player;

/// <summary>Plays a set of particle systems together.</summary>
public sealed class ConfettiPlayer : Component
{
    public ParticleSystem[] Systems = [];

    public void PlayConfetti()
    {
        foreach (var system in Systems)
            system.Play();
    }

    public void PlaySingleParticleSystem(string systemName)
    {
        foreach (var system in Systems.Where(system => system.Name == systemName))
            system.Play();
    }
}

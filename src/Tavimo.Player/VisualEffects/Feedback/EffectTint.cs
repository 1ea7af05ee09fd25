namespace Tavimo.Player;

/// <summary>
/// Colours the sprites and particles of an effect. It stays on the effect because a burst makes its items only later, and
/// because a pooled effect must get its own colours back.
/// </summary>
internal sealed class EffectTint : Component
{
    private Action? _restore;

    public Color? Tint { get; set; }

    public void Apply()
    {
        _restore?.Invoke();
        _restore = null;
        if (Tint is not { } tint)
            return;

        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
        {
            var own = sprite.Color;
            _restore += () => sprite.Color = own;
            sprite.Color = tint;
        }

        foreach (var particles in Owner.GetAllInChildren<ParticleSystem>())
        {
            var own = particles.StartColors;
            _restore += () => particles.StartColors = own;
            particles.StartColors = [tint];
        }
    }
}

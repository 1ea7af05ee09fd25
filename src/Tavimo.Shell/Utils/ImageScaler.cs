namespace Tavimo.Shell;

/// <summary>Makes its object swell and shrink, also while game time is frozen; it is idle motion, which rests when all is quiet.</summary>
public sealed class ImageScaler : Component
{
    /// <summary>How far the scale swings either way, as a fraction of itself.</summary>
    public float ratio = 0.2f;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    private Vector2 baseScale;

    protected override void Start() => baseScale = Transform.LocalScale;

    protected override void OnEnable() => Stillness.Follow(this, LateUpdate);

    protected override void OnDisable() => Stillness.Unfollow(this);

    protected override void LateUpdate() => Transform.LocalScale = baseScale * (1 + ratio * MathF.Sin(Stillness.Time * speed));
}

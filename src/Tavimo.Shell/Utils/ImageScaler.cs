namespace Tavimo.Shell;

/// <summary>
/// Makes its object swell and shrink, also while game time is frozen. It only decorates: it is idle motion, which eases back to the
/// object's own scale as it comes to rest, and swells from there when it is woken.
/// </summary>
public sealed class ImageScaler : Component
{
    /// <summary>How far the scale swings either way, as a fraction of itself.</summary>
    public float ratio = 0.2f;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    private Vector2 baseScale;

    /// <summary>The idle time at which its swing last set off from the object's own scale.</summary>
    private float wokenAt;

    /// <summary>How far it has eased back, 0 while it swings; and how far it had swung as it began to.</summary>
    private float settled, swing;

    protected override void Start() => baseScale = Transform.LocalScale;

    protected override void OnEnable() => Stillness.Follow(this, LateUpdate);

    protected override void OnDisable() => Stillness.Unfollow(this);

    protected override void LateUpdate()
    {
        if (Stillness.Settled is > 0 and float now)
        {
            if (settled == 0)
                swing = Swing;
            settled = now;
            Transform.LocalScale = baseScale * (1 + ratio * swing * (1 - Ease.InOutSine.At(settled)));
            return;
        }

        if (settled > 0)
            (settled, wokenAt) = (0, Stillness.Time);
        Transform.LocalScale = baseScale * (1 + ratio * Swing);
    }

    private float Swing => MathF.Sin((Stillness.Time - wokenAt) * speed);
}

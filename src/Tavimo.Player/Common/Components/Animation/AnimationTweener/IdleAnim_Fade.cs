namespace Tavimo.Player;

/// <summary>Fades an object's sprites, or a widget's image, up and down.</summary>
public sealed class IdleAnim_Fade : BaseIdleAnimation
{
    public float minAlpha;
    public float maxAlpha = 1;
    public Ease ease = Ease.InOutSine;

    /// <summary>The sprites to fade, in place of the active ones of the target.</summary>
    public List<SpriteRenderer> rendererOverrides = [];

    private List<Renderer> _renderers = [];

    protected override void Initialize() => _renderers = FindFadedRenderers(rendererOverrides, activeOnly: true);

    protected override Tween? GetAnimationTween()
    {
        if (_renderers.Count == 0)
            return null;

        _renderers.ForEach(renderer => renderer.Alpha = minAlpha);
        return Together(_renderers.Select(renderer => renderer.FadeTo(maxAlpha, cycleDuration).WithEase(ease))).Forever(MotionKind.Decoration, LoopMode.Yoyo);
    }
}

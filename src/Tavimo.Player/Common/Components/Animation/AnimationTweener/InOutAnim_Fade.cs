namespace Tavimo.Player;

/// <summary>Fades an object's sprites, or a widget's image, in and out. An image that has faded out lets presses through.</summary>
public sealed class InOutAnim_Fade : ValueInOutAnimation<float>
{
    /// <summary>The sprites to fade, in place of all those of the target.</summary>
    public List<SpriteRenderer> rendererOverrides = [];

    /// <summary>The image to fade, in place of the one on a target that is a widget.</summary>
    public Image? targetImage;

    public InOutAnim_Fade() => endValue = 1;

    protected override float Value
    {
        get => Renderers is [var first, ..] ? first.Alpha : 0;
        set => Renderers.ForEach(renderer => renderer.Alpha = value);
    }

    protected override bool SetsStartValue => true;

    private List<Renderer> Renderers =>
        field ??= useRectTransform && targetImage is not null ? [targetImage] : FindFadedRenderers(rendererOverrides, activeOnly: false);

    public override Tween AnimateIn()
    {
        TakePresses(true);
        return base.AnimateIn();
    }

    public override Tween AnimateOut() => base.AnimateOut().OnComplete(() => TakePresses(false));

    public override void SnapIn()
    {
        TakePresses(true);
        base.SnapIn();
    }

    protected override Tween TweenTo(float value, float seconds, Func<Tween, Tween> applyEase) =>
        Together(Renderers.Select(renderer => applyEase(renderer.FadeTo(value, seconds))));

    private void TakePresses(bool takes)
    {
        if (Renderers is [Image image])
            image.BlocksPointer = takes;
    }
}

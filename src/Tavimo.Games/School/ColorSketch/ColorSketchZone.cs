/*
 * Switches one area of a picture between its pencil sketch and its coloured layer. Awake finds an
 * animator on each of the two renderers and starts with the sketch shown; an accepted drop swaps
 * them, and ShowSketch swaps them back.
 */
using Tavimo.Games;

namespace Tavimo.Player.Games.School.ColorSketch;

/// <summary>An area of a picture, which is a pencil sketch until it is given the colour that its category names.</summary>
public sealed class ColorSketchZone : DropZoneTarget
{
    /// <summary>Colored sprite (hidden by default, shown when correct color dropped).</summary>
    public SpriteRenderer? coloredSpriteRenderer;

    /// <summary>
    /// Null when a renderer or its animator is missing; the calls on them allow for that.
    /// </summary>
    private VisibilityAnimator? sketchVisAnim, coloredVisAnim;
    private IFeedback? _feedback;

    public string RequiredColor => Category;

    public void ShowSketch()
    {
        coloredVisAnim?.Hide();
        // Without a sketch animator the pen sound is skipped too, though the coloured layer has
        // already been hidden.
        if (sketchVisAnim is null)
            return;

        sketchVisAnim.Show();
        Sounds.Pen.Play();
    }

    public void SetFeedback(IFeedback? feedback) => _feedback = feedback;

    public override void OnDropAccepted(IGameTarget source)
    {
        if (source is ISpriteAccess { MainSpriteRenderer: { } crayon })
            _feedback?.SetVfxTint(crayon.Color);

        base.OnDropAccepted(source);
        // Both animations start together. With the tracks set in Sketches, the colour is opaque at
        // 0.35 s and the sketch is gone at 0.45 s, so the paper does not show through.
        sketchVisAnim?.Hide();
        coloredVisAnim?.Show();
    }

    protected override void Awake()
    {
        base.Awake();
        if (MainSpriteRenderer is null)
            Logger.LogWarning("[ColorSketchZone]: icon entry is null, it is needed as the sketch sprite.");
        sketchVisAnim = MainSpriteRenderer?.Get<VisibilityAnimator>();
        sketchVisAnim?.Show();

        if (coloredSpriteRenderer is null)
            Logger.LogWarning("[ColorSketchZone]: ColoredSprite entry is null, it is needed as the colored sketch sprite.");
        coloredVisAnim = coloredSpriteRenderer?.Get<VisibilityAnimator>();
        coloredVisAnim?.HideImmediate();
    }
}

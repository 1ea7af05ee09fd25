using Tavimo.Graphics;

namespace Tavimo.Games;

/// <summary>
/// Shows a piece's shadow only while the child carries it. A styled picture costs many times a plain one to draw, so a board of
/// pieces at rest is drawn plain, and only the piece in the hand, the one that has to stand out, is lifted off it.
/// </summary>
internal sealed class CarriedShadow(DraggableTarget piece, SpriteStyleEffects shadow) : Component
{
    private bool _isLifted = true;

    // The weakest devices draw no styles at all, and the style has put its own plain material in place.
    private static bool IsDrawn => TierRules.DrawsStyles(TierRules.Current);

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (piece.IsDragging == _isLifted || !IsDrawn)
            return;

        _isLifted = piece.IsDragging;
        shadow.Enabled = _isLifted;
        if (!_isLifted)
            shadow.Get<SpriteRenderer>()!.Material = null;
    }
}

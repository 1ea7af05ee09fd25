namespace Tavimo.Player;

/// <summary>Answers an accepted drop by recolouring a picture, until the zone is next enabled.</summary>
public sealed class ColorRevealDropBehavior : Component, IDropZoneBehavior
{
    public SpriteRenderer? spriteRenderer;
    public Color revealColor = Color.White;

    private Color _startColor;

    public void OnDropAccepted(IGameTarget source) => spriteRenderer?.Color = revealColor;

    protected override void Awake() => _startColor = spriteRenderer?.Color ?? default;

    protected override void OnEnable() => spriteRenderer?.Color = _startColor;
}

namespace Tavimo.Shell;

/// <summary>Scrolls the pattern of the image on its object, also while game time is frozen.</summary>
public sealed class TiledImageScroller : Component
{
    /// <summary>Tiles a second.</summary>
    public float speedX = 0.1f, speedY;

    private Image? img;
    private Material? mat;
    private Vector2 offset;

    protected override void Start()
    {
        img = Get<Image>();
        img?.Material = mat = (img.Material ?? Material.Default).Copy();
    }

    protected override void Update()
    {
        offset += new Vector2(speedX, speedY) * Clock.UnscaledDelta;
        mat?.MainTextureOffset = offset;
    }

    protected override void OnDestroy() => mat?.Dispose();
}

namespace Tavimo.Shell;

/// <summary>Scrolls the pattern of the image on its object, also while game time is frozen; it rests when all is quiet.</summary>
public sealed class TiledImageScroller : Component
{
    /// <summary>Tiles a second.</summary>
    public float speedX = 0.1f, speedY;

    private Image? img;
    private Material? mat;
    private Vector2 offset;
    private long movedUntil;

    protected override void Start()
    {
        img = Get<Image>();
        img?.Material = mat = (img.Material ?? Material.Default).Copy();
    }

    protected override void OnEnable() => Stillness.Follow(this, Update);

    protected override void OnDisable() => Stillness.Unfollow(this);

    protected override void Update()
    {
        foreach (var step in Stillness.StepsFor(ref movedUntil))
            offset += new Vector2(speedX, speedY) * step.Unscaled;
        mat?.MainTextureOffset = offset;
    }

    protected override void OnDestroy() => mat?.Dispose();
}

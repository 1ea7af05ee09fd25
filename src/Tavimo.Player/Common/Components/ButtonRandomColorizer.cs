/*
 * Paints a set of sprites, labels and images in one shared colour, picked at random or moving
 * through a palette. Awake settles which renderers take part, and Start then picks a colour or
 * starts the cycling routine. Random picks go through a static list of recent colours that the
 * buttons share; the cycle neither reads nor adds to it. Disabling the component stops the cycle
 * and leaves the last painted colour in place.
 */
namespace Tavimo.Player;

/// <summary>Gives a button a cheerful colour unlike those just given to others, or cycles it through a palette.</summary>
public sealed class ButtonRandomColorizer : Component
{
    private const int MaxRecentColors = 3;
    private const float LeastDifference = 0.1f;

    private static readonly Color[] DefaultHappyColors =
    [
        new(1, 0.3f, 0.3f), new(1, 0.5f, 0), new(1, 0.8f, 0), new(0.3f, 0.9f, 0.3f),
        new(0.2f, 0.7f, 1), new(0.6f, 0.4f, 1), new(1, 0.4f, 0.7f), new(0, 0.9f, 0.8f),
    ];

    private static readonly PerRun<List<Color>> RecentlyUsedColors = new(() => []);

    public List<SpriteRenderer> spritesToColor = [];
    public List<Label> textsToColor = [];
    public List<Image> imagesToColor = [];

    /// <summary>A palette to use in place of the default one.</summary>
    public Color[] customColors = [];

    public bool colorizeOnStart = true;

    /// <summary>Fills each list that is empty from the object and its children.</summary>
    public bool autoFindComponents = true;

    public bool animateColors;
    public bool autoPlayAnimation = true;
    public float colorDuration = 2;
    public bool smoothTransition = true;
    public bool loopColors = true;

    private Routine? activeAnimation;

    private Color[] Palette => customColors.Length > 0 ? customColors : DefaultHappyColors;

    public int GetColorizedComponentCount() => spritesToColor.Count + textsToColor.Count + imagesToColor.Count;

    public void ApplyRandomColor()
    {
        var recent = RecentlyUsedColors.Value;
        var fresh = Array.FindAll(Palette, color => !recent.Exists(used => AreSimilar(color, used)));
        // A palette of three colours or fewer ignores the recent ones, which could rule out all of
        // it. A longer one falls back to the whole palette when nothing fresh is left.
        var pick = Rng.Pick(Palette.Length > MaxRecentColors && fresh.Length > 0 ? fresh : Palette);
        recent.Add(pick);
        if (recent.Count > MaxRecentColors)
            recent.RemoveAt(0);
        ApplyColor(pick);
    }

    public void ApplyColor(Color color)
    {
        Paint(spritesToColor, color);
        Paint(textsToColor, color);
        Paint(imagesToColor, color);
    }

    public void ResetToWhite() => ApplyColor(Color.White);

    public void StartColorAnimation()
    {
        // Without this, two routines would paint the same renderers in turn.
        StopColorAnimation();
        activeAnimation = StartRoutine(Cycle(Palette));
    }

    public void StopColorAnimation() => activeAnimation?.Stop();

    protected override void Awake()
    {
        if (autoFindComponents)
            (spritesToColor, textsToColor, imagesToColor) = (OrFound(spritesToColor), OrFound(textsToColor), OrFound(imagesToColor));
    }

    protected override void Start()
    {
        // With animateColors set and autoPlayAnimation off, nothing is painted until a caller
        // asks.
        if (colorizeOnStart && !animateColors)
            ApplyRandomColor();
        else if (colorizeOnStart && autoPlayAnimation)
            StartColorAnimation();
    }

    protected override void OnDisable() => StopColorAnimation();

    /// <summary>
    /// All three channels must be close: (1, 0.5, 0) and (1, 0.8, 0) are distinct, because green
    /// alone differs by 0.3.
    /// </summary>
    private static bool AreSimilar(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < LeastDifference && MathF.Abs(a.G - b.G) < LeastDifference && MathF.Abs(a.B - b.B) < LeastDifference;

    private static void Paint<T>(List<T> renderers, Color color) where T : Renderer
    {
        foreach (var renderer in renderers)
            renderer.Color = color;
    }

    private List<T> OrFound<T>(List<T> authored) where T : Renderer => authored.Count > 0 ? authored : Owner.GetAllInChildren<T>();

    /// <summary>
    /// Holds the array it was started with, so another assigned to customColors counts only from
    /// the next start.
    /// </summary>
    private IEnumerator<Wait> Cycle(Color[] palette)
    {
        int current = 0;
        ApplyColor(palette[current]);
        // Without loopColors it ends on coming back to the first colour: three colours go 0, 1, 2,
        // 0.
        do
        {
            int next = (current + 1) % palette.Length;
            if (smoothTransition && colorDuration > 0)
            {
                for (float elapsed = 0; elapsed < colorDuration;)
                {
                    // The last step may overshoot, so the fraction is clamped: 2.01 of 2 seconds
                    // gives 1, the next colour exactly.
                    elapsed += Clock.Delta;
                    ApplyColor(Color.Lerp(palette[current], palette[next], Maths.Clamp01(elapsed / colorDuration)));
                    yield return Wait.NextFrame;
                }
            }
            else
            {
                yield return Wait.Seconds(colorDuration);
            }

            current = next;
            ApplyColor(palette[current]);
        }
        while (loopColors || current != 0);
    }
}

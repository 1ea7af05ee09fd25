/*
 * Holds the settings of the patterns side by side, with their defaults. The tables of
 * PropertiesByType read them, and only those listed for the current type reach the shader, so a
 * value set for another pattern waits until its type is chosen. A field written directly shows
 * once the settings are next applied, as Validate or any setter does.
 */
namespace Tavimo.Graphics;

public sealed partial class BackgroundBuilder
{
    /// <summary>
    /// Validate compares this with the type it last saw to decide whether the material must go.
    /// </summary>
    public BackgroundType backgroundType = BackgroundType.PolkaDots;
    public Color[]? colors = [new(1, 0.8f, 0.9f), new(0.9f, 0.7f, 0.95f), new(0.7f, 0.85f, 1), new(0.8f, 1, 0.85f)];
    /// <summary>
    /// An upper limit rather than an exact count: fewer are used if colors is shorter, and never
    /// more than eight.
    /// </summary>
    public int colorCount = 4;
    public bool randomizeColors = true;
    public Color backgroundColor = new(1, 0.95f, 0.97f);
    public Color centerColor = new(1, 0.9f, 0.3f);
    public Color highlightColor = new(1, 1, 1, 0.8f);
    public Color veinColor = new(0.3f, 0.5f, 0.2f);

    /// <summary>As a fraction of the background's height.</summary>
    public float elementSize = 0.1f;

    /// <summary>
    /// Raised to at least 0.01 when sent, except for DiagonalStripes.
    /// </summary>
    public float spacing = 0.3f;
    public float sizeRandomness = 0.2f;
    public float offsetAlternate = 0.5f;
    public float positionRandomness;
    public float rotation;
    public float rotationRandomness;
    public float smoothness = 0.02f;

    public float puffiness = 1;
    public int puffCount = 5;
    public float puffinessRandomness = 0.3f;

    public int starPoints = 5;
    public float innerRadius = 0.4f;
    public float starRoundness;

    /// <summary>
    /// ApplyTierSettings clears both glow switches and the five animate switches on a tier that
    /// bakes; the strengths, sizes and speeds keep their values.
    /// </summary>
    public bool enableInnerGlow;
    public Color innerGlowColor = new(1, 1, 0.5f);
    public float innerGlowStrength = 0.7f;
    public float innerGlowSize = 0.5f;
    public bool enableOuterGlow;
    public Color outerGlowColor = new(1, 0.9f, 0.3f);
    public float outerGlowStrength = 0.7f;
    public float outerGlowSize = 0.4f;

    public float borderWidth = 0.02f;
    public float highlightSize = 0.2f;
    public float highlightOffset = 0.25f;

    public int petalCount = 6;
    public float petalLength = 0.5f;
    public float centerSize = 0.25f;

    public float leafWidth = 0.6f;
    public float pointiness = 2;
    public float veinWidth = 0.03f;

    public IslamicPatternType islamicPattern = IslamicPatternType.EightStar;
    public float lineWidth = 0.04f;

    public Texture? repeatTexture;
    public Color tintColor = new(1, 1, 1);

    /// <summary>
    /// Reaches the shader twice, as the number _Shape and as a keyword.
    /// </summary>
    public ConcentricShapeType concentricShape = ConcentricShapeType.Circle;
    public float roundness = 0.5f;
    public float centerX = 0.5f;
    public float centerY = 0.5f;
    public float scaleX = 1;
    public float scaleY = 1;

    public bool animateScale;
    public float scaleMin = 0.8f;
    public float scaleMax = 1.2f;
    public float scaleSpeed = 1;
    public float scaleRandomization = 0.5f;

    public bool animateRotation;
    public float rotationSwing = 15;
    public float rotationSpeed = 1;
    public float rotationRandomization = 0.5f;

    public bool animatePosition;
    public float positionSwing = 0.03f;
    public float positionSpeed = 1;
    public float positionRandomization = 0.5f;

    public bool animateGlow;
    public float glowMin;
    public float glowMax = 1;
    public float glowSpeed = 1;
    public float glowRandomization = 0.5f;

    public bool animateScroll;
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY;
}

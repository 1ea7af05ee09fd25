/*
 * Holds the settings of a ShapeDrawer and the table that ties them to shader properties. That one
 * table serves both to fill a material and to compute the hash by which a shared material is
 * found, so drawers with equal values share one. Writing a field changes nothing on screen until
 * ApplyProperties runs; the colour setters call it themselves.
 */
namespace Tavimo.Player;

/// <summary>What a <see cref="ShapeDrawer"/> draws.</summary>
public enum ShapeType { Polygon, Heart, Ring }

/// <summary>Which parts of a polygon swell.</summary>
public enum PuffinessMode { Corners, Faces }

// Widths and radii are fractions of the sprite's side.
public sealed partial class ShapeDrawer
{
    /// <summary>
    /// Sent to the shader as a number, Polygon 0, Heart 1 and Ring 2, so reordering the enum
    /// changes what the shader is told.
    /// </summary>
    public ShapeType shapeType = ShapeType.Polygon;
    public int polygonPoints = 4;

    /// <summary>1 gives straight sides; less draws them in, to a star.</summary>
    public float polygonInnerRatio = 0.12f;

    public float polygonPuffiness;
    /// <summary>
    /// Also sent as a number, Corners 0 and Faces 1.
    /// </summary>
    public PuffinessMode polygonPuffinessMode = PuffinessMode.Faces;
    public float ringThickness = 0.15f;
    public float shapeRotation;

    /// <summary>At 1.5 the shape touches the edges of its sprite.</summary>
    public float shapeScale = 1;

    public float cornerSmoothing;
    public Color fillColor = new(1, 0.5f, 0.5f);

    /// <summary>
    /// Goes to the shader as 1 or 0. The other outline settings count in the hash even while this
    /// is off, so drawers that differ only in an unused outline width still get separate materials.
    /// </summary>
    public bool enableOutline;
    public bool outlineInside;
    public float outlineWidth = 0.02f;
    public Color outlineColor = new(0, 0, 0);

    public bool enableOuterGlow;
    public Color outerGlowColor = new(1, 0.92156863f, 0.015686275f);
    public float outerGlowRadius = 0.08f;
    public float outerGlowIntensity = 1.5f;
    public float outerGlowSoftness = 0.5f;

    public bool enableInnerGlow;
    public Color innerGlowColor = new(1, 1, 1);
    public float innerGlowRadius = 0.05f;
    public float innerGlowIntensity = 1.5f;
    public bool innerGlowOverOutline;

    public bool glowPulse;
    /// <summary>
    /// Part of the hash like any other setting: drawers that pulse at different speeds do not share
    /// a material.
    /// </summary>
    public float pulseSpeed = 2;
    public float pulseAmount = 0.3f;

    public bool heartbeat;
    public float heartbeatSpeed = 1;
    public float heartbeatAmount = 0.08f;

    public bool shimmer;
    public float shimmerSpeed = 1.5f;
    public Color shimmerColor = new(1, 1, 1, 0.4f);
    public float shimmerWidth = 0.2f;

    /// <summary>
    /// Each value is widened to four floats: a ring thickness of 0.15 becomes (0.15, 0, 0, 0) and a
    /// switch that is on (1, 0, 0, 0). A new setting needs a row here; without one it would not
    /// reach the shader, and drawers that differ only in it would share a material.
    /// </summary>
    private static readonly PropertyTable<ShapeDrawer> Properties = new()
    {
        { "_ShapeType", x => (int)x.shapeType },
        { "_PolygonPoints", x => x.polygonPoints },
        { "_PolygonInnerRatio", x => x.polygonInnerRatio },
        { "_PolygonPuffiness", x => x.polygonPuffiness },
        { "_PolygonPuffinessMode", x => (int)x.polygonPuffinessMode },
        { "_RingThickness", x => x.ringThickness },
        { "_ShapeRotation", x => x.shapeRotation },
        { "_ShapeScale", x => x.shapeScale },
        { "_CornerSmoothing", x => x.cornerSmoothing },
        { "_FillColor", x => x.fillColor },
        { "_OutlineEnabled", x => x.enableOutline },
        { "_OutlineInside", x => x.outlineInside },
        { "_OutlineWidth", x => x.outlineWidth },
        { "_OutlineColor", x => x.outlineColor },
        { "_OuterGlowEnabled", x => x.enableOuterGlow },
        { "_OuterGlowColor", x => x.outerGlowColor },
        { "_OuterGlowRadius", x => x.outerGlowRadius },
        { "_OuterGlowIntensity", x => x.outerGlowIntensity },
        { "_OuterGlowSoftness", x => x.outerGlowSoftness },
        { "_InnerGlowEnabled", x => x.enableInnerGlow },
        { "_InnerGlowColor", x => x.innerGlowColor },
        { "_InnerGlowRadius", x => x.innerGlowRadius },
        { "_InnerGlowIntensity", x => x.innerGlowIntensity },
        { "_InnerGlowOverOutline", x => x.innerGlowOverOutline },
        { "_PulseEnabled", x => x.glowPulse },
        { "_PulseSpeed", x => x.pulseSpeed },
        { "_PulseAmount", x => x.pulseAmount },
        { "_HeartbeatEnabled", x => x.heartbeat },
        { "_HeartbeatSpeed", x => x.heartbeatSpeed },
        { "_HeartbeatAmount", x => x.heartbeatAmount },
        { "_ShimmerEnabled", x => x.shimmer },
        { "_ShimmerSpeed", x => x.shimmerSpeed },
        { "_ShimmerColor", x => x.shimmerColor },
        { "_ShimmerWidth", x => x.shimmerWidth },
    };
}

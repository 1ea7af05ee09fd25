namespace Tavimo.Graphics;

/// <summary>Which side of a sprite's edge its outline lies on.</summary>
public enum OutlinePosition { Outside, Inside, Center }

// Widths and distances are fractions of the sprite's shorter side; densities count cells across it.
public sealed partial class SpriteStyleEffects
{
    /// <summary>How far the drawn quad may grow to make room for effects outside the sprite.</summary>
    public float expand = 0.25f;

    /// <summary>The opacity of the sprite's interior; its effects stay.</summary>
    public float fillAlpha = 1;

    public bool enableShadow;
    public Color shadowColor = new(0, 0, 0, 0.5f);

    /// <summary>The shadow's scale; below 1 the sprite looks raised.</summary>
    public float shadowSize = 1;

    public float shadowDistance = 0.08f;

    /// <summary>Where the light comes from, in degrees.</summary>
    public float shadowAngle = 135;

    public float shadowSpread;
    public float shadowSoftness = 0.03f;

    public bool enableGlow;
    public Color glowColor = new(1, 0.8f, 0.2f);
    public float glowSize = 0.05f;
    public float glowIntensity = 1.5f;
    public float glowSoftness = 0.5f;
    public bool innerGlow;
    public bool glowPulse;
    public float pulseSpeed = 2;
    public float pulseAmount = 0.3f;

    public bool enableOutline;
    public Color outlineColor = new(0, 0, 0);
    public float outlineWidth = 0.03f;
    public float outlineSoftness;
    public OutlinePosition outlinePosition = OutlinePosition.Outside;

    /// <summary>False keeps a sliced piece's outline on the outer edge of the whole picture.</summary>
    public bool outlineCutEdges = true;

    public bool useGradient;
    public Color outlineColor2 = new(1, 1, 1);
    public float gradientAngle;

    /// <summary>Never reaches the shader: dashes are the contour outline's work.</summary>
    public bool dashedOutline;

    public float dashRepeat = 8;
    public float dashLength = 0.5f;

    public bool enableWiggly;
    public float wigglyAmount = 0.01f;
    public float wigglyFrequency = 30;
    public float wigglySpeed = 2;
    public int wigglyLayers = 2;

    public bool enablePosterize;
    public float posterizeLevels = 4;

    public bool enableHatching;
    public Color hatchColor = new(0, 0, 0, 0.3f);
    public float hatchDensity = 50;
    public float hatchAngle = 45;
    public float hatchThickness = 0.3f;
    public float hatchAnimSpeed;

    public bool enablePaper;
    public float paperNoise = 0.1f;
    public float paperScale = 100;

    public bool enableDots;
    public Color dotsColor = new(0, 0, 0, 0.5f);
    public float dotsDensity = 20;
    public float dotsSize = 0.3f;
    public float dotsSoftness = 0.02f;

    public bool enableStars;
    public Color starsColor = new(1, 0.9f, 0, 0.8f);
    public float starsDensity = 10;
    public float starsSize = 0.25f;
    public int starsPoints = 5;
    public float starsInnerRadius = 0.4f;

    public bool enableSparkles;
    public Color sparklesColor = new(1, 1, 0.8f);
    public float sparklesDensity = 8;
    public float sparklesSize = 0.2f;
    public float sparklesSpeed = 1;

    /// <summary>Higher gives briefer flashes.</summary>
    public float sparklesSharpness = 1;

    public bool enableSketch;
    public Color sketchColor = new(0.1f, 0.05f, 0);

    /// <summary>Lower finds more lines.</summary>
    public float sketchThreshold = 0.2f;

    public float sketchIntensity = 1;
    public float sketchThickness = 1;
    public bool sketchDesaturate;

    public bool enablePaint;

    /// <summary>From 1 to 4, which read the picture 9, 25, 49 and 81 times for each pixel.</summary>
    public int paintRadius = 2;

    public float paintThickness = 1;
    public float paintIntensity = 1;
    public float paintBrushStrength;
    public float paintBrushScale = 20;
    public float paintBrushLength = 5;

    /// <summary>0 follows the shape's edges, 90 crosses them.</summary>
    public float paintBrushAngle;

    /// <summary>From 8 to 48: how many times the outline reads the picture for each pixel. Shadow and glow scale with it.</summary>
    public int samples = 16;
}

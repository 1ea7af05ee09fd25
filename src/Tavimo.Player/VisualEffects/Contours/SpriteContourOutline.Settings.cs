namespace Tavimo.VisualEffects;

/// <summary>What kind of line a contour outline is.</summary>
public enum OutlineMode { Solid, Dashed, Dotted }

/// <summary>How a dashed outline turns its corners.</summary>
public enum CornerType { Bevel, Miter }

/// <summary>Whether an outline is sorted with its sprite or on its own.</summary>
public enum SortingMode { FollowSource, Custom }

// Lengths are in the sprite's local units.
public sealed partial class SpriteContourOutline
{
    public const float MinThickness = 0.01f, MaxThickness = 0.5f;
    public const float MinStrokePosition = 0, MaxStrokePosition = 2;
    public const float MinDashLength = 0.1f, MaxDashLength = 1, MinGapLength = 0.1f, MaxGapLength = 1;
    public const float MinDotDiameter = 0.05f, MaxDotDiameter = 1, MinDotGap = 0.01f, MaxDotGap = 1;

    public Color _strokeColor = Color.White;
    public float _outlineThickness = 0.1f;
    public OutlineMode _outlineMode = OutlineMode.Dashed;

    /// <summary>0.5 lies outside the silhouette, 1 across it and 1.5 inside; towards 0 and 2 a gap opens.</summary>
    public float _strokeOffset = 0.5f;

    /// <summary>The length of a dash, or the diameter of a dot as far as the line's thickness allows.</summary>
    public float _dashLength = 0.2f;

    public float _gapLength = 0.2f;
    public CornerType _cornerType = CornerType.Miter;

    /// <summary>The alpha given to the sprite itself.</summary>
    public float _fillAlpha = 1;

    public bool _animationEnabled;
    public float _animationSpeed = 0.1f;
    public float _alphaThreshold = 0.1f;
    public float _simplifyTolerance = 0.003f;

    public SortingMode _sortingMode = SortingMode.FollowSource;
    public int _sortingOrderOffset = 1;
    public int _customSortingLayerId;
    public int _customSortingOrder;

    public SpriteContourOutline SetStrokeColor(Color color)
    {
        _strokeColor = color;
        return ApplyMaterialProperties();
    }

    public SpriteContourOutline SetFillAlpha(float alpha)
    {
        _fillAlpha = Maths.Clamp01(alpha);
        return ApplyFillAlpha();
    }

    public SpriteContourOutline SetOutlineMode(OutlineMode mode)
    {
        (_outlineMode, _meshDirty) = (mode, true);
        return ApplyMaterialProperties();
    }

    public SpriteContourOutline SetDashPattern(float dashLength, float gapLength)
    {
        (_dashLength, _gapLength) = _outlineMode == OutlineMode.Dotted
            ? (Math.Clamp(dashLength, MinDotDiameter, MaxDotDiameter), Math.Clamp(gapLength, MinDotGap, MaxDotGap))
            : (Math.Clamp(dashLength, MinDashLength, MaxDashLength), Math.Clamp(gapLength, MinGapLength, MaxGapLength));
        return ApplyMaterialProperties();
    }

    public SpriteContourOutline SetCornerType(CornerType cornerType)
    {
        (_cornerType, _meshDirty) = (cornerType, true);
        return this;
    }

    public SpriteContourOutline SetThickness(float thickness)
    {
        (_outlineThickness, _meshDirty) = (Math.Clamp(thickness, MinThickness, MaxThickness), true);
        return this;
    }

    public SpriteContourOutline SetAnimation(bool enabled, float speed = 0.1f)
    {
        (_animationEnabled, _animationSpeed) = (enabled, speed);
        if (!enabled)
            ResetAnimationPhase();
        return this;
    }

    public SpriteContourOutline SetSortingOffset(int orderOffset)
    {
        _sortingOrderOffset = orderOffset;
        return SetSortingMode(SortingMode.FollowSource);
    }

    public SpriteContourOutline SetCustomSorting(int sortingLayerId, int sortingOrder)
    {
        (_customSortingLayerId, _customSortingOrder) = (sortingLayerId, sortingOrder);
        return SetSortingMode(SortingMode.Custom);
    }

    public SpriteContourOutline SetSortingMode(SortingMode mode)
    {
        _sortingMode = mode;
        SyncSortingOrder();
        return this;
    }

    /// <summary>Brings fields that were written directly into their ranges and takes them up.</summary>
    public SpriteContourOutline Validate() => ClampSerializedValues().ApplyFillAlpha();

    private SpriteContourOutline ClampSerializedValues()
    {
        _strokeOffset = Math.Clamp(_strokeOffset, MinStrokePosition, MaxStrokePosition);
        return SetThickness(_outlineThickness).SetDashPattern(_dashLength, _gapLength);
    }
}

namespace Tavimo.Player;

/// <summary>Lays targets out along an arc, anticlockwise. Angles are degrees: 0 is right and 90 is up.</summary>
public sealed class ArcSpawner : BaseTargetSpawner
{
    private const float PicturePadding = 0.5f;

    /// <summary>The least radius: the arc widens until pictures have room side by side.</summary>
    public float radius = 3;

    public float startAngle = 90;

    /// <summary>The whole span, from the first point to the last.</summary>
    public float arcAngle = 180;

    /// <summary>Centres the span on <see cref="startAngle"/> instead of beginning there.</summary>
    public bool centerArc = true;

    public int totalPositions = 6;

    /// <summary>Each lowers the number of points by one; none leaves a gap.</summary>
    public List<int> disabledIndices = [];

    public bool centerItems = true;

    /// <summary>Divides the span among the items instead of among <see cref="totalPositions"/>.</summary>
    public bool evenlyDistribute = true;

    private int _centerOffset;
    private float _effectiveRadius;

    public int GetEnabledPositionCount() => Math.Max(0, totalPositions - disabledIndices.Count);

    protected override void OnBeforeSpawn<TData>(IReadOnlyList<TData> data)
    {
        _centerOffset = centerItems ? CenterOffset(GetEnabledPositionCount(), data.Count) : 0;
        float width = AutoSpacingHelper.CalculateFromSprites(data as IReadOnlyList<Sprite?>, prefab, PicturePadding).Width;
        _effectiveRadius = arcAngle > 0 ? MathF.Max(radius, width * (data.Count - 1) / float.DegreesToRadians(arcAngle)) : radius;
    }

    protected override Vector2 GetPosition(int index, int count)
    {
        if (evenlyDistribute)
            return Point(index, count);

        int points = GetEnabledPositionCount();
        if (index + _centerOffset < points)
            return Point(index + _centerOffset, points);

        Logger.LogWarning($"ArcSpawner: Could not find enabled position for item {index}. Falling back to index 0.");
        return Point(0, points);
    }

    private Vector2 Point(int index, int count)
    {
        float first = centerArc ? startAngle - arcAngle / 2 : startAngle;
        return Pivot + _effectiveRadius * Maths.Direction(count == 1 ? startAngle : first + arcAngle / (count - 1) * index);
    }
}

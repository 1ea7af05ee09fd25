namespace Tavimo.Player;

/// <summary>Whether the items of a row close up in its middle, or keep to their columns and leave gaps.</summary>
public enum GridRowAlignment { CenterPerRow, FixedColumns }

/// <summary>Lays targets out in rows, from the top left.</summary>
public sealed class GridSpawner : BaseTargetSpawner
{
    public float spacingX = 2.5f;
    public float spacingY;
    public int rows = 2;
    public int columns = 2;
    public GridRowAlignment rowAlignment = GridRowAlignment.CenterPerRow;
    public List<(int Row, int Column)> disabledPositions = [];

    /// <summary>Leaves as many cells empty before the items as after them.</summary>
    public bool centerItems = true;

    /// <summary>Fills as many centred rows as the items need, heeding only <see cref="columns"/>.</summary>
    public bool evenlyDistribute = true;

    /// <summary>Spaces pictures by the size of the largest.</summary>
    public bool autoSpacing;

    public float autoSpacingPadding = 0.5f;

    private float effectiveSpacingX, effectiveSpacingY;
    private int _centerOffset;

    public int GetEnabledPositionCount() => Math.Max(0, rows * columns - disabledPositions.Count);

    protected override void OnBeforeSpawn<TData>(IReadOnlyList<TData> data)
    {
        _centerOffset = centerItems ? CenterOffset(GetEnabledPositionCount(), data.Count) : 0;
        if (!autoSpacing || data is not IReadOnlyList<Sprite?> pictures)
        {
            (effectiveSpacingX, effectiveSpacingY) = (spacingX, spacingY);
            return;
        }

        var (width, height) = AutoSpacingHelper.CalculateFromSprites(pictures, prefab, autoSpacingPadding);
        effectiveSpacingX = PositiveOr(width, effectiveSpacingX);
        effectiveSpacingY = PositiveOr(height, effectiveSpacingY);
    }

    protected override Vector2 GetPosition(int index, int count)
    {
        var spacing = new Vector2(PositiveOr(effectiveSpacingX, spacingX), PositiveOr(effectiveSpacingY, spacingY));
        var fromPivot = spacing * (evenlyDistribute ? PlaceEvenly(index, count) : PlaceInCell(index, count));
        return Pivot + Maths.Rotate(fromPivot, parent?.Transform.Rotation ?? 0);
    }

    private static float PositiveOr(float value, float otherwise) => value > 0 ? value : otherwise;

    /// <summary>How many steps right of and above the middle a place is.</summary>
    private static Vector2 FromMiddle(int column, int ofColumns, int row, int ofRows) =>
        new(column - (ofColumns - 1) / 2f, (ofRows - 1) / 2f - row);

    private Vector2 PlaceEvenly(int index, int count)
    {
        int perRow = Math.Clamp(columns, 1, count);
        var (row, column) = Math.DivRem(index, perRow);
        return FromMiddle(column, Math.Min(perRow, count - row * perRow), row, (count + perRow - 1) / perRow);
    }

    private Vector2 PlaceInCell(int index, int count)
    {
        var filled = EnabledCells().Skip(_centerOffset).Take(count).ToList();
        if (index >= filled.Count)
            Logger.LogWarning($"GridSpawner: Could not find enabled position for item {index}. Falling back to (0,0).");

        var (row, column) = filled.ElementAtOrDefault(index);
        if (rowAlignment == GridRowAlignment.FixedColumns)
            return FromMiddle(column, columns, row, rows);

        var inRow = filled.FindAll(cell => cell.Row == row);
        return FromMiddle(inRow.Count(cell => cell.Column < column), inRow.Count, row, rows);
    }

    private IEnumerable<(int Row, int Column)> EnabledCells()
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!disabledPositions.Contains((row, column)))
                    yield return (row, column);
            }
        }
    }
}

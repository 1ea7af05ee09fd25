namespace Tavimo.Engine;

/// <summary>Places its object's active children around the middle of its rectangle, before every frame is drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Places the children now, for a caller that cannot wait for the frame.</summary>
    public abstract void Arrange();

    protected override void LateUpdate() => Arrange();
}

/// <summary>Lines children up by their own sizes: a row from right to left, or a column from the top down.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    public override void Arrange()
    {
        var children = Owner.Children;
        float length = -Spacing;
        for (int i = 0; i < children.Count; i++)
            length += children[i].IsActive ? LengthOf(children[i]) + Spacing : 0;

        float edge = length / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive)
                continue;
            float own = LengthOf(children[i]);
            children[i].Transform.LocalPosition = (Vertical ? Vector2.UnitY : Vector2.UnitX) * (edge - own / 2);
            edge -= own + Spacing;
        }
    }

    private float LengthOf(SceneObject child) => (Vertical ? child.Rect?.Bounds.Height : child.Rect?.Bounds.Width) ?? 0;
}

/// <summary>Puts children in equal cells, from right to left and from the top down.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Whether a last row that is not full is centred, instead of starting at the right.</summary>
    public bool CenterLastRow { get; init; } = true;

    /// <summary>How many cells to plan for at least, so that children that arrive one by one do not shift the earlier ones.</summary>
    public int Capacity { get; init; }

    public override void Arrange()
    {
        var children = Owner.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].IsActive ? 1 : 0;

        count = Math.Max(count, Capacity);
        int rows = (count + Columns - 1) / Columns;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive)
                continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            int across = CenterLastRow ? Math.Min(Columns, count - row * Columns) : Columns;
            var steps = new Vector2(across - 1, rows - 1) / 2 - new Vector2(column, row);
            children[i].Transform.LocalPosition = steps * (CellSize + Spacing);
        }
    }
}

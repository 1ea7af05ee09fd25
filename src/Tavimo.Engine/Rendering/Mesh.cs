namespace Tavimo.Engine;

/// <summary>Triangles in local units, with two channels of texture coordinates.</summary>
public sealed class Mesh(string name) : Resource(name)
{
    public Vector2[] Positions { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public Vector2[] Uv2 { get; set; } = [];

    /// <summary>Three indices into the positions for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Rect Bounds => Positions is [] ? default : Rect.Between(Positions.Aggregate(Vector2.Min), Positions.Aggregate(Vector2.Max));

    public void Clear() => (Positions, Uv, Uv2, Triangles) = ([], [], [], []);

    protected override void Free() => Clear();
}

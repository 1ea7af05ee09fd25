/*
 * Builds the vertices and triangles of an outline band, with an optional fill, and writes them to
 * a mesh. BuildMesh turns the stroke settings into two distances from the contour, then has a
 * Draft collect the fill, the band and finally the mesh arrays. The band is either one continuous
 * strip with shared mitred corners or a rectangle for each edge with separate joins. Outward
 * normals and inward distances both rely on the contour being counter-clockwise.
 */
namespace Tavimo.VisualEffects;

/// <summary>
/// Turns a counter-clockwise contour into a band along it, and optionally its filled interior. The band's first channel holds
/// the distance along the contour, and 0 on its outer edge to 0.4 on its inner one; the fill's holds (0, 1).
/// </summary>
public static class ContourMeshBuilder
{
    private const float k_MaxMiterScale = 4;
    private const float k_MaxGapDistance = 0.1f;
    private const float InnerEdgeV = 0.4f;
    private const float ShortestEdge = 1e-6f;

    /// <param name="strokeOffset">0.5 lies outside the contour, 1 across it and 1.5 inside; towards 0 and 2 a gap opens.</param>
    /// <param name="dashFriendlyStroke">Gives each edge a rectangle of its own, so that dashes are not skewed at corners.</param>
    public static void BuildMesh(
        Mesh mesh, IReadOnlyList<Vector2> contour, float thickness, float strokeOffset, bool buildFill, bool dashFriendlyStroke,
        CornerType cornerType, Sprite? sprite = null)
    {
        // Clearing comes before the check, so a contour too short to enclose anything leaves an
        // empty mesh instead of the previous shape.
        mesh.Clear();
        if (contour.Count <= 2)
            return;

        var draft = new Draft(contour, GetStrokeBandDistances(thickness, strokeOffset));
        if (buildFill)
            draft.BuildFill(sprite);
        if (dashFriendlyStroke)
            draft.BuildStrokeDashFriendly(cornerType);
        else
            draft.BuildStroke();
        draft.CopyTo(mesh);
    }

    /// <summary>How far inside the contour the band's outer edge A and inner edge B lie.</summary>
    private static (float A, float B) GetStrokeBandDistances(float thickness, float offset)
    {
        float inner = offset switch
        {
            < 0.5f => -k_MaxGapDistance * Maths.Clamp01((0.5f - offset) * 2),
            <= 1.5f => (offset - 0.5f) * thickness,
            _ => thickness + k_MaxGapDistance * Maths.Clamp01((offset - 1.5f) * 2),
        };
        return (inner - thickness, inner);
    }

    private static float[] ComputeArcLengths(IReadOnlyList<Vector2> contour)
    {
        // Has one entry more than the contour has points; the last is the whole perimeter. A unit
        // square gives 0, 1, 2, 3, 4.
        float[] lengths = new float[contour.Count + 1];
        for (int i = 0; i < contour.Count; i++)
            lengths[i + 1] = lengths[i] + Vector2.Distance(contour[i], contour[(i + 1) % contour.Count]);
        return lengths;
    }

    private static Vector2[] ComputeMiterNormals(IReadOnlyList<Vector2> contour) =>
    [
        .. contour.Select((point, i) =>
            MiterNormal(point - contour[(i + contour.Count - 1) % contour.Count], contour[(i + 1) % contour.Count] - point)),
    ];

    /// <summary>
    /// Turns the edge a quarter clockwise, which points outside on a counter-clockwise contour: the
    /// bottom edge (1, 0) gives (0, -1). The edge must not have zero length.
    /// </summary>
    private static Vector2 Outward(Vector2 edge) => new Vector2(edge.Y, -edge.X) / edge.Length();

    private static Vector2 MiterNormal(Vector2 incoming, Vector2 outgoing)
    {
        if (incoming.Length() < 1e-8f || outgoing.Length() < 1e-8f)
            return Vector2.UnitY;

        var sum = Outward(incoming) + Outward(outgoing);
        // The path doubles back on itself here, so the two normals cancel and leave no bisector to
        // normalise.
        if (sum.Length() < 1e-6f)
            return Outward(outgoing);

        var bisector = Vector2.Normalize(sum);
        // Lengthens the bisector so that the band keeps its width along both edges. A right angle
        // has a dot product of about 0.707 and a length of about 1.41; the floor of 1/4 caps the
        // spike of a sharp corner at 4.
        return bisector / MathF.Max(Vector2.Dot(bisector, Outward(outgoing)), 1 / k_MaxMiterScale);
    }

    /// <summary>A mesh in the making.</summary>
    private sealed class Draft(IReadOnlyList<Vector2> contour, (float A, float B) band)
    {
        private readonly float[] _arcs = ComputeArcLengths(contour);
        private readonly Vector2[] _normals = ComputeMiterNormals(contour);
        private readonly List<(Vector2 Position, Vector2 Uv, Vector2 Uv2)> _vertices = new(4 * contour.Count + 3);
        private readonly List<int> _triangles = new(9 * contour.Count);

        public void BuildFill(Sprite? sprite)
        {
            int first = _vertices.Count;
            // Ear clipping counts from the contour's first point, so its indices are shifted by
            // the vertices already present.
            _triangles.AddRange(EarClipping.EarClip(contour).Select(index => first + index));
            foreach (var point in contour)
                _vertices.Add((point, Vector2.UnitY, sprite?.Uv.PointAt(sprite.Pivot + point / sprite.Size) ?? default));
        }

        public void BuildStroke()
        {
            int outer = _vertices.Count, inner = outer + contour.Count + 1;
            // The extra round repeats the first point with the full perimeter as its distance.
            // Without it the closing quad of a unit square would run from 3 back to 0 instead of
            // from 3 to 4.
            for (int i = 0; i <= contour.Count; i++)
                AddVertex(i, CornerNormal(i), band.A, 0);
            for (int i = 0; i <= contour.Count; i++)
                AddVertex(i, CornerNormal(i), band.B, InnerEdgeV);
            for (int i = 0; i < contour.Count; i++)
                AddQuad(outer + i, inner + i, outer + i + 1, inner + i + 1);
        }

        public void BuildStrokeDashFriendly(CornerType cornerType)
        {
            for (int i = 0; i < contour.Count; i++)
            {
                // An edge this short is skipped because its normal would come from dividing by
                // almost zero.
                if (Edge(i).Length() >= ShortestEdge)
                    AddStrip((i, Outward(Edge(i))), (i + 1, Outward(Edge(i))));
            }

            // The product is positive only when both edges of the band lie on the same side of the
            // contour, with a gap between; joins are added just for a band that touches or crosses
            // it.
            if (band.A * band.B > 0)
                return;

            for (int i = 0; i < contour.Count; i++)
            {
                if (Edge(i - 1).Length() < ShortestEdge || Edge(i).Length() < ShortestEdge)
                    continue;

                if (cornerType == CornerType.Bevel)
                    AddBevelJoin(i);
                else
                    AddMiterJoin(i);
            }
        }

        public void CopyTo(Mesh mesh)
        {
            mesh.Positions = [.. _vertices.Select(vertex => vertex.Position)];
            mesh.Uv = [.. _vertices.Select(vertex => vertex.Uv)];
            mesh.Uv2 = [.. _vertices.Select(vertex => vertex.Uv2)];
            mesh.Triangles = [.. _triangles];
        }

        private Vector2 Point(int index) => contour[(index + contour.Count) % contour.Count];

        private Vector2 Edge(int from) => Point(from + 1) - Point(from);

        private Vector2 CornerNormal(int index) => _normals[index % contour.Count];

        private void AddBevelJoin(int i) => AddStrip((i, Outward(Edge(i - 1))), (i, Outward(Edge(i))));

        /// <summary>
        /// The middle rung reaches out to the mitre's tip. All three rungs stand at the same
        /// contour point, so the distance along the contour stays constant across the join.
        /// </summary>
        private void AddMiterJoin(int i) => AddStrip((i, Outward(Edge(i - 1))), (i, CornerNormal(i)), (i, Outward(Edge(i))));

        /// <summary>Lays rungs across the band, each at a point of the contour and along a normal, and fills between them.</summary>
        private void AddStrip(params ReadOnlySpan<(int Point, Vector2 Normal)> rungs)
        {
            int first = _vertices.Count;
            foreach (var (point, normal) in rungs)
            {
                AddVertex(point, normal, band.A, 0);
                AddVertex(point, normal, band.B, InnerEdgeV);
            }

            // Each rung is two vertices, so three rungs, or six vertices, give two quads, starting
            // at offsets 0 and 2.
            for (int rung = first; rung + 2 < _vertices.Count; rung += 2)
                AddQuad(rung, rung + 1, rung + 2, rung + 3);
        }

        /// <summary>
        /// The point may equal the contour's count: the position then wraps to the first point
        /// while the distance is the full perimeter.
        /// </summary>
        private void AddVertex(int point, Vector2 normal, float inwards, float v) =>
            _vertices.Add((Point(point) - normal * inwards, new Vector2(_arcs[point], v), default));

        private void AddQuad(int outer, int inner, int nextOuter, int nextInner) =>
            _triangles.AddRange(outer, inner, nextOuter, inner, nextInner, nextOuter);
    }
}

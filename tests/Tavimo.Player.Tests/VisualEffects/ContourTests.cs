/*
 * Follows a contour from pixels to a drawn outline. ContourExtractor turns a sprite into points,
 * ContourMeshBuilder turns points into a band or a fill, and SpriteContourOutline shows the result
 * over a SpriteRenderer. Drawn makes sprites from rows of text and Built makes meshes from points,
 * so most cases can be checked by counting points or vertices.
 */
using Tavimo.VisualEffects;

namespace Tavimo.Player.Tests;

public sealed class ContourTests : RootTest
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// A line one pixel thick is walked out and back without repeating its ends: five pixels give 5
    /// + 3 = 8 points. The ring gives its 12 border pixels and nothing for its hole, the 2 by 2
    /// block gives 4 although a larger island stands beside it, and a lone pixel gives none.
    /// </summary>
    [Theory]
    [InlineData("#####", 8)]
    [InlineData("####/#..#/#..#/####", 12)]
    [InlineData("##.###/##.###/...###", 4)]
    [InlineData("..#../.#.#./#...#", 8)]
    [InlineData(".....", 0)]
    [InlineData("..#..", 0)]
    public void The_trace_goes_once_around_the_lowest_island(string rows, int points) =>
        Assert.Equal(points, ContourExtractor.Extract(Drawn(rows), simplifyTolerance: 0).Count);

    /// <summary>
    /// Four pixels at 100 per unit run from -0.02 to 0.01 about the centre. The first point lies on
    /// the bottom side next to a corner, which is why five points are left and not four.
    /// </summary>
    [Fact]
    public void A_square_is_simplified_to_its_corners_counter_clockwise() => Assert.Equal(
        [new(-0.01f, -0.02f), new(0.01f, -0.02f), new(0.01f, 0.01f), new(-0.02f, 0.01f), new Vector2(-0.02f, -0.02f)],
        ContourExtractor.Extract(Drawn("####/####/####/####")));

    [Fact]
    public void Without_solid_pixels_the_drawn_outline_is_used()
    {
        // The outline is handed over clockwise, so the result must also have been turned round.
        var sprite = new Sprite(Texture.White) { Outlines = [[.. Enumerable.Reverse(Square)]] };

        Assert.Equal(Square, ContourExtractor.Extract(sprite, alphaThreshold: 1));
    }

    [Theory]
    [InlineData(0, -0.2f, -0.1f)]
    [InlineData(0.5f, -0.1f, 0)]
    [InlineData(1, -0.05f, 0.05f)]
    [InlineData(2, 0.1f, 0.2f)]
    public void The_offset_places_the_band(float offset, float outer, float inner)
    {
        var mesh = Built(Square, offset);

        // The closed band repeats its first pair of vertices at the seam: 5 pairs make 10
        // vertices, and 4 sides of two triangles make 24 indices.
        Assert.Equal((10, 24), (mesh.Positions.Length, mesh.Triangles.Length));
        Assert.Equal(0, Vector2.Distance(new Vector2(outer), mesh.Positions[4]), 5);
        Assert.Equal(0, Vector2.Distance(new Vector2(inner), mesh.Positions[5]), 5);
        Assert.Equal(new Vector2(4, 0.4f), mesh.Uv[^1]);
    }

    /// <summary>
    /// Separate sides take 4 vertices each, 16 in all. Where the band touches the contour, a bevel
    /// adds 4 a corner (32) and a miter 6 a corner (40).
    /// </summary>
    [Theory]
    [InlineData(0, CornerType.Miter, 16)]
    [InlineData(0.5f, CornerType.Bevel, 32)]
    [InlineData(1.5f, CornerType.Miter, 40)]
    public void A_dashed_band_is_joined_only_where_it_touches_the_contour(float offset, CornerType joins, int vertices) =>
        Assert.Equal(vertices, Built(Square, offset, joins).Positions.Length);

    [Fact]
    public void Needles_and_repeated_points_give_a_bounded_band()
    {
        // The repeated point gives a side of no length, and the tip is so sharp that an unlimited
        // miter on a band 0.1 wide would reach about 20 units out.
        Vector2[] needle = [new(0, 0), new(10, 0), new(10, 0), new(10, 0.1f)];

        Vector2[] corners = [.. Built(needle, 0.5f).Positions, .. Built(needle, 0.5f, CornerType.Miter).Positions];

        Assert.All(corners, p => Assert.InRange(p.X, -0.401f, 10.4f));
    }

    [Fact]
    public void A_hollow_corner_is_left_out_of_the_fill() => Assert.Equal(
        [5, 0, 1, 5, 1, 2, 3, 4, 5, 2, 3, 5],
        Built([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 1, fill: true).Triangles[..12]);

    [Fact]
    public void An_outline_follows_its_sprite_and_shows_only_while_enabled()
    {
        var renderer = new SpriteRenderer { Sprite = Drawn("###/###"), FlipX = true, SortingOrder = 5 };
        var outline = new SpriteContourOutline { _fillAlpha = 0.5f }.SetAnimation(true);
        var scene = Run.Load(new SceneObject("Child") { renderer, outline });
        Run.StepSeconds(1);

        var line = outline.Owner.Find("_ContourOverlay")!.Get<MeshRenderer>()!;
        Assert.Equal((6, new Vector2(-1, 1), 0.5f), (line.SortingOrder, line.Transform.LocalScale, renderer.Alpha));
        Assert.Equal(-0.1f, line.Overrides!.Get("_PhaseOffset")!.Value.X, 3);
        Assert.NotEqual(0, outline.OverlayVertexCount);

        renderer.Sprite = null;
        Run.Step();
        // No frame is stepped between this and the assertion, so the overlay has to go at once;
        // the missing sprite was given a frame to empty the mesh.
        outline.Enabled = false;
        Assert.Equal((0, false), (outline.OverlayVertexCount, outline.IsOverlayActive));

        Stage.Unload(scene);
        Run.Step();
        Assert.Empty(Resource.Alive<Mesh>());
    }

    /// <summary>A sprite from rows of pixels, the bottom row first.</summary>
    private static Sprite Drawn(string picture)
    {
        string[] rows = picture.Split('/');
        var pixels = new Pixels(rows[0].Length, rows.Length);
        // The joined rows are read by one index, so all rows must be equally long: in rows of 6,
        // index 7 is column 1 of row 1.
        foreach (var (i, mark) in string.Concat(rows).Index())
            pixels[i % pixels.Width, i / pixels.Width] = mark == '#' ? Color.White : Color.Clear;
        return new Sprite(new Texture("Drawn", pixels)) { PixelsPerUnit = 100 };
    }

    private static Mesh Built(Vector2[] contour, float offset, CornerType? joins = null, bool fill = false)
    {
        var mesh = new Mesh("Band");
        // Passing a corner type is also what switches dashes on; without one the band is
        // continuous.
        ContourMeshBuilder.BuildMesh(mesh, contour, 0.1f, offset, fill, joins is not null, joins ?? default);
        return mesh;
    }
}

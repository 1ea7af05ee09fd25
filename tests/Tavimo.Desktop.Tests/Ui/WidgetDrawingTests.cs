/*
 * Draws labels and images on a canvas or in the world and measures them by the pixels of a given
 * colour. Show puts a widget on a fresh canvas with a camera, Where takes a screenshot and lists
 * the matching pixels in layout coordinates, and Around reduces that list to a rectangle. One
 * window pixel is two layout units, so the expected sizes are in layout units and carry a
 * tolerance of a few of them.
 */
namespace Tavimo.Desktop.Tests;

public sealed class WidgetDrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    // Half the layout's size.
    private readonly OffscreenDisplay _display = new(960, 540);
    private readonly HeadlessRun _run;

    public WidgetDrawingTests() => _run = new HeadlessRun(prepare: _display.Attach) { DrawsEveryFrame = true };

    public void Dispose()
    {
        _run.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void A_number_is_drawn_upright_and_alike_on_a_canvas_and_in_the_world()
    {
        const float Units = 3;
        var onCanvas = Show(new Label { Text = "7", FontSize = Units * View.PixelsPerUnit, Color = Red });
        var ink = Where(Red);
        // Hidden before the second label is measured, or its red pixels would be counted too.
        onCanvas.Enabled = false;
        var inWorld = new Label { Text = "7", FontSize = Units, Color = Red, OutlineWidth = 0.1f, OutlineColor = Blue };
        _run.Load(new SceneObject("Number") { inWorld });

        Assert.InRange(Where(Red).Count, ink.Count * 0.97, ink.Count * 1.03);
        Assert.InRange(Around(ink).Center.Length(), 0, 4);
        Assert.True(ink.Count(point => point.Y > 0) > ink.Count * 0.55, "A seven is heavier at the top.");
        // The outline adds 0.1 of a unit above and below. At 108 layout units to a world unit that
        // is 21.6, the middle of the allowed range.
        Assert.InRange(Around(Where(Blue)).Height - Around(ink).Height, 16, 26);
    }

    [Fact]
    public void A_text_that_grows_and_shrinks_is_rasterised_only_a_few_times()
    {
        var label = Show(new Label { Text = "أحسنت" });
        HashSet<Texture> textures = [];
        for (int frame = 0; frame < 180; frame++)
        {
            // Grows from 0 to almost 3 in the first 60 frames, then sways between 2.8 and 3.2,
            // which should not call for a new texture each time.
            label.Owner.Scaled(frame < 60 ? frame / 20f : 3 + 0.2f * MathF.Sin(frame / 10f));
            _run.Step();
            // SingleOrDefault throws if two text textures are alive at once, so an outgrown one
            // has to be gone by the end of the step. White stands for a frame that has none.
            textures.Add(Resource.Alive<Texture>().SingleOrDefault(texture => texture.Name == "Text") ?? Texture.White);
        }

        Assert.InRange(textures.Count, 3, 6);
        // Three times the size in a half-size window is 1.5 pixels per layout unit, and the
        // texture must hold at least nine tenths of that.
        Assert.True(textures.Last().Width >= label.TextSize.X * 0.9f * 3 / 2);
    }

    /// <summary>
    /// The image is 400 by 200 and centred, so it starts at -200. A fill of 0.25 keeps the
    /// rightmost 100, where there is no blue. With a border of 20 and a fill of 0.5, the 200 that
    /// remain lose 20 on each side, which leaves 160. Five tiles of 80 put the outermost blue 20
    /// from either end, hence 360.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretched, 0, 1, -200, 400, 200)]
    [InlineData(ImageMode.Stretched, 0, 0.25, 100, 100, 0)]
    [InlineData(ImageMode.Stretched, 20, 0.5, 0, 200, 160)]
    [InlineData(ImageMode.Fitted, 0, 1, -100, 200, 100)]
    [InlineData(ImageMode.Tiled, 0, 1, -200, 400, 360)]
    public void An_image_covers_its_rectangle_as_its_mode_says(
        ImageMode mode, float border, float fill, float left, float width, float middle)
    {
        // A blue square in a red frame that is a quarter of the picture thick.
        var pixels = Pixels.Filled(80, 80, Red);
        for (int i = 0; i < 40 * 40; i++)
            pixels[20 + i % 40, 20 + i / 40] = Blue;
        var framed = new Sprite(new Texture("Framed", pixels));
        Show(new Image { Sprite = framed, Mode = mode, Border = new(border), FillAmount = fill }, 400, 200);

        var frame = Around(Where(Red));
        Assert.Equal(left, frame.X, 5f);
        Assert.Equal(width, frame.Width, 5f);
        Assert.Equal(middle, Around(Where(Blue)).Width, 8f);
    }

    /// <summary>
    /// An empty list gives a rectangle of zero size, which is what the case without blue expects.
    /// </summary>
    private static Rect Around(List<Vector2> points) =>
        points is [] ? default : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private T Show<T>(T renderer, float width = 0, float height = 0) where T : Renderer
    {
        var canvas = Canvas.Root("Canvas", 0);
        canvas.Add(new SceneObject("Widget") { new RectTransform(width, height), renderer });
        _run.Load(new SceneObject("Camera") { new Camera() }, canvas);
        return renderer;
    }

    /// <summary>The layout positions of the pixels that are close to a colour.</summary>
    private List<Vector2> Where(Color color)
    {
        var shot = _run.Screenshot();
        return
        [
            .. from y in Enumerable.Range(0, shot.Height)
               from x in Enumerable.Range(0, shot.Width)
               where Vector4.Distance(shot[x, y].ToVector(), color.ToVector()) < 0.1f
               select View.ScreenToLayout(new Vector2(x + 0.5f, y + 0.5f)),
        ];
    }
}

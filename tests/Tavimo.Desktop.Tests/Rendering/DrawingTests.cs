/*
 * Renders small scenes into an offscreen window and compares the pixels read back with colours
 * worked out beforehand. The constructor attaches the display to a headless run and loads a camera
 * with a white background, so a pixel that nothing covers reads white. The tests then load
 * objects, take a screenshot and look pixels up through the camera or by number: the world's
 * origin is at pixel (160, 120) and rows count from the bottom. Those about still or
 * allocation-free frames turn on DrawsEveryFrame and count steps.
 */
namespace Tavimo.Desktop.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    // Four by three, so the view leaves a margin above and below; one world unit is 18 pixels.
    private readonly OffscreenDisplay _display = new(320, 240);
    private readonly HeadlessRun _run;
    private readonly Camera _camera = new() { Background = Color.White };

    public DrawingTests()
    {
        _run = new HeadlessRun(prepare: _display.Attach);
        _run.Load(new SceneObject("Camera") { _camera });
    }

    /// <summary>
    /// The run was attached to the display and goes first, while what it draws into still exists.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void Sprites_follow_their_pivot_flip_and_sorting()
    {
        var halves = Halves(Red, Green).WithPivot(0, 0);
        // The blue square is loaded first but has the higher order, so it must still cover the
        // plain sprite at (1, 3).
        _run.Load(
            Square(Blue, order: 1).At(1, 3),
            new SceneObject("Plain") { new SpriteRenderer { Sprite = halves } },
            new SceneObject("Flipped") { new SpriteRenderer { Sprite = halves, FlipX = true, Size = new Vector2(8, 2) } });

        var shot = _run.Screenshot();

        // With its pivot in the corner, the plain sprite spans 0 to 4 both ways, red up to x = 2.
        // The flipped one is mirrored about that pivot and spans -8 to 0, so red lies next to the
        // pivot, at -2, and green at -6. It is only 2 high, which leaves (-2, 3) white.
        Vector2[] points = [new(1, 1), new(3, 1), new(1, 3), new(-2, 1), new(-6, 1), new(-2, 3)];
        Assert.Equal([Red, Green, Blue, Red, Green, Color.White], points.Select(At));
        Color At(Vector2 point) => PixelAt(shot, _camera.WorldToScreen(point));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(33, 0.5f)]
    public void Leaving_out_a_pictures_clear_margins_and_filling_its_plain_core_change_no_pixel(float turn, float coreAlpha)
    {
        var pixels = new Pixels(64, 64);
        // A 55 by 52 block in a clear 64 by 64 picture, with a red rim 2 and 4 pixels wide at the
        // sides and 1 and 2 at the ends. The uneven rim and margins would show a flip that moved
        // the wrong edge.
        for (int i = 0; i < 55 * 52; i++)
            pixels[4 + i % 55, 9 + i / 55] = i % 55 is < 2 or > 50 || i / 55 is < 1 or > 49 ? Red : Green.WithAlpha(coreAlpha);
        var texture = new Texture("Card", pixels, new TextureSampling(Mipmaps: true));
        var whole = new SpriteRenderer { Sprite = new Sprite(texture) { PixelsPerUnit = 5 }, FlipX = true, FlipY = true };
        // The cut at column 40 runs through the plain core, and at 18 pixels per unit each picture
        // pixel meets one window pixel.
        var part = new SpriteRenderer { Sprite = new Sprite(texture) { PixelsPerUnit = 18, Rect = new Rect(40, 0, 24, 64) }, Alpha = 0.5f };
        _run.Load(new SceneObject("Flipped") { whole }.Rotated(turn), new SceneObject("Part") { part }.At(7, 0));
        var sparing = _run.Screenshot();

        // Any keyword has the whole quad sampled.
        whole.Material = part.Material = new Material(Shader.Default);
        // Both renderers were given the same material, so the keyword applies to both.
        whole.Material.SetKeyword("ANY", true);

        // Bytes may differ by up to 3 of 255, which leaves room for rounding between the two ways
        // of drawing.
        Assert.All(sparing.Bytes.Zip(_run.Screenshot().Bytes), pair => Assert.InRange(pair.First - pair.Second, -3, 3));
    }

    [Fact]
    public void A_large_picture_is_kept_no_finer_than_the_view_until_the_window_grows()
    {
        var stripes = Pixels.Filled(1024, 1024, Blue);
        // Even columns turn red and odd ones stay blue. Column 500 is therefore pure red at full
        // size, but an even mix with R = 0.5 once neighbouring columns have been merged.
        for (int i = 0; i < 1024 * 1024; i += 2)
            stripes[i % 1024, i / 1024] = Red;
        string file = Path.Combine(_run.Host.DataFolder, "stripes.png");
        stripes.SavePng(file);
        var texture = Texture.FromEncoded("Stripes", File.ReadAllBytes(file));
        var copy = new RenderTexture("Copy", 1024, 1024);

        copy.Draw(texture);
        Assert.Equal(0.5f, copy.ReadPixels()[500, 500].R, 0.1f);

        _run.Host.WindowSize = View.LayoutSize;
        // Drawing the same texture again must bring back the detail that was left out for the
        // small window.
        copy.Draw(texture);
        Assert.Equal(Red, copy.ReadPixels()[500, 500]);
    }

    [Fact]
    public void Canvases_lie_behind_and_before_the_camera_stack_and_nothing_spills_into_the_margins()
    {
        var overlay = new Camera { Role = CameraRole.Overlay };
        // The main camera sees no objects, so the green square can only appear once the overlay
        // camera is in its stack.
        _camera.Sees = LayerMask.None;
        var behind = Canvas.Root("Behind", order: -1);
        // Far larger than the view, so red would reach the margins if drawing were not kept out of
        // them.
        behind.Add(Square(Red).Scaled(5000));
        behind.Add(new SceneObject("Raised") { new Canvas { Order = 1 }, Square(Blue).Scaled(100) });
        _run.Load(behind, new SceneObject("Overlay") { overlay }, Square(Green).Scaled(4));
        Assert.Equal(Red, _run.Screenshot()[185, 120]);

        _camera.Stack.Add(overlay);
        var shot = _run.Screenshot();

        // Green is 4 units, or 72 pixels, wide and covers columns 124 to 196, so it shows at 185
        // but not at 300. The small raised canvas lies over it at the centre, and row 10 is in the
        // margin, which ends at row 30.
        Assert.Equal([Blue, Green, Red, Color.White], [shot[160, 120], shot[185, 120], shot[300, 120], shot[160, 10]]);
    }

    [Fact]
    public void A_shrunken_picture_is_averaged_and_its_clear_pixels_leave_no_dark_fringe()
    {
        var stripes = new Pixels(256, 256);
        // Every other column is red and the rest stay clear. At 1.3 units the picture is about 23
        // pixels wide, so some 11 columns fall on each window pixel.
        for (int i = 0; i < 256 * 256; i += 2)
            stripes[i % 256, i / 256] = Red;
        var texture = new Texture("Stripes", stripes, new TextureSampling(Mipmaps: true));
        _run.Load(new SceneObject("Small") { new SpriteRenderer { Sprite = new Sprite(texture), Size = new Vector2(1.3f) } });

        var shot = _run.Screenshot();

        Assert.All(Enumerable.Range(152, 16).Select(x => shot[x, 120]), pixel =>
        {
            // Half-covering red over white gives R = 1 and G = 0.5. If the clear pixels were
            // averaged in as black, the colour would be half red at half cover, and R would drop
            // to 0.75.
            Assert.Equal(1, pixel.R, 0.01f);
            Assert.Equal(0.5f, pixel.G, 0.02f);
        });
    }

    [Fact]
    public void Properties_come_from_the_renderer_then_the_material_then_the_shader_and_keywords_choose_the_variant()
    {
        Shader.Add("Tint", """
            uniform vec4 _Tint = vec4(0, 0, 1, 1);
            #ifdef SWAP
            vec4 shade() { return _Tint.grba; }
            #else
            vec4 shade() { return _Tint; }
            #endif
            """);
        // The copy called unset is taken before red gets its tint and so keeps the shader's blue
        // default, while swapped is copied afterwards and inherits red.
        Material red = new(Shader.Find("Tint")!), unset = red.Copy();
        red.Properties.Set("_Tint", Red);
        var swapped = red.Copy();
        swapped.SetKeyword("SWAP", true);
        var black = new PropertyBlock();
        black.Set("_Tint", Color.Black);
        (Material Material, PropertyBlock? Overrides)[] paints = [(red, black), (red, null), (unset, null), (swapped, null)];
        _run.Load(paints.Select((paint, x) => new SceneObject("Square")
        {
            new SpriteRenderer { Sprite = Sprite.White, Material = paint.Material, Overrides = paint.Overrides },
        }.At(x, 0)));

        var shot = _run.Screenshot();

        // The squares stand one unit, 18 pixels, apart. The last reads green because grba turns
        // (1, 0, 0, 1) into (0, 1, 0, 1).
        Assert.Equal([Color.Black, Red, Blue, Green], Enumerable.Range(0, 4).Select(x => shot[160 + 18 * x, 120]));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_logged_once_and_not_found()
    {
        Shader.Add("Broken", "vec4 shade() { return nonsense; }");

        Assert.Null(Shader.Find("Broken"));
        // A second search must fail as well without logging the complaint again.
        Assert.Null(Shader.Find("Broken"));
        Assert.Contains("nonsense", Assert.Single(_run.Complaints));
    }

    [Fact]
    public void A_camera_draws_a_mesh_into_a_texture_that_reads_back_the_right_way_up()
    {
        // Red comes from the first set of coordinates and green from the second, so yellow proves
        // that both reached the shader.
        Shader.Add("Channels", "vec4 shade() { return vec4(vUv.x, vUv2.y, 0, 1); }");
        var target = new RenderTexture("Target", 16, 16);
        var upperLeft = new Mesh("Corner")
        {
            Positions = [new(-1, -1), new(1, 1), new(-1, 1)],
            Uv = [Vector2.UnitX, Vector2.UnitX, Vector2.UnitX],
            Uv2 = [Vector2.UnitY, Vector2.UnitY, Vector2.UnitY],
            Triangles = [0, 1, 2],
        };
        // The distance keeps the mesh out of the main camera's view, so only the camera beside it
        // draws it.
        _run.Load(new SceneObject("Far away")
        {
            new Camera { Size = 1, Target = target, Background = Blue },
            new MeshRenderer { Mesh = upperLeft, Material = new Material(Shader.Find("Channels")!) },
        }.At(10000, 10000));

        // Taken only to have a frame drawn, which fills the target.
        _run.Screenshot();
        var pixels = target.ReadPixels();

        // Row 13 is near the top, so yellow at (2, 13) and blue at (13, 2) show a picture that is
        // neither mirrored nor upside down.
        Assert.Equal([new Color(1, 1, 0), Blue], [pixels[2, 13], pixels[13, 2]]);
    }

    // A still screen sums each frame up before it draws it; the picture was the last target that the device drew into.
    [Fact]
    public void A_frame_that_is_only_summed_up_leaves_a_picture_drawn_between_frames_as_it_was()
    {
        _run.DrawsEveryFrame = true;
        _run.Step(5);
        var picture = new RenderTexture("Baked", 8, 8);
        picture.Draw(new Texture("Red", Pixels.Filled(8, 8, Red)));

        _run.Step(3);

        Assert.Equal(Red, picture.ReadPixels()[4, 4]);
    }

    [Fact]
    public void A_new_picture_is_drawn_though_the_driver_gives_it_the_name_of_one_just_freed()
    {
        _run.DrawsEveryFrame = true;
        var picture = new SpriteRenderer { Sprite = Halves(Red, Green) };
        _run.Load(new SceneObject("Picture") { picture });
        _run.Step(3);

        // The last two frames were only summed up, since they were the same, and that leaves the window as it was.
        Assert.Equal([Red, Green], Window());

        // Freed before the next texture is made, so that its name is there to be reused. A frame
        // told apart by texture names alone would then seem unchanged, and the window would keep
        // red and green.
        picture.Sprite.Texture.Dispose();
        picture.Sprite = Halves(Green, Red);
        _run.Step();

        Assert.Equal([Green, Red], Window());

        // What the window shows now, whether or not the last frame was drawn.
        Color[] Window()
        {
            var window = new Pixels(320, 240);
            _run.Host.Graphics!.ReadPixels(0, window.Width, window.Height, window.Bytes);
            return [PixelAt(window, _camera.WorldToScreen(new(-1, 0))), PixelAt(window, _camera.WorldToScreen(new(1, 0)))];
        }
    }

    [Fact]
    public void Drawing_two_hundred_moving_sprites_allocates_nothing()
    {
        _run.DrawsEveryFrame = true;
        // Twenty columns by ten rows, with neighbours in different sorting orders. The spinners
        // change every frame, so none can be passed over as the same as the last.
        _run.Load(Enumerable.Range(0, 200).Select(i => Square(Red, order: i % 7).At(i % 20 - 10, i / 20 - 5).With(new Spinner())));
        // The first frames may allocate while buffers grow and code is compiled, so they run
        // before the count starts.
        _run.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.Step(30);

        // The counter covers this thread alone, so work done on other threads would not show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Four units across, in two colours side by side, too narrow for either half to be filled without sampling it.</summary>
    private static Sprite Halves(Color left, Color right)
    {
        var pixels = Pixels.Filled(16, 16, left);
        for (int i = 0; i < 128; i++)
            pixels[8 + i % 8, i / 8] = right;
        return new Sprite(new Texture("Halves", pixels)) { PixelsPerUnit = 4 };
    }

    private static SceneObject Square(Color color, int order = 0) =>
        new("Square") { new SpriteRenderer { Sprite = Sprite.White, Color = color, SortingOrder = order } };

    /// <summary>
    /// The cast drops the fraction, which gives the pixel that contains the position.
    /// </summary>
    private static Color PixelAt(Pixels shot, Vector2 position) => shot[(int)position.X, (int)position.Y];

    private sealed class Spinner : Component
    {
        protected override void Update()
        {
            Transform.LocalRotation += 90 * Clock.Delta;
            Transform.Position += Maths.Direction(Transform.LocalRotation) * Clock.Delta;
        }
    }
}

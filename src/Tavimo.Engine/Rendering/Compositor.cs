namespace Tavimo.Engine;

/// <summary>Puts a frame together: the canvases behind, each base camera with its stack, the canvases in front.</summary>
internal static class Compositor
{
    private const uint Window = 0;

    private static readonly PerRun<DrawList> List = new(() => new DrawList());
    private static readonly PerRun<Fingerprint> Sums = new(() => new Fingerprint(Graphics));
    private static readonly PerRun<Batch> Batches = new(() => new Batch(Sums.Value));
    private static readonly PerRun<Shown> OnScreen = new(() => new Shown());
    private static readonly PerRun<bool> IsWarm = new(() => false);
    private static readonly PerRun<HeldPicture> Held = new(() => new HeldPicture());

    private static IGraphicsDevice Graphics =>
        Runtime.Current.Host.Graphics ?? throw new InvalidOperationException("This host has no graphics.");

    /// <summary>Draws the frame whatever was drawn before, as a picture that is read back needs.</summary>
    public static void DrawFrame() => DrawFrame(onlyIfChanged: false);

    /// <summary>
    /// Draws a frame unless it would draw the same as the last one, and says whether it did. A frame is summed up before it is
    /// drawn, except while each frame has changed, since then the next is sure to change as well: idle motion, which moves only
    /// every few frames, is summed first, and no frame is drawn that then proves to be the same.
    /// </summary>
    public static bool DrawFrame(bool onlyIfChanged)
    {
        var (sums, shown) = (Sums.Value, OnScreen.Value);
        bool isDrawing = !onlyIfChanged || shown.ChangedInARow >= 2;
        sums.Begin(forwards: isDrawing);
        Compose();
        bool changed = !onlyIfChanged || shown.IsStale || sums.Sum != shown.Sum;
        if (changed && !isDrawing)
        {
            sums.Begin(forwards: true);
            Compose();
        }

        (shown.Sum, shown.IsStale, sums.Forwards) = (sums.Sum, false, true);
        shown.ChangedInARow = changed ? shown.ChangedInARow + 1 : 0;
        return changed;
    }

    /// <summary>Has the next frame drawn even if it asks for the same as the last, whose picture is no longer what was drawn.</summary>
    public static void Invalidate() => OnScreen.Value.IsStale = true;

    private static void Compose()
    {
        var list = List.Value;
        list.Gather();

        // All at once, so that they are decoded side by side. A renderer that fails here is left to fail alone as it draws.
        foreach (var entry in list.Entries)
            Log.Guard(entry.Renderer, static renderer => renderer.VisitPictures(Texture.DecodeBeforeDrawing));

        foreach (var camera in list.BaseCameras)
        {
            if (camera.Target is not { IsDisposed: false } target)
                continue;

            Clear(target.Handle, camera.Background);
            DrawStack(camera, target.Handle);
        }

        int holder = list.FrontmostHolder;
        if (holder < 0)
        {
            Held.Value.Drop();
            DrawWindow(Window, until: list.Entries.Length);
        }
        else
        {
            Fill(Window, Runtime.Current.Host.WindowSize, Behind(holder), material: null);
            DrawCanvases(Window, side: 1, from: holder, until: list.Entries.Length);
        }

        Batches.Value.Flush();
    }

    public static void DrawInto(RenderTexture target, Texture source, Material? material)
    {
        if (Runtime.Current.Host.Graphics is null)
            return;

        Clear(target.Handle, Color.Clear);
        Fill(target.Handle, target.Size, source, material);
        Invalidate();
    }

    public static void DrawOnto(RenderTexture target, Texture source)
    {
        if (Runtime.Current.Host.Graphics is not null)
            Fill(target.Handle, target.Size, source, material: null);
        Invalidate();
    }

    /// <summary>Draws a few pixels in a corner of the window, which the next frame paints over.</summary>
    public static void DrawSpeck(Texture source, Material material)
    {
        if (Runtime.Current.Host.Graphics is not null)
            Fill(Window, new Vector2(4), source, material);
    }

    /// <summary>
    /// Draws a plain picture in every way once a run. A software rasteriser compiles anew for each of them: blended or not, from
    /// the first mipmap or another, and with each side a power of two or not.
    /// </summary>
    public static void WarmUp()
    {
        if (IsWarm.Value || Runtime.Current.Host.Graphics is null)
            return;

        IsWarm.Value = true;
        var ways =
            from width in (int[])[7, 8, 15, 16]
            from height in (int[])[7, 8]
            from mipmaps in (bool[])[false, true]
            from opaque in (bool[])[false, true]
            select new Texture("Warm-up", Pixels.Filled(width, height, Color.White), new(mipmaps)) { IsOpaque = opaque };
        foreach (var picture in ways)
        {
            DrawSpeck(picture, Material.Default);
            DrawSpeck(picture, Material.Flat);
            picture.Dispose();
        }
    }

    public static Pixels ReadWindow()
    {
        var size = Runtime.Current.Host.WindowSize;
        var pixels = new Pixels((int)size.X, (int)size.Y);
        Graphics.ReadPixels(Window, pixels.Width, pixels.Height, pixels.Bytes);
        return pixels;
    }

    /// <summary>The frontmost renderer on a canvas that stops a press at a window position.</summary>
    public static Renderer? BlockerAt(Vector2 position)
    {
        var point = View.ScreenToLayout(position);
        if (!View.Area.Contains(position))
            return null;

        var list = List.Value;
        list.Gather();
        for (int i = list.Entries.Length - 1; i >= 0; i--)
        {
            var (renderer, placement) = (list.Entries[i].Renderer, list.Entries[i].Placement);
            if (renderer.BlocksPointer && placement.Canvas is not null && placement.Clip?.Contains(point) != false
                && Matrix3x2.Invert(placement.LocalToWorld, out var toLocal) && renderer.LocalBounds.Contains(Vector2.Transform(point, toLocal)))
            {
                return renderer;
            }
        }

        return null;
    }

    // Through the sums, as everything else that a frame draws. A frame that is only summed up would otherwise clear whatever
    // the device last drew into, such as a picture baked between frames; and a window's buffer that is touched while all is
    // still keeps its old size, so that the frame after a resize would be drawn into a buffer of the size before it.
    private static void Clear(uint target, Color color)
    {
        Batches.Value.Begin(target, default, Matrix3x2.Identity);
        Sums.Value.Clear(color);
    }

    private static void Fill(uint target, Vector2 size, Texture source, Material? material)
    {
        var batch = Batches.Value;
        batch.Begin(target, new Rect(Vector2.Zero, size), Matrix3x2.Identity);
        batch.Place(Placement.Origin, material);
        batch.Quad(source, new Rect(-1, -1, 2, 2), Rect.Unit, Color.White);
        batch.Flush();
    }

    private static void DrawStack(Camera camera, uint target)
    {
        DrawCamera(camera, target, camera.Viewport);
        foreach (var overlay in camera.Stack)
        {
            if (overlay is { IsRunning: true, Role: CameraRole.Overlay })
                DrawCamera(overlay, target, camera.Viewport);
        }
    }

    private static void DrawCamera(Camera camera, uint target, Rect viewport)
    {
        Batches.Value.Begin(target, viewport, camera.Projection);
        foreach (ref readonly var entry in List.Value.Entries)
        {
            if (entry.Plane == 0 && camera.Sees.Includes(entry.Renderer.Owner))
                Draw(entry);
        }
    }

    /// <summary>The picture of what is drawn behind an entry that holds it, drawn anew only for another entry or window size.</summary>
    private static Texture Behind(int holder)
    {
        var (held, renderer, size) = (Held.Value, List.Value.Entries[holder].Renderer, Runtime.Current.Host.WindowSize);
        // Summing up alone must leave the held picture as it is; a picture that is to change is a change.
        if (!Sums.Value.Forwards && (held.Picture?.Size != size || held.Holder != renderer))
        {
            Invalidate();
            return held.Picture ?? Texture.White;
        }

        if (held.Picture?.Size != size)
        {
            held.Drop();
            held.Picture = new RenderTexture("Held behind", (int)size.X, (int)size.Y) { IsOpaque = true };
        }

        if (held.Holder != renderer)
        {
            DrawWindow(held.Picture!.Handle, until: holder);
            held.Holder = renderer;
        }

        return held.Picture!;
    }

    /// <summary>Draws the window, or a picture of it, as far as an entry of the list.</summary>
    private static void DrawWindow(uint target, int until)
    {
        var list = List.Value;
        Clear(target, list.BaseCameras.Find(static camera => camera.Target is null)?.Background ?? Color.Black);
        DrawCanvases(target, side: -1, from: 0, until);
        foreach (var camera in list.BaseCameras)
        {
            if (camera.Target is null)
                DrawStack(camera, target);
        }

        DrawCanvases(target, side: 1, from: 0, until);
    }

    private static void DrawCanvases(uint target, int side, int from, int until)
    {
        Batches.Value.Begin(target, View.Area, Matrix3x2.CreateScale(new Vector2(2) / View.LayoutSize));
        var entries = List.Value.Entries[from..until];
        foreach (ref readonly var entry in entries)
        {
            if (Math.Sign(entry.Plane) == side)
                Draw(entry);
        }
    }

    private static void Draw(in DrawList.Entry entry)
    {
        if (entry.Placement.Opacity <= 0)
            return;

        Batches.Value.Place(entry.Placement, entry.Renderer.Material, entry.Renderer.Overrides);
        Log.Guard(entry.Renderer, static renderer => renderer.Draw(Batches.Value));
    }

    /// <summary>What the picture on screen was drawn from.</summary>
    private sealed class Shown
    {
        public int Sum { get; set; }
        public bool IsStale { get; set; } = true;
        public int ChangedInARow { get; set; }
    }

    /// <summary>What stands behind a renderer that holds it, as a picture of the whole window; freed once nothing holds it.</summary>
    private sealed class HeldPicture
    {
        public Renderer? Holder { get; set; }
        public RenderTexture? Picture { get; set; }

        public void Drop()
        {
            Picture?.Dispose();
            (Holder, Picture) = (null, null);
        }
    }
}

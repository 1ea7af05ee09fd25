/*
 * Feeds pointer events to a headless run and checks what the scene gets to see of them, and which
 * collider a camera's ray finds. Events go in through the host or the run's press, drag and
 * release helpers, and Pointer then holds the scene events of the latest frame.
 */
namespace Tavimo.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360), Aside = new(100, 100);

    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_click_inside_one_frame_is_a_press_then_a_release_and_a_second_finger_is_ignored()
    {
        _run.Host.Post(new HostEvent(HostEventKind.PointerDown, Middle, PointerId: 1));
        _run.Host.Post(new HostEvent(HostEventKind.PointerDown, Aside, PointerId: 2));
        _run.Host.Post(new HostEvent(HostEventKind.PointerUp, Aside, PointerId: 2));
        // All four events fall in one frame. Only those of pointer 1, which came down first, may
        // remain, in order.
        _run.Send(new HostEvent(HostEventKind.PointerUp, Middle, PointerId: 1));

        Assert.Equal([new(PointerPhase.Down, Middle), new(PointerPhase.Up, Middle)], Pointer.SceneEvents.ToArray());
    }

    [Fact]
    public void A_press_that_a_widget_takes_never_reaches_the_scene_but_still_counts_as_a_press()
    {
        var canvas = Canvas.Root("Canvas", order: 0);
        canvas.Add(new SceneObject("Widget") { new SpriteRenderer { Sprite = Sprite.White, Size = new(200), BlocksPointer = true } });
        _run.Load(canvas);

        _run.Press(Middle);
        Assert.True(Pointer.WasPressed && Pointer.SceneEvents.IsEmpty);
        // The release is outside the widget, yet the scene must not get an Up without its Down.
        _run.Release(Aside);
        Assert.True(Pointer.SceneEvents.IsEmpty);
    }

    [Fact]
    public void A_drag_that_leaves_the_view_stays_at_its_edge()
    {
        _run.Host.WindowSize = new Vector2(1280, 1000);

        _run.Drag(Middle, new Vector2(-300, 990));

        // The view of 1280 by 720 sits in the middle of the taller window, from y = 140 to 860, so
        // (-300, 990) is held at (0, 860).
        Assert.Equal([new(PointerPhase.Up, new Vector2(0, 860))], Pointer.SceneEvents.ToArray());
    }

    [Fact]
    public void A_ray_hits_the_enabled_collider_of_its_kind_whose_middle_is_nearest()
    {
        Collider wide = new BoxCollider { Size = new(8, 2) }, near = new CircleCollider(), solid = new CircleCollider { IsSolid = true };
        var camera = new Camera();
        _run.Load(
            new SceneObject("Camera") { camera }.At(2, 0),
            new SceneObject("Wide") { wide },
            new SceneObject("Near") { near, solid }.At(2.6f, 0).Scaled(2));
        var ray = camera.RayThrough(Middle);

        // The ray passes x = 2. The box's middle is 2 away and the circles' only 0.6, so the
        // circle wins, and IsSolid decides which of the two each call finds.
        Assert.Equal((near, solid), (ray.HitFlat(100, LayerMask.All), ray.HitSolid(100, LayerMask.All)));
        near.Enabled = false;
        Assert.Equal(wide, ray.HitFlat(100, LayerMask.All));
        // The second lookup runs only if the first finds nothing, so null proves that both the
        // wrong layer and the short reach miss.
        Assert.Null(ray.HitFlat(100, LayerMask.Only(3)) ?? ray.HitFlat(1, LayerMask.All));
    }
}

/*
 * Checks the camera stacker and the moving decorations on a bare headless run, without the boot
 * scene. The camera tests load and unload small scenes and read the shell camera's stack; the
 * decoration test steps the clock and reads the image's scale and material.
 */
namespace Tavimo.Shell.Tests;

public sealed class CameraAndDecorationTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_games_camera_is_stacked_once_from_its_scenes_load_to_its_unload()
    {
        Camera shell = new(), game = new();
        _run.Load(new SceneObject("Shell") { shell }.Tagged("MainUICamera"), new SceneObject("Stacker") { new CameraStacker() });

        var scene = _run.Load(new SceneObject("Game") { new SceneObject("Camera") { game, new OverlayCameraMarker() } });
        // Loading one more scene must not stack the same camera again.
        _run.Load(new SceneObject("Another"));
        Assert.Equal((game, CameraRole.Overlay), (Assert.Single(shell.Stack), game.Role));

        // Switched off before the unload, so that its removal cannot depend on the camera being
        // active.
        game.Owner.IsActive = false;
        Stage.Unload(scene);
        Assert.Empty(shell.Stack);
    }

    [Fact]
    public void Without_a_base_camera_the_stacker_says_so_and_leaves_cameras_alone()
    {
        var game = new Camera();
        _run.Load(new SceneObject("Stacker") { new CameraStacker() });
        _run.Load(new SceneObject("Camera") { game, new OverlayCameraMarker() });

        Assert.EndsWith("Shell Base Camera not set.", Assert.Single(_run.Complaints));
        Assert.Equal(CameraRole.Base, game.Role);
    }

    [Fact]
    public void Decorations_move_while_time_is_frozen_and_a_scroller_keeps_to_its_own_material()
    {
        var image = new Image();
        _run.Load(new SceneObject("Pattern") { image, new ImageScaler(), new TiledImageScroller() }.Scaled(2));
        Clock.Scale = 0;

        // At π/2 seconds a sine of the time is at its peak. The expected 2.4 is the starting scale
        // of 2 times 1.2, and 0.157 is π/2 times 0.1.
        _run.StepSeconds(Math.PI / 2);
        Assert.Equal(2.4f, image.Transform.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(0.157f, image.Material!.MainTextureOffset.X, tolerance: 0.005f);
        // The scroller must not shift the material that other images share.
        Assert.Equal(Vector2.Zero, Material.Default.MainTextureOffset);

        image.Owner.Destroy();
        // The material is checked a frame after Destroy.
        _run.Step();
        Assert.True(image.Material.IsDisposed);
    }
}

/*
 * Photographs a running game with its camera on and then off, and compares the centre pixel, (160,
 * 90) of 320 by 180, with the main UI camera's background: it must differ in the first shot and
 * match in the second.
 */
using Tavimo.Desktop;

namespace Tavimo.Playtest.Tests;

public sealed class GameCameraTests
{
    [Fact]
    public void A_games_world_is_drawn_by_the_games_camera_alone()
    {
        using var display = new OffscreenDisplay(320, 180);
        using var run = new AppRun(prepare: display.Attach);
        string game = Catalog.Games.First().id;
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);
        run.StepSeconds(1);
        var gameCamera = Stage.FindAll<OverlayCameraMarker>().Single().Get<Camera>()!;
        var window = Stage.FindByTag("MainUICamera")!.Get<Camera>()!.Background;

        var withWorld = run.Screenshot();
        gameCamera.Enabled = false;
        var middle = run.Screenshot()[160, 90];

        Assert.NotEqual(window, withWorld[160, 90]);
        Assert.Equal(window, middle);
    }
}

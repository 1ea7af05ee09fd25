using Tavimo.Desktop;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Playtest.Tests;

/// <summary>What is drawn once and shown again, on the real renderer: each must look as it did when drawn every frame.</summary>
public sealed class DrawnOnceTests : IDisposable
{
    private readonly OffscreenDisplay _display = new(320, 180);

    public void Dispose() => _display.Dispose();

    [Fact]
    public void Below_high_a_places_wall_and_backdrop_are_drawn_as_one_picture_that_looks_as_the_two_did()
    {
        var (live, baked) = (School(GraphicsTier.High, out var apart), School(GraphicsTier.Mid, out var together));

        Assert.Equal((true, true), apart);
        Assert.Equal((false, false), together);
        Assert.InRange(Differences(live, baked, tolerance: 10), 0, live.Width * live.Height / 100);
    }

    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.Mid)]
    [InlineData(GraphicsTier.High)]
    public void A_places_wall_and_backdrop_in_a_window_that_has_grown_look_as_they_do_in_one_that_started_at_that_size(
        GraphicsTier tier)
    {
        var fresh = School(tier, out _);
        var grown = School(tier, out _, startingSize: new Vector2(160, 90));

        Assert.InRange(Differences(fresh, grown, tolerance: 10), 0, fresh.Width * fresh.Height / 100);
    }

    // Until a frame is drawn nothing hands the backdrop's pixels to the device, so they come after the wall is baked.
    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.Mid)]
    public void A_backdrop_whose_pixels_come_after_the_wall_is_baked_stays_in_front_until_it_is_painted_in(GraphicsTier tier)
    {
        var live = WallBeside(School(GraphicsTier.High, out _));
        using var run = new AppRun(tier: tier, prepare: _display.Attach);
        run.ChooseCharacter();
        int late = Texture.DecodedLate;
        run.Enter(GameCategory.School);
        run.StepSeconds(1);
        var image = Stage.FindAll<Image>().Single(image => image.Name == "Backdrop");
        var backdrop = image.Sprite!.Texture;
        // Held by the backdrop in front, its decoding has begun, but nothing has drawn it, so the device does not have it yet.
        var waiting = (image.Enabled, backdrop.IsUploaded, Texture.DecodedLate - late);

        run.DrawsEveryFrame = true;
        run.Step(3);
        var shot = WallBeside(run.Screenshot());

        Assert.Equal((true, false, 0), waiting);
        Assert.Equal((false, false), (image.Enabled, backdrop.HoldsPixels));
        Assert.InRange(Differences(live, shot, tolerance: 10), 0, live.Width * live.Height / 100);
    }

    // As on the desktop, every frame is drawn unless it would look like the last, so most are summed up before they are drawn.
    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.Mid)]
    [InlineData(GraphicsTier.High)]
    public void A_places_page_shows_its_wall_and_backdrop_after_a_game_played_to_its_stars(GraphicsTier tier)
    {
        const string Game = "color_hatch";
        using var run = new AppRun(tier: tier, prepare: _display.Attach) { DrawsEveryFrame = true };
        run.ChooseCharacter();
        run.Install(Game);
        run.StepSeconds(3);
        var before = run.Screenshot();

        run.Launch(Game);
        new Child(run).PlayToStars();
        run.LeaveStars();
        run.StepSeconds(3);

        var (wallBefore, wallAfter) = (WallBeside(before), WallBeside(run.Screenshot()));
        Assert.InRange(Differences(wallBefore, wallAfter, tolerance: 10), 0, wallBefore.Width * wallBefore.Height / 100);
    }

    [Fact]
    public void A_games_world_is_drawn_by_the_games_camera_alone()
    {
        using var run = InAGame(GraphicsTier.High, out var world);
        var window = Stage.FindByTag("MainUICamera")!.Get<Camera>()!.Background;

        var withWorld = run.Screenshot();
        world.Enabled = false;
        var middle = run.Screenshot()[160, 90];

        Assert.NotEqual(window, withWorld[160, 90]);
        Assert.Equal(window, middle);
    }

    [Theory]
    [InlineData(GraphicsTier.Mid)]
    [InlineData(GraphicsTier.High)]
    public void Below_high_the_game_behind_the_pause_is_held_as_it_was_drawn_until_the_popup_goes(GraphicsTier tier)
    {
        using var run = InAGame(tier, out var world);
        var pause = run.Pause();
        run.StepSeconds(0.5);
        var wash = pause.Owner.Find("Wash")!.Get<Image>()!;

        var paused = run.Screenshot();
        world.Enabled = false;
        int withoutWorld = Differences(paused, run.Screenshot());
        (world.Enabled, wash.HoldsBehind) = (true, false);
        int drawnLive = Differences(paused, run.Screenshot());

        // Held again, by a frame of its own, before the popup is closed as a child closes it, and a frame is drawn without it.
        run.DrawsEveryFrame = true;
        run.Step(1);
        bool heldWhilePaused = IsHeldBehind();
        run.Answer<PausePopup>(popup => popup.ResumeButton);
        run.StepSeconds(0.5);

        Assert.Equal((tier != GraphicsTier.High, 0), (withoutWorld == 0, drawnLive));
        Assert.Equal((tier != GraphicsTier.High, false), (heldWhilePaused, IsHeldBehind()));

        static bool IsHeldBehind() => Resource.Alive<RenderTexture>().Any(texture => texture.Name == "Held behind");
    }

    /// <summary>
    /// The School's games, drawn frame by frame as on the desktop, whose wall stands still on every tier, and whether its backdrop
    /// draws and holds pixels of its own; in a window that the School was entered in at a smaller size, when one is given, and
    /// that then grew to the display's.
    /// </summary>
    private Pixels School(GraphicsTier tier, out (bool Draws, bool Holds) backdrop, Vector2? startingSize = null)
    {
        using var run = new AppRun(tier: tier, prepare: host =>
        {
            _display.Attach(host);
            host.WindowSize = startingSize ?? host.WindowSize;
        })
        { DrawsEveryFrame = true };
        run.ChooseCharacter();
        run.Enter(GameCategory.School);
        run.StepSeconds(3);
        run.Host.WindowSize = _display.Size;
        run.StepSeconds(1);

        var shot = run.Screenshot();
        var image = Stage.FindAll<Image>().Single(image => image.Name == "Backdrop");
        backdrop = (image.Enabled, image.Sprite!.Texture.HoldsPixels);
        return shot;
    }

    private AppRun InAGame(GraphicsTier tier, out Camera world)
    {
        var run = new AppRun(tier: tier, prepare: _display.Attach);
        string game = Catalog.Games.First().id;
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);
        run.StepSeconds(1);
        world = Stage.FindAll<OverlayCameraMarker>().Single().Get<Camera>()!;
        return run;
    }

    /// <summary>The right of a place's page, beside the tiles, below its button and away from the child, who moves.</summary>
    private static Pixels WallBeside(Pixels page) => page.Crop(240, 0, 80, 140);

    private static int Differences(Pixels first, Pixels second, int tolerance = 2)
    {
        int differing = 0;
        for (int i = 0; i < first.Bytes.Length; i += 4)
            differing += Enumerable.Range(i, 3).Any(at => Math.Abs(first.Bytes[at] - second.Bytes[at]) > tolerance) ? 1 : 0;
        return differing;
    }
}

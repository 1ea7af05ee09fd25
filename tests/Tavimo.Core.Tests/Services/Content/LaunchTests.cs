/*
 * Follows a game from install through launch, replay, unload and uninstall, and through the ways
 * in which a launch can fail. Each test installs from the loopback server, then damages, removes
 * or replaces something and launches. The outcome is read from the callbacks in Heard, the current
 * screen, the loaded scene and the install mark. Several tests also check that resources, open
 * files and textures are given back once a scene or preview is released.
 */
namespace Tavimo.Core.Tests;

public sealed class LaunchTests(FixtureContent fixture) : ContentTest(fixture)
{
    private static Scene? KiteScene => Stage.FindScene("games/kite/scene");

    private static ScreenId Screen => AppRoot.Instance.Screens.CurrentId;

    /// <summary>
    /// Sorted names, so that two snapshots taken at different times can be compared whatever the
    /// order of loading.
    /// </summary>
    private static IEnumerable<string> InMemory => Resource.Alive<Resource>().Select(resource => resource.Name).Order();

    [Fact]
    public void A_game_is_installed_launched_replayed_unloaded_and_uninstalled()
    {
        Install();
        string[] before = [.. InMemory];
        // From here on launch, replay, unload and uninstall have to work without a connection.
        Server.Do(Mischief.Refuse);

        Launch();
        Assert.Equal(["launch ended"], Heard);
        Assert.Equal((ScreenId.Gameplay, GameDifficulty.Hard), (Screen, GameLaunchContext.Difficulty));
        Assert.Equal("sky", KiteScene!.Roots[0].Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.True(Service.SharedSprites!.IsLoaded("FRUIT1_pear"));
        // One sound comes from the game's own package and one from the shared pack, so both must
        // be registered.
        Assert.True(Sounds.TryGetSfx("sfx_wind", out _, out _) && Sounds.TryGetSfx("sfx_bell", out _, out _));
        // The three voice keys come from the game's package, a shared pack and the built-in
        // content. Each has a boy's and a girl's recording, and the clip's name shows which was
        // chosen.
        Assert.All(["vo_fly", "vo_color_red", "vo_kite_intro"], key => Assert.Equal(key + ".girl", GirlsClip(key)));

        // Keeps the old scene, to show that the replay unloads it and that doing so does not
        // dispose the textures that the new scene uses.
        var first = KiteScene;
        Await(done => Service.Relaunch(done));
        Assert.False(first.IsLoaded);
        Assert.False(KiteScene.Roots[0].Get<SpriteRenderer>()!.Sprite!.Texture.IsDisposed);

        Await(Service.UnloadCurrentGame);
        Assert.Equal((null, null, GameDifficulty.Easy), (KiteScene, Service.CurrentGameId, GameLaunchContext.Difficulty));
        Assert.Null(GirlsClip("vo_fly"));
        // The snapshot was taken after the install and before the launch, so anything that the
        // launch loaded and the unload forgot would show up here.
        Assert.Equal(before, InMemory);

        Await(done => Service.Uninstall("kite", done));
        Assert.False(Service.IsInstalled("kite"));
        Assert.Empty(Cached);
        Assert.Empty(Run.Complaints);

        string? GirlsClip(string key) => Sounds.TryGetVO(key, KidGender.Girl, out var clip, out _) ? clip.Name : null;
    }

    [Theory]
    [InlineData(true, "damaged_in_cache|not_cached")]
    [InlineData(false, "not_cached")]
    public void A_game_whose_package_is_damaged_or_missing_cannot_start_until_it_is_downloaded_again(bool damaged, string reason)
    {
        Install();
        if (damaged)
            Damage("games.kite");
        else
            Packages.Clear("games/kite");

        Launch();
        // The parentheses matter: they apply both anchors to the whole of
        // "damaged_in_cache|not_cached", so either code passes for a damaged package but no longer
        // text does.
        Assert.Matches($"^launch failed: ({reason})$", Heard[0]);
        Assert.Equal(("launch ended", ScreenId.Home, false), (Heard[1], Screen, Service.IsInstalled("kite")));

        Install();
        Launch();
        Assert.NotNull(KiteScene);
    }

    [Fact]
    public void A_game_fetches_again_the_shared_packages_that_were_damaged_or_have_gone()
    {
        Install("kite");
        // One shared pack is removed and another is damaged while the game's own package stays
        // whole. The launch then has to repair both and end with no failure heard.
        Packages.Clear("shared/fruit1");
        Damage("shared.vo_color");
        Restart();

        Launch();

        Assert.Equal(["launch ended"], Heard);
        Assert.True(Service.SharedSprites!.IsLoaded("fruit1_apple") && Sounds.IsRemoteVOLoaded("vo_color_red"));
    }

    [Theory]
    [InlineData(Mischief.Refuse, "connection")]
    [InlineData(Mischief.NotYetValid, FailureCodes.CertificateDates)]
    public void A_launch_that_cannot_get_its_shared_content_unmarks_the_game_and_never_completes(Mischief mischief, string code)
    {
        Install();
        Packages.Clear("shared/fruit1");
        Restart();
        Server.Do(mischief);

        Launch();
        // The extra steps give a late "launch ended" time to arrive, which Assert.Single would
        // then catch.
        Run.Step(20);

        Assert.Equal("launch failed: " + code, Assert.Single(Heard));
        Assert.Equal((ScreenId.Home, false), (Screen, Service.IsInstalled("kite")));
    }

    [Fact]
    public void A_scene_key_that_the_catalog_lacks_keeps_the_install_mark()
    {
        Install();
        // Only the definition is wrong here and the package is whole, so the launch fails and goes
        // home but the game stays installed.
        Service.GetDefinition("kite")!.mainSceneKey = "games/kite/lost";

        Launch();

        Assert.Equal(["launch failed: scene_not_in_catalog", "launch ended"], Heard);
        Assert.Equal((ScreenId.Home, true), (Screen, Service.IsInstalled("kite")));
    }

    [Fact]
    public void A_launch_lifts_the_cover_and_a_replay_that_fails_goes_home_with_the_game_still_installed()
    {
        var overlay = AppRoot.Instance.Overlay;
        var fade = Track.Opacity().To(1, at: 0.1f);
        // A cover that fades in a tenth of a second, with the same track for covering and
        // uncovering. It is raised before the launch, so that the launch has something to lift.
        var cover = new Template<TransitionOverlay>(() => new("Cover") { new TransitionOverlay(), StateMachine.CoverUncover(fade, fade) });
        overlay.Initialize(Stage.ActiveScene.Add(new("Modals")), Stage.ActiveScene.Add(new("Transitions")), cover, null, null);
        Install();
        AppRoot.Instance.Screens.SwitchTo(ScreenId.Gameplay);
        Await(overlay.CoverTransition);

        Launch();
        Run.StepUntil(() => !overlay.IsTransitionShowing, within: 1);

        // Replaces the scene's builder with one that throws a disk failure, so the first launch
        // succeeds and only the replay fails.
        Packages.DefineScene("games/kite/scene", _ => throw new ContentFaultException(ContentFault.DiskFailure, ""));
        Await(done => Service.Relaunch(done));
        Assert.Equal("launch failed: disk_failure", Heard[^1]);
        // When the replay reports back, the cover is up and the gameplay screen is still current;
        // the switch to home comes in a later step, hence the wait below.
        Assert.Equal((true, ScreenId.Gameplay), (overlay.IsTransitionShowing, Screen));
        Run.StepUntil(() => Screen == ScreenId.Home);
        Assert.True(Service.IsInstalled("kite"));
    }

    /// <summary>
    /// In the second case the frame is never active, and the preview must still load into it and be
    /// released.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_preview_holds_its_package_until_it_is_released(bool everShown)
    {
        Install();
        var frame = Stage.ActiveScene.Add(new SceneObject("Frame") { IsActive = everShown });
        Service.LoadIntroPrefab(new("games/kite/preview"), frame, onLoaded: null);
        Run.StepUntil(() => frame.Children.Count == 1);
        // Sky and tail are in the same package, but only sky is in memory: the preview does not
        // load all of its package's pictures.
        Assert.Contains("sky", InMemory);
        Assert.DoesNotContain("tail", InMemory);

        Service.ReleaseIntroPrefab(frame.Children[0]);
        Run.Step();

        Assert.Empty(frame.Children);
        Assert.DoesNotContain("sky", InMemory);
    }

    /// <param name="frames">How long each load runs before it is released: its package opens beside the game thread.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Loads_released_on_their_way_leave_no_package_open(int frames)
    {
        Install();
        string package = Path.Combine(Packages.CacheFolder, "games.kite");
        // With zero frames the load is released before any step has run; with one or three it may
        // be caught partway.
        for (int i = 0; i < 5; i++)
        {
            var load = Packages.LoadScene("games/kite/scene");
            Run.Step(frames);
            load.Dispose();
        }

        Run.Step(2);

        // Each is closed by its release, not left to the garbage collector.
        var open = new DirectoryInfo("/proc/self/fd").GetFileSystemInfos().Select(fd => fd.LinkTarget).OfType<string>();
        Assert.DoesNotContain(open, file => file.StartsWith(package));
    }

    [Fact]
    public void A_scene_has_its_whole_package_on_the_graphics_device_and_takes_it_off_again()
    {
        Install();
        var device = new CountingGraphics();
        Run.Host.Graphics = device;

        Launch();
        // Two matches the pictures of games/kite, sky and tail.
        Assert.Equal(2, device.Textures);

        Await(Service.UnloadCurrentGame);
        Assert.Equal(0, device.Textures);
    }

    [Fact]
    public void Built_in_assets_need_no_download_and_a_missing_one_is_an_error()
    {
        Assert.Same(Builtin.Sprite("ui/hand"), Builtin.Sprite("builtin/ui/hand"));
        Assert.Equal(new Vector2(8), Builtin.Sprite("games/kite/builtin/icon").Texture.Size);
        Assert.Empty(Run.Complaints);

        // The picture exists in the downloadable package but not among the built-in ones. The
        // lookup reports a complaint and does not throw.
        Builtin.Sprite("games/kite/sky");
        Assert.Equal(["Picture 'games/kite/sky' is not in 'builtin'."], Run.Complaints);
    }
}

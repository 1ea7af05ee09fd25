namespace Tavimo.Shell;

/// <summary>The scene that the app starts in and keeps for the whole run.</summary>
public static class BootScene
{
    /// <summary>Starts the app.</summary>
    /// <param name="games">The games to offer instead of the app's own.</param>
    /// <param name="bootScreen">The first screen; null opens none.</param>
    public static Scene Load(GameCatalog? games = null, ScreenId? bootScreen = ScreenId.Splash)
    {
        var mixer = new AudioMixer();
        games ??= GameCatalog.Authored();
        return Stage.Load("Boot",
        [
            new SceneObject("AppRoot") { new AppRoot() },
            // It only clears the window and carries the game's camera on its stack: the screens lie on canvases, and a game's
            // world is the game camera's to draw. Seeing the world too, it would draw every game twice over.
            new SceneObject("Camera") { new Camera { Background = Palette.Ink, Sees = LayerMask.None }, new CameraStacker() }
                .Tagged("MainUICamera"),
            Canvas.Root("Screens", CanvasOrder.Screens).As(out var screens),
            Canvas.Root("Popups", CanvasOrder.Popups).As(out var popups),
            Canvas.Root("Cheer", CanvasOrder.Cheer).As(out var cheer),
            Canvas.Root("Transition", CanvasOrder.Transition).As(out var transition),
            new SceneObject("Installers")
            {
                new AudioSystemInstaller
                {
                    catalog = SharedSounds.Catalog(),
                    mixer = mixer,
                    voGroup = Group("VO"),
                    sfxGroup = Group("SFX"),
                    nasheedGroup = Group("Nasheed"),
                },
                new GameCatalogInstaller { catalog = games },
                new ScreenCatalogInstaller { screenParent = screens, catalog = ScreenCatalog.Authored(games) },
                new SharedSpritesInstaller { catalog = SharedSpritesCatalog.FromContent() },
                new UiOverlayInstaller
                {
                    popupsRoot = popups,
                    transitionsRoot = transition,
                    cheersRoot = cheer,
                    transitionPrefab = new(Cover.Compose),
                    cheersPrefab = new(Cheers.Compose),
                    popupsCatalog = PopupCatalog.Authored(),
                },
            },
            new SceneObject("Shell")
            {
                new ShellBootstrap
                {
                    resources = CommonShellResources.Authored(),
                    loadBootScreen = bootScreen is not null,
                    bootScreen = bootScreen ?? default,
                },
                new ShellSessionListener(),
                new FpsLogger(),
            },
        ]);

        MixerGroup Group(string name) => mixer.AddGroup(name, name + "_Vol");
    }
}

namespace Tavimo.Shell.Tests;

/// <summary>A test in the boot scene with no screen open, and with two stand-in games that only begin a session.</summary>
public abstract class ShellTest : IDisposable
{
    // They borrow two real packages, so that downloading and launching them is real.
    protected const string SchoolGame = "color_cloud", ParkGame = "shadow_drop";

    protected ShellTest()
    {
        Games = new GameCatalog(
            StandIn(SchoolGame, GameCategory.School, GameDifficultyFlags.All),
            StandIn(ParkGame, GameCategory.Park, GameDifficultyFlags.Easy | GameDifficultyFlags.Medium));
        BootScene.Load(Games, bootScreen: null);
        Speakers.Started += (_, clip) => Heard.Add(clip.Name);
        foreach (var id in Enum.GetValues<ScreenId>().Where(id => id != ScreenId.Gameplay))
            App.Screens.Register(id, new(() => new SceneObject($"{id}") { new BlankScreen() }));
        Run.Step();
    }

    protected HeadlessRun Run { get; } = new();
    protected GameCatalog Games { get; }

    /// <summary>The names of the clips that have been played.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected static T Top<T>() where T : PopupOverlay => Assert.IsType<T>(App.Overlay.OpenPopups[^1]);

    /// <summary>Opens a popup and waits until it has arrived.</summary>
    protected T Open<T>(Action show) where T : PopupOverlay
    {
        show();
        Settle();
        return Top<T>();
    }

    /// <summary>Clicks with the pointer, and waits for what follows.</summary>
    protected void Click(Control? control)
    {
        Tap(control);
        Settle();
    }

    protected void Tap(Control? control) => Run.Tap(View.LayoutToScreen(control!.Transform.Position));

    protected void Settle() => Run.StepSeconds(1.5);

    /// <summary>How much of an object shows through its own opacity and its parents'.</summary>
    protected static float Seen(SceneObject piece) => piece.Opacity * (piece.Parent is { } parent ? Seen(parent) : 1);

    protected void Install(params string[] gameIds)
    {
        foreach (string id in gameIds)
            App.Content.Download(id);
        Run.StepUntil(() => gameIds.All(App.Content.IsInstalled));
    }

    private static GameEntry StandIn(string id, GameCategory category, GameDifficultyFlags difficulties)
    {
        string folder = "games/" + id;
        Packages.DefineScene(folder + "/scene", _ => [new SceneObject(id) { new SessionStarter(id) }]);
        Packages.DefineTemplate(folder + "/preview", _ => new SceneObject(id));
        return new GameEntry
        {
            GameDef = new GameDefinition
            {
                id = id,
                title = "أين الشكل؟",
                category = category,
                contentLabel = folder,
                mainSceneKey = folder + "/scene",
                supportedDifficulties = difficulties,
            },
            UiExtras = new GameUiExtras { icon = Builtin.Sprite(folder + "/builtin/icon"), introPrefab = new(folder + "/preview") },
        };
    }

    private sealed class BlankScreen : UIScreen;

    private sealed class SessionStarter(string id) : Component
    {
        protected override void Start() => App.Session.Begin(new SessionConfig(id, id, GameLaunchContext.Difficulty, "ar"));
    }
}

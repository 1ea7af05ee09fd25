/*
 * Sets up what a content test needs: a server on this machine, settings that point at it, a disk
 * that can be made to fail, and a headless run with two games, kite and boat. Boot starts the app
 * and subscribes to the service's events, which end up in Heard as short strings beside those of
 * the request callbacks. A test asks for something through Request, Download, Install or Launch
 * and compares Heard with the sequence it expects. The helpers that wait do so by stepping the
 * run.
 */
namespace Tavimo.Core.Tests;

/// <summary>A test of the content service, with the fixture games on an HTTPS server and just enough of a shell.</summary>
public abstract class ContentTest : IClassFixture<FixtureContent>, IDisposable
{
    protected ContentTest(FixtureContent fixture)
    {
        Fixture = fixture;
        Server = new LoopbackServer(Path.Combine(fixture.Folder, "packages"));
        Settings = new ContentSettings { Folder = fixture.Folder, Address = Server.Address, Trust = LoopbackServer.Trust };
        Run = new HeadlessRun(prepare: host => (host.Content, host.Files) = (Settings, Disk));
        Boot();
    }

    protected static ContentService Service => AppRoot.Instance.Content;

    protected static string[] Cached => [.. LocalFileSystem.Instance.FoldersIn(Packages.CacheFolder).Order()];

    protected FixtureContent Fixture { get; }
    protected LoopbackServer Server { get; }
    protected ContentSettings Settings { get; }
    protected FaultyFileSystem Disk { get; } = new();
    protected HeadlessRun Run { get; }
    protected AudioCatalog Sounds { get; private set; } = null!;

    /// <summary>The service's events and the callbacks of the requests, in their order.</summary>
    protected List<string> Heard { get; } = [];

    protected List<float> Progress { get; } = [];

    /// <summary>Why the last download failed.</summary>
    protected Failure? Failed { get; private set; }

    /// <summary>The action that the last event offered.</summary>
    protected Action? Retry { get; private set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        Run.Dispose();
    }

    /// <summary>
    /// Starts the app again on the same data with the given settings, or with the usual ones if
    /// none are given, so a plain Restart also undoes an earlier change. The disk is mended before
    /// Boot, so a fault set beforehand does not outlast the call.
    /// </summary>
    protected void Restart(ContentSettings? settings = null)
    {
        Run.Host.Content = settings ?? Settings;
        Run.Restart();
        Disk.Recover();
        Boot();
    }

    protected void Request(string gameId = "kite") =>
        Service.Download(gameId, Progress.Add, () => Heard.Add("done"), error => Heard.Add("error " + error.Code));

    /// <summary>Asks for a download, by default of the kite game, and steps until it has ended one way or the other.</summary>
    protected void Download(Action? request = null)
    {
        // Emptied first, or the end of an earlier download would stop the wait at once.
        Heard.Clear();
        (request ?? (() => Request()))();
        Run.StepUntil(() => Heard is [.., var last] && (last.StartsWith("completed") || last.StartsWith("failed")));
    }

    protected void Install(string gameId = "kite")
    {
        Download(() => Request(gameId));
        Assert.True(Service.IsInstalled(gameId), string.Join(", ", Heard));
    }

    protected void Launch(string gameId = "kite")
    {
        Heard.Clear();
        Service.Launch(gameId, GameDifficulty.Hard, () => Heard.Add("launch ended"));
        Run.StepUntil(() => Heard.Count > 0);
    }

    protected void Await(Action<Action> start)
    {
        bool called = false;
        start(() => called = true);
        Run.StepUntil(() => called);
    }

    /// <summary>
    /// Reverses the bytes of the one file in a cached package, so its size stays right while its
    /// content is wrong.
    /// </summary>
    protected static void Damage(string cacheFolder)
    {
        string file = Directory.GetFiles(Path.Combine(Packages.CacheFolder, cacheFolder)).Single();
        File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Reverse()]);
    }

    /// <summary>
    /// Defines a game's scene, preview and sounds under the addresses that its definition then
    /// names; the two must agree for the game to be found.
    /// </summary>
    private static GameDefinition Define(string id, string picture)
    {
        Packages.DefineScene($"games/{id}/scene", assets => [Picture(assets)]);
        Packages.DefineTemplate($"games/{id}/preview", Picture);
        Packages.Define($"games/{id}/audio", GameAudioCatalog.FromPackage);
        return new GameDefinition
        {
            id = id,
            contentLabel = $"games/{id}",
            mainSceneKey = $"games/{id}/scene",
            gameAudioCatalog = new($"games/{id}/audio"),
            requiredSharedSpritePackIds = ["fruit1"],
        };

        SceneObject Picture(PackageAssets assets) => new(picture) { new SpriteRenderer { Sprite = assets.Sprite(picture) } };
    }

    /// <summary>
    /// Has to follow each start, since a restart brings a new root, whose service must be given its
    /// games and handlers again.
    /// </summary>
    private void Boot()
    {
        Run.Load(new SceneObject("Root") { new AppRoot() });
        var root = AppRoot.Instance;
        root.Screens.Register(ScreenId.Home, new(() => new SceneObject("Home") { new BareScreen() }));
        root.Screens.Register(ScreenId.Gameplay, new(() => new SceneObject("Gameplay") { new BareScreen() }));
        root.Audio.Initialize(Sounds = AudioCatalog.FromContent(), null, null, null, null);
        Service.SetAudioCatalog(Sounds);
        Service.SetSpritesCatalog(SharedSpritesCatalog.FromContent());

        // Kite also needs the bell and the colour voices, which with fruit1 and its own package
        // makes four packages; boat needs two.
        var kite = Define("kite", "sky");
        (kite.requiredSharedSfxKeys, kite.requiredSharedVoPackIds) = (["sfx_bell"], ["color"]);
        Service.RegisterGameDefinition(kite);
        Service.RegisterGameDefinition(Define("boat", "sea"));

        Service.OnDownloadCompleted += id => Heard.Add("completed " + id);
        Service.OnDownloadFailed += (id, failure) =>
        {
            Failed = failure;
            Heard.Add("failed " + id);
        };
        // No retry comes with this event, so Retry keeps its earlier value.
        Service.OnNotEnoughStorage += _ => Heard.Add("storage");
        Service.OnNoInternetConnection += (_, retry) => Offer("offline", retry);
        Service.OnServerUnavailable += (_, code, retry) => Offer("server " + code, retry);
        Service.OnWrongClock += (_, retry) => Offer("clock", retry);
        Service.OnGameLaunchFailed += (_, failure) => Heard.Add("launch failed: " + failure.Code);
        Run.Step();
    }

    /// <summary>
    /// Keeps the newest retry, for a test to pass to Download.
    /// </summary>
    private void Offer(string what, Action retry)
    {
        Heard.Add(what);
        Retry = retry;
    }

    private sealed class BareScreen : UIScreen;
}

namespace Tavimo.Engine;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadMode { Single, Additive }

/// <summary>The scenes that are loaded.</summary>
public static class Stage
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised once a scene's objects have woken.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded
    {
        add => Run.Value.Loaded += value;
        remove => Run.Value.Loaded -= value;
    }

    /// <summary>Raised while the objects of a scene that is going can still be found.</summary>
    public static event Action<Scene>? SceneUnloading
    {
        add => Run.Value.Unloading += value;
        remove => Run.Value.Unloading -= value;
    }

    /// <summary>The loaded scenes, the one that outlasts every load first.</summary>
    public static IReadOnlyList<Scene> Scenes => Run.Value.Scenes;

    /// <summary>Where objects without a parent go: the scene last loaded on its own.</summary>
    public static Scene ActiveScene => Run.Value.Active is { IsLoaded: true } active ? active : Scenes[0];

    /// <summary>Loads a scene. All its objects wake in one pass, in execution order.</summary>
    public static Scene Load(string name, IEnumerable<SceneObject> roots, LoadMode mode = LoadMode.Single)
    {
        var state = Run.Value;
        var scene = new Scene(name);
        SceneObject[] trees = [.. roots];
        if (mode == LoadMode.Single)
        {
            UnloadDownTo(1);
            state.Active = scene;
        }

        state.Scenes.Add(scene);
        foreach (var tree in trees)
            tree.BecomeRootOf(scene);
        SceneObject.SyncActivity(trees);
        Log.GuardEach(state.Loaded, listener => listener(scene, mode));
        return scene;
    }

    public static void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        scene.IsLoaded = false;
        Log.GuardEach(Run.Value.Unloading, listener => listener(scene));
        scene.Destroy();
        Run.Value.Scenes.Remove(scene);
    }

    /// <summary>Lets an object outlast every later scene load.</summary>
    public static void KeepAcrossLoads(SceneObject root) => Scenes[0].Add(root);

    public static Scene? FindScene(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(each => each.Tag == tag);

    /// <summary>The components of a kind on all active objects.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(each => each.Components.OfType<T>())];

    /// <summary>Unloads the newest scenes until the given number is left.</summary>
    internal static void UnloadDownTo(int count)
    {
        foreach (var scene in Scenes.Skip(count).Reverse().ToList())
            Unload(scene);
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Scenes.SelectMany(scene => scene.Roots).Where(root => root.IsActive).SelectMany(root => root.SelfAndDescendants(activeOnly: true));

    private sealed class State
    {
        public readonly List<Scene> Scenes = [new("Lasting")];
        public Scene? Active;
        public Action<Scene, LoadMode>? Loaded;
        public Action<Scene>? Unloading;
    }
}

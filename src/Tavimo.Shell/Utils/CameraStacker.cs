/*
 * Finds the shell's base camera in Awake and keeps its stack in baseData. A marked game camera is
 * added at Start or when a scene is loaded additively, and is taken off again when its scene
 * unloads. Without a base camera the component logs an error and disables itself.
 */
namespace Tavimo.Shell;

/// <summary>Keeps a game's camera on the stack of the shell's camera for as long as the game's scene is loaded.</summary>
public sealed class CameraStacker : Component
{
    public Camera? shellBaseCamera;

    /// <summary>The tag by which the base camera is found when none is assigned.</summary>
    public string fallbackTag = "MainUICamera";

    /// <summary>
    /// Null until Awake has found a base camera; stacking and unstacking both do nothing while it
    /// is.
    /// </summary>
    private List<Camera>? baseData;

    protected override int ExecutionOrder => -500;

    public void StackOverlayCamerasFrom(Scene scene)
    {
        if (baseData is null || Stage.FindAll<OverlayCameraMarker>().FirstOrDefault()?.Get<Camera>() is not { } camera)
            return;

        camera.Role = CameraRole.Overlay;
        // Start and a scene's loading can both come upon the same camera, which must be on the
        // stack only once.
        if (baseData.Contains(camera))
            return;

        baseData.Add(camera);
        Logger.LogDiagnosis($"[CameraStacker] Stacked overlay cam: {camera.Name} (scene {scene.Name})");
    }

    public void UnstackCamerasFrom(Scene scene)
    {
        foreach (var marker in scene.Roots.SelectMany(root => root.GetAllInChildren<OverlayCameraMarker>()))
        {
            // Remove is true only for a camera that was on the stack, so markers that were never
            // stacked are passed over without a log line.
            if (marker.Get<Camera>() is { } camera && baseData?.Remove(camera) == true)
                Logger.LogDiagnosis($"[CameraStacker] Unstacked overlay cam: {camera.Name} (scene {scene.Name})");
        }
    }

    protected override void Awake()
    {
        // An assigned camera wins; the tag is searched only when there is none and the tag is not
        // blank.
        if (!string.IsNullOrWhiteSpace(fallbackTag))
            shellBaseCamera ??= Stage.FindByTag(fallbackTag)?.Get<Camera>();

        if (shellBaseCamera is null)
        {
            Logger.LogError("[CameraStacker] Shell Base Camera not set.");
            Enabled = false;
            return;
        }

        shellBaseCamera.Role = CameraRole.Base;
        baseData = shellBaseCamera.Stack;
    }

    protected override void Start() => StackOverlayCamerasFrom(Stage.ActiveScene);

    /// <summary>
    /// Paired with OnDisable, so that a disabled stacker hears no scene events and an enabled one
    /// handles each once.
    /// </summary>
    protected override void OnEnable()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloading += UnstackCamerasFrom;
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloading -= UnstackCamerasFrom;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Additive)
            StackOverlayCamerasFrom(scene);
    }
}

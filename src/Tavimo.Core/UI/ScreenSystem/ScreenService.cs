namespace Tavimo.Core;

/// <summary>Shows one screen at a time, each made anew from its template.</summary>
public sealed class ScreenService : Component
{
    private readonly Dictionary<ScreenId, Template<UIScreen>> registry = [];
    private readonly Stack<UIScreen> stack = [];
    private SceneObject? screenParent;
    private bool canSwitch = true;

    /// <summary>The live screen; there is none while the last one is on its way out.</summary>
    public UIScreen? Current => stack.TryPeek(out var screen) ? screen : null;

    public ScreenId CurrentId { get; private set; }

    public void Initialize(SceneObject? parent) => screenParent = parent;

    public void Register(ScreenId id, Template<UIScreen>? prefab)
    {
        if (prefab is null)
            Logger.LogError($"Cannot register null prefab for screen {id}");
        else
            registry[id] = prefab;
    }

    public void Lock() => canSwitch = false;

    public void Unlock() => canSwitch = true;

    /// <param name="transition">Covers the old screen before it goes; a caller that has covered it already passes false.</param>
    /// <param name="refreshNasheed">Starts a new song, unless the new screen names its own.</param>
    public void SwitchTo(ScreenId id, bool transition = true, bool refreshNasheed = true)
    {
        if (!canSwitch)
        {
            Logger.LogWarning("ScreenRouter is locked. Cannot switch screens.");
            return;
        }

        Logger.LogDiagnosis($"Switching to screen: {id}");
        if (stack.TryPop(out var leaving))
        {
            leaving.Exit(transition, () =>
            {
                StopSounds();
                LoadNextScreen(id, refreshNasheed);
            });
        }
        else
        {
            LoadNextScreen(id, refreshNasheed);
            StopSounds();
        }
    }

    private static void StopSounds()
    {
        AppRoot.Instance.Audio.StopVoChannel();
        AppRoot.Instance.Audio.StopSfxChannel();
    }

    private void LoadNextScreen(ScreenId id, bool refreshNasheed)
    {
        try
        {
            if (!registry.TryGetValue(id, out var prefab))
            {
                Logger.LogError($"[ScreenService] Screen {id} not found/registered.");
                return;
            }

            Lock();
            var screen = prefab.Instantiate(screenParent);

            // Another switch got in while this one was covering; its screen gives way.
            if (stack.TryPop(out var overtaken))
                overtaken.Exit(transition: true);

            stack.Push(screen);
            CurrentId = id;
            screen.Enter(refreshNasheed);

            // Once the old screen, which goes at the end of this frame too, is gone with its pictures.
            Runtime.Current.ReleaseMemory();
        }
        finally
        {
            Unlock();
        }
    }
}

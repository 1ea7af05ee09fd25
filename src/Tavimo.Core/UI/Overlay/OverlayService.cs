namespace Tavimo.Core;

/// <summary>Hands out popups from their pools, and drives the one transition and the one cheer.</summary>
public sealed class OverlayService : Component
{
    private readonly Dictionary<string, Template<PopupOverlay>> popupRegistry = [];
    private readonly List<PopupOverlay> popupStack = [];
    private readonly Dictionary<string, Stack<PopupOverlay>> popupPool = [];
    private readonly Dictionary<PopupOverlay, string> livePopups = [];
    private SceneObject? modalsRoot, transitionsRoot;
    private Template<TransitionOverlay>? transitionPrefab;
    private TransitionOverlay? transitionInstance;
    private CheerOverlay? cheersInstance;

    /// <summary>The open popups, the frontmost last.</summary>
    public IReadOnlyList<PopupOverlay> OpenPopups => popupStack;

    /// <summary>Whether the transition is covering, covered or uncovering.</summary>
    public bool IsTransitionShowing => transitionInstance is { IsShowing: true };

    public void Initialize(
        SceneObject modals, SceneObject transitions, Template<TransitionOverlay> transition,
        SceneObject? cheersRoot, Template<CheerOverlay>? cheers)
    {
        (modalsRoot, transitionsRoot, transitionPrefab) = (modals, transitions, transition);
        if (cheersRoot is not null && cheers is not null)
        {
            cheersInstance = cheers.Instantiate(cheersRoot);
            cheersInstance.Owner.IsActive = false;
        }

        modals.IsActive = transitions.IsActive = false;
    }

    public void RegisterPopup(string? id, Template<PopupOverlay>? prefab)
    {
        if (string.IsNullOrEmpty(id) || prefab is null)
            return;

        popupRegistry[id] = prefab;
        popupPool.TryAdd(id, []);
    }

    /// <summary>Shows a popup in front of the others, after <paramref name="binder"/> has filled it.</summary>
    public T? GetOrCreatePopup<T>(string? id, Action<T>? binder = null) where T : PopupOverlay
    {
        if (id is null || !popupRegistry.TryGetValue(id, out var prefab))
        {
            Logger.LogError($"[OverlayService] Popup id '{id}' not registered.");
            return null;
        }

        var popup = (T)(popupPool[id].TryPop(out var pooled) ? pooled : prefab.Instantiate(modalsRoot));
        modalsRoot?.Add(popup.Owner);
        livePopups[popup] = id;
        popup.Closed += ReturnToPool;

        popup.PrepareForShow();
        binder?.Invoke(popup);

        popupStack.Add(popup);
        modalsRoot?.IsActive = true;
        popup.Show();
        return popup;
    }

    /// <summary>
    /// Makes a popup ahead of its showing, unless one waits in its pool, and holds every picture that it may show until the hold
    /// is disposed of, so that it opens with nothing to decode.
    /// </summary>
    public PictureHold? HoldPopupPictures(string id)
    {
        if (!popupRegistry.TryGetValue(id, out var prefab) || modalsRoot is null)
            return null;

        var pool = popupPool[id];
        if (pool.Count == 0)
        {
            var made = prefab.Build();
            made.IsActive = false;
            pool.Push(modalsRoot.Add(made).Get<PopupOverlay>()!);
        }

        return PictureHold.Of(pool.Peek().Owner);
    }

    public void HideTopPopup() => popupStack.LastOrDefault()?.Hide();

    /// <summary>Covers the view, silences the voices and effects, and calls back.</summary>
    public void CoverTransition(Action? onCovered = null)
    {
        if (transitionPrefab is null || transitionsRoot is null)
        {
            Logger.LogError("[OverlayService] Transition not initialized.");
            return;
        }

        transitionInstance ??= transitionPrefab.Instantiate(transitionsRoot);
        transitionsRoot.IsActive = true;
        transitionInstance.StartCovering(() =>
        {
            AppRoot.Instance.Audio.StopVoChannel();
            AppRoot.Instance.Audio.StopSfxChannel();
            onCovered?.Invoke();
        });
    }

    /// <summary>Lifts the cover and calls back. When none is showing, nothing happens and nobody is called.</summary>
    public void UncoverTransition(Action? onUncovered = null) => transitionInstance?.StartUncovering(() =>
    {
        try
        {
            onUncovered?.Invoke();
        }
        finally
        {
            transitionsRoot!.IsActive = transitionInstance.HasRequests;
        }
    });

    public void ShowCheerEffect(bool sound, bool vfx) => cheersInstance?.PlayCheer(sound, vfx);

    public void StopCheerEffect() => cheersInstance?.StopCheer();

    private void ReturnToPool(PopupOverlay popup)
    {
        popup.Closed -= ReturnToPool;
        popupStack.Remove(popup);
        if (popupStack is [])
            modalsRoot?.IsActive = false;

        livePopups.Remove(popup, out string? id);
        Logger.LogDiagnosis($"Resetting for reuse popup: {id}");
        popup.ResetForReuse();
        popup.Owner.IsActive = false;
        popupPool[id!].Push(popup);
    }
}

/*
 * On Awake, initializes the overlay service with its roots and templates, then registers the
 * catalog's popups with it by id. A missing service, root or transition template stops it before
 * either step.
 */
namespace Tavimo.Shell;

/// <summary>Gives the overlay service its mount points, the cover, the cheer and the popups.</summary>
public sealed class UiOverlayInstaller : Component
{
    public SceneObject? popupsRoot, transitionsRoot, cheersRoot;
    public Template<TransitionOverlay>? transitionPrefab;
    public Template<CheerOverlay>? cheersPrefab;
    public PopupCatalog? popupsCatalog;

    protected override void Awake()
    {
        if (AppRoot.Instance?.Overlay is not { } overlay)
        {
            Logger.LogError("[PopupCatalogInstaller] Missing AppRoot or AppRoot.Overlay.");
            return;
        }

        // The cheer root and template are not checked here, so they may reach Initialize as null.
        if (popupsRoot is null || transitionsRoot is null || transitionPrefab is null)
        {
            Logger.LogError("[PopupCatalogInstaller] Missing roots/prefab. Assign ModalsRoot, TransitionsRoot, Transition prefab.");
            return;
        }

        overlay.Initialize(popupsRoot, transitionsRoot, transitionPrefab, cheersRoot, cheersPrefab);
        // The overlay is initialized by now, so an absent or empty catalog leaves out only the
        // popups.
        if (popupsCatalog is not { entries.Count: > 0 })
        {
            Logger.LogWarning("[PopupCatalogInstaller] No popup catalog or empty entries.");
            return;
        }

        foreach (var (id, prefab) in popupsCatalog.entries)
        {
            if (prefab is not null && !string.IsNullOrEmpty(id))
                overlay.RegisterPopup(id, prefab);
        }
    }
}

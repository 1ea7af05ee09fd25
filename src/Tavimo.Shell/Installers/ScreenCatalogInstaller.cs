/*
 * On Awake, gives the screen service its parent object, then registers a template for each screen
 * id in the catalog.
 */
namespace Tavimo.Shell;

/// <summary>Tells the screen service where screens go and what each is made from.</summary>
public sealed class ScreenCatalogInstaller : Component
{
    public SceneObject? screenParent;
    public ScreenCatalog? catalog;

    protected override void Awake()
    {
        if (AppRoot.Instance?.Screens is not { } screens)
        {
            Logger.LogError("[ScreenCatalogInstaller] Missing AppRoot or AppRoot.Screens.");
            return;
        }

        if (screenParent is null)
            Logger.LogWarning("[ScreenCatalogInstaller] screenParent not assigned (will try to use catalog hint).");
        // Comes before the registrations, and runs even when the parent is null or no catalog is
        // assigned.
        screens.Initialize(screenParent);

        if (catalog is null)
        {
            Logger.LogWarning("[ScreenCatalogInstaller] No catalog assigned.");
            return;
        }

        foreach (var (id, prefab) in catalog.entries)
        {
            // A missing template costs only its own screen: the loop warns and goes on to the
            // next.
            if (prefab is null)
                Logger.LogWarning($"[ScreenCatalogInstaller] Missing prefab for {id}.");
            else
                screens.Register(id, prefab);
        }
    }
}

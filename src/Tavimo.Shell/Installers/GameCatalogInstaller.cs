/*
 * On Awake, binds the game catalog to ShellUI and registers its definitions with the content
 * service, or does neither when the service or the games are missing.
 */
namespace Tavimo.Shell;

/// <summary>Makes the catalog's games known to the dialogs and to the content service.</summary>
public sealed class GameCatalogInstaller : Component
{
    public GameCatalog? catalog;

    protected override void Awake()
    {
        if (AppRoot.Instance?.Content is not { } content)
        {
            Logger.LogError("[GameCatalogInstaller] Missing AppRoot or AppRoot.Content.");
            return;
        }

        if (catalog is not { Count: > 0 })
        {
            Logger.LogWarning("[GameCatalogInstaller] No game catalog or empty entries.");
            return;
        }

        ShellUI.BindGameCatalog(catalog);
        // Entries without a definition are already dropped by ByCategory, so only empty ids are
        // left to filter.
        foreach (var definition in catalog.ByCategory(GameCategory.All).Where(definition => !string.IsNullOrEmpty(definition.id)))
            content.RegisterGameDefinition(definition);
    }
}

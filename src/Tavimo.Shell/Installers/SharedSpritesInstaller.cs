/*
 * On Awake, passes the shared sprites catalog to the content service, or logs an error and leaves
 * the service as it was when none is assigned.
 */
namespace Tavimo.Shell;

/// <summary>Hands the catalog of shared pictures to the content service.</summary>
public sealed class SharedSpritesInstaller : Component
{
    public SharedSpritesCatalog? catalog;

    protected override void Awake()
    {
        if (catalog is null)
        {
            Logger.LogError("[SharedSpritesInstaller] Missing SharedSpritesCatalog asset.");
            return;
        }

        App.Content.SetSpritesCatalog(catalog);
        Logger.LogDiagnosis("[SharedSpritesInstaller] SharedSpritesCatalog initialized.");
    }
}

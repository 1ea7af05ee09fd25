/*
 * Prepares what can be shown of a game before it starts: its shared pictures and a preview object.
 * Loading runs in a routine that ends in either the success or the error callback, while a request
 * that needs no loading, or carries an invalid reference, is answered before the method returns.
 * Pictures go through the shared sprite loader into its catalog, but a preview is handed over to
 * the caller.
 */
namespace Tavimo.Core;

// What the intro popup shows of a game before it is launched.
public sealed partial class ContentService
{
    /// <summary>Loads the game's shared pictures; <paramref name="onReady"/> is called at once when none is missing.</summary>
    public void EnsureGameSpritesLoaded(string gameId, Action? onReady, Action? onError = null)
    {
        // An unknown game also counts as ready, and so does any game while no sprites catalog is
        // set, because CountMissing is then 0.
        if (GetDefinition(gameId) is { } def && SpritesStageOf(def) is var stage && stage.CountMissing() > 0)
            StartRoutine(EnsureGameSpritesRoutine(gameId, stage.Keys, onReady, onError));
        else
            onReady?.Invoke();
    }

    /// <summary>Makes a game's preview under a parent. Hand it to <see cref="ReleaseIntroPrefab"/> afterwards.</summary>
    public void LoadIntroPrefab(
        AssetReference<Template>? reference, SceneObject parent, Action<SceneObject>? onLoaded, Action<string>? onError = null)
    {
        if (reference is { IsValid: true })
        {
            StartRoutine(LoadIntroRoutine(reference, parent, onLoaded, onError));
            return;
        }

        Warn("LoadIntroPrefab called with an invalid reference.");
        onError?.Invoke("invalid_reference");
    }

    public void ReleaseIntroPrefab(SceneObject? instance)
    {
        if (!instance.Exists())
            return;

        if (Packages.ReleaseInstance(instance))
            Diagnose($"Released intro prefab instance: {instance.Name}");
        else
            Warn($"Failed to release intro prefab instance: {instance.Name}. It may not have been loaded through the content system.");
    }

    private IEnumerator<Wait> EnsureGameSpritesRoutine(string gameId, string[] keys, Action? onReady, Action? onError)
    {
        bool failed = false;
        // The loader reports a failure through its callback and then ends normally, so only the
        // flag tells the two outcomes apart after the wait.
        yield return Wait.For(LoadGameSharedSpritesRoutine(gameId, keys, null, null, _ => failed = true));
        (failed ? onError : onReady)?.Invoke();
    }

    private static IEnumerator<Wait> LoadIntroRoutine(
        AssetReference<Template> reference, SceneObject parent, Action<SceneObject>? onLoaded, Action<string>? onError)
    {
        var loading = Packages.Instantiate(reference, parent);
        yield return Wait.For(loading);
        if (loading.Error is { } error)
        {
            LogError("Failed to load intro prefab: " + error.Message);
            onError?.Invoke(error.Message);
            yield break;
        }

        var preview = loading.Result;
        // Only a preview with a Rect is placed at zero and scaled to 1. This comes before
        // onLoaded, so the caller can still change it.
        if (preview.Rect is not null)
            preview.At(Vector2.Zero).Scaled(1);
        Diagnose("Intro prefab loaded successfully: " + preview.Name);
        onLoaded?.Invoke(preview);
    }
}

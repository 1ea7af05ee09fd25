/*
 * Looks a picture up by key in the shared catalog and puts it on a renderer of the same object.
 * Awake, OnEnable or an outside caller starts the load, as the timing says, and all of them go
 * through LoadSprite. A flag makes later calls do nothing once the catalog has given a picture,
 * until ReloadSprite clears it.
 */
namespace Tavimo.Player;

/// <summary>When a <see cref="SharedSpriteLoader"/> loads its picture.</summary>
public enum LoadTiming { OnAwake, OnEnable, Manual }

/// <summary>Puts a picture from the shared catalog on its object's sprite renderer or image.</summary>
public sealed class SharedSpriteLoader : Component
{
    /// <summary>The game whose keys an author chooses from. It has no effect on loading.</summary>
    public GameDirectorBase? gameDirector;

    [SpriteKeyRef]
    public string spriteKey = "";

    public LoadTiming timing;

    private Sprite? _loadedSprite;
    private SpriteRenderer? _spriteRenderer;
    private Image? _image;
    /// <summary>
    /// Set only after the catalog has given a picture. A call that fails for want of a key, a
    /// catalog or an entry leaves it false, so the next call tries again.
    /// </summary>
    private bool _hasLoaded;

    public Sprite? LoadedSprite => _loadedSprite;

    /// <summary>Loads the picture, unless it has done so already.</summary>
    public void LoadSprite()
    {
        if (_hasLoaded)
            return;

        if (string.IsNullOrEmpty(spriteKey))
        {
            Logger.LogWarning($"[SharedSpriteLoader] No sprite key set on '{Name}'");
        }
        else if (AppRoot.Instance?.Content?.SharedSprites is not { } catalog)
        {
            Logger.LogWarning($"[SharedSpriteLoader] SharedSprites not available yet for key '{spriteKey}' on '{Name}'. "
                + "Make sure this loads after ContentService initializes.");
        }
        else if (catalog.TryGetSprite(spriteKey, out var sprite))
        {
            Apply(sprite);
            (_loadedSprite, _hasLoaded) = (sprite, true);
            Logger.LogDiagnosis($"[SharedSpriteLoader] Loaded sprite '{spriteKey}' on '{Name}'");
        }
        else
        {
            Logger.LogError($"[SharedSpriteLoader] Failed to load sprite for key '{spriteKey}' on '{Name}'. "
                + "Make sure the key exists in ShadredSpritesCatalog and is loaded.");
        }
    }

    public void ReloadSprite()
    {
        // Must come first, or LoadSprite would return at once. If the new lookup fails, the
        // earlier picture stays shown and LoadedSprite still returns it.
        _hasLoaded = false;
        LoadSprite();
    }

    protected override void Awake()
    {
        if (timing == LoadTiming.OnAwake)
            LoadSprite();
    }

    protected override void OnEnable()
    {
        if (timing == LoadTiming.OnEnable)
            LoadSprite();
    }

    private void Apply(Sprite sprite)
    {
        // A sprite renderer wins over an image when the object has both. Whichever is found is
        // kept for later loads.
        if ((_spriteRenderer ??= Get<SpriteRenderer>()) is { } renderer)
        {
            renderer.Sprite = sprite;
        }
        else if ((_image ??= Get<Image>()) is { } image)
        {
            image.Sprite = sprite;
        }
        else
        {
            Logger.LogWarning($"[SharedSpriteLoader] No SpriteRenderer or Image component found on '{Name}'. "
                + "Add one of these components to display the sprite.");
        }
    }
}

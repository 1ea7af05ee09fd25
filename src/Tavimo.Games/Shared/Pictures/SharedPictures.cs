namespace Tavimo.Games;

/// <summary>Looks up the pictures of the shared packs. Those that a game declares are loaded before its scene and its preview.</summary>
internal static class SharedPictures
{
    /// <summary>The picture of a key; null when it is not loaded.</summary>
    public static Sprite? Find(string? key) =>
        AppRoot.Instance.Content.SharedSprites is { } catalog && catalog.TryGetSprite(key, out var sprite) ? sprite : null;

    /// <summary>Every shared picture that a game declares, for a game that may show any of them at any step.</summary>
    public static IEnumerable<Sprite?> DeclaredBy(string gameId) => AppRoot.Instance.Content is var content
        && content.GetDefinition(gameId) is { } definition
        ? content.GetAllRequiredSpriteKeys(definition).Select(Find)
        : [];

    /// <summary>The picture of a key. A miss is logged as an error: the complaint, the key in quotes, and the advice.</summary>
    public static Sprite? Load(string? key, string complaint = "Failed to load sprite for key", string advice = "")
    {
        var sprite = Find(key);
        if (sprite is null)
            Logger.LogError($"{complaint} '{key}'{advice}");
        return sprite;
    }

    /// <summary>The same, with an error that names the director and says where a key has to be listed.</summary>
    public static Sprite? LoadDeclared(string key, string director) => Load(
        key,
        $"{director}: Failed to load sprite for key",
        "! Make sure it's added to SharedSpritesCatalog and listed in GameDefinition.requiredSharedSpriteKeys");

    /// <summary>A shared picture as a prop of a scene or a preview.</summary>
    public static SceneObject Prop(string key, float width, Color? tint = null) =>
        Props.Picture(Load(key) ?? Sprite.White, width, tint);
}

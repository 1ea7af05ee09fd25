namespace Tavimo.Engine;

/// <summary>
/// The assets that ship inside the app, loaded at once and kept for the run: "ui/hand" for what lies in content/builtin, and a
/// whole key such as "games/color_cloud/builtin/icon" for any of them.
/// </summary>
public static class Builtin
{
    // Buttons, icons and particles come and go all the time, and take little room.
    private const int LargestAlwaysKept = 256 * 256;

    public static bool Has(string key) => ContentLibrary.Current.Builtin.Has(key);

    /// <inheritdoc cref="PackageAssets.Sprite"/>
    public static Sprite Sprite(string key) => ContentLibrary.Current.Builtin.Sprite(key);

    /// <inheritdoc cref="PackageAssets.Clip"/>
    public static AudioClip Clip(string key) => ContentLibrary.Current.Builtin.Clip(key);

    /// <summary>Frees the memory of the large pictures that no object has, shown or hidden. Their sprites stay good.</summary>
    public static void UnloadUnused()
    {
        var used = Stage.Scenes
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<Renderer>())
            .Select(renderer => ((renderer as Image)?.Sprite ?? (renderer as SpriteRenderer)?.Sprite)?.Texture);
        foreach (var texture in ContentLibrary.Current.Builtin.Textures.Except(used))
        {
            if (texture!.Width * texture.Height > LargestAlwaysKept)
                texture.Unload();
        }
    }
}

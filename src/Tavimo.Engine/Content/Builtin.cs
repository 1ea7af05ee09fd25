namespace Tavimo.Engine;

/// <summary>
/// The assets that ship inside the app, to be had at once: "ui/hand" for what lies in content/builtin, and a
/// whole key such as "games/color_cloud/builtin/icon" for any of them.
/// </summary>
public static class Builtin
{
    public static bool Has(string key) => ContentLibrary.Current.Builtin.Has(key);

    /// <inheritdoc cref="PackageAssets.Sprite(string)"/>
    public static Sprite Sprite(string key) => ContentLibrary.Current.Builtin.Sprite(key);

    /// <inheritdoc cref="PackageAssets.Clip"/>
    public static AudioClip Clip(string key) => ContentLibrary.Current.Builtin.Clip(key);
}

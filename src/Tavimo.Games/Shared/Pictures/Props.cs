using Tavimo.Graphics;

namespace Tavimo.Games;

/// <summary>The pictures that scenes and previews are composed of. Sizes are world units.</summary>
public static class Props
{
    private const int BehindEverything = -100;

    /// <summary>A picture of a given width, or of its natural size.</summary>
    public static SceneObject Picture(Sprite sprite, float? width = null, Color? tint = null) => new(sprite.Name)
    {
        new SpriteRenderer { Sprite = sprite, Size = sprite.Size * (width / sprite.Size.X), Color = tint ?? Color.White },
    };

    /// <summary>A renderer that waits for its picture, which it stretches to a size or shows at its natural one.</summary>
    public static SceneObject Blank(Vector2? size = null, Color? tint = null) =>
        new("Picture") { new SpriteRenderer { Size = size, Color = tint ?? Color.White } };

    /// <summary>A white picture that takes a colour, under the overlay that holds its outline and its highlight.</summary>
    public static SceneObject Tintable(PackageAssets assets, string name, float width, Color? tint = null) =>
        Picture(assets.Sprite(name), width, tint).Holding(Picture(assets.Sprite(name + "_overlay"), width));

    /// <summary>A number in white, in the digits chosen in the settings.</summary>
    public static SceneObject Number(int number, float fontSize) =>
        new("Number") { new Label { Text = NumberText.Of(number), FontSize = fontSize } };

    /// <summary>A picture that fills the view, behind everything else.</summary>
    public static SceneObject Backdrop(Sprite sprite) =>
        new("Backdrop") { new SpriteRenderer { Sprite = sprite, SortingOrder = BehindEverything } };

    /// <summary>A soft patch on the ground.</summary>
    public static SceneObject Shadow(float width) => Picture(ShadowPicture, width);

    public static Sprite ShadowPicture => Builtin.Sprite("ui/shadow");

    /// <summary>A soft light behind what has been chosen. A device that cannot spare it goes without.</summary>
    public static SceneObject Light(float size, Color color) => new("Light")
    {
        new SpriteRenderer { Sprite = Sprite.White, Size = new(size) },
        new RadialGlowEffect().ApplySoftLightPreset(color),
    };

    /// <summary>A pointing hand, which is placed by its fingertip.</summary>
    public static SceneObject Hand(float width) => Picture(Builtin.Sprite("ui/hand").WithPivot(0.45f, 0.94f), width);

    /// <summary>Gives a picture, and every picture that it holds, a sorting order.</summary>
    internal static SceneObject Ordered(this SceneObject picture, int order)
    {
        picture.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder = order);
        return picture;
    }
}

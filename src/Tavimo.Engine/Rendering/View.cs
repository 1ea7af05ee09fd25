namespace Tavimo.Engine;

/// <summary>The 16:9 part of the window in which everything is shown.</summary>
public static class View
{
    /// <summary>How many layout pixels, and pixels of a picture, make one world unit.</summary>
    public const float PixelsPerUnit = 108;

    /// <summary>The size that canvases are laid out for.</summary>
    public static Vector2 LayoutSize => new(1920, 1080);

    /// <summary>The size of the view in world units.</summary>
    public static Vector2 WorldSize => LayoutSize / PixelsPerUnit;

    /// <summary>Where the view lies in the window, in whole pixels.</summary>
    public static Rect Area
    {
        get
        {
            var window = Runtime.Current.Host.WindowSize;
            var fit = window / LayoutSize;
            var size = Vector2.Max(Vector2.Round(LayoutSize * MathF.Min(fit.X, fit.Y)), Vector2.One);
            return new Rect(Vector2.Truncate((window - size) / 2), size);
        }
    }

    /// <summary>A window position as layout pixels from the middle of the view.</summary>
    public static Vector2 ScreenToLayout(Vector2 position) => (position - Area.Center) / Area.Size * LayoutSize;

    public static Vector2 LayoutToScreen(Vector2 point) => Area.Center + point / LayoutSize * Area.Size;
}

namespace Tavimo.Player;

/// <summary>The direction of a cut: a vertical one gives a left and a right half.</summary>
public enum SliceOrientation { Vertical, Horizontal }

/// <summary>Where each piece is in the arrays that <see cref="SpriteSlicer"/> returns.</summary>
public static class SliceIndex
{
    /// <summary>The halves of a vertical cut.</summary>
    public static class VerticalHalf
    {
        public const int Left = 0, Right = 1;
    }

    /// <summary>The halves of a horizontal cut.</summary>
    public static class HorizontalHalf
    {
        public const int Top = 0, Bottom = 1;
    }

    /// <summary>The four quarters.</summary>
    public static class Quarter
    {
        public const int TopLeft = 0, TopRight = 1, BottomLeft = 2, BottomRight = 3;
    }
}

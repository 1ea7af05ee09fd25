namespace Tavimo.Shell;

/// <summary>The shell's canvases from back to front. A game's camera draws between the first two.</summary>
internal static class CanvasOrder
{
    public const int Screens = -1;
    public const int OverGame = 0;
    public const int Popups = 1;
    public const int Cheer = 2;
    public const int Transition = 3;
}

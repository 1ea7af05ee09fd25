namespace Tavimo.Shell;

public sealed partial class GameplayScreen
{
    // Screens lie behind the game's camera, so this one lifts itself onto a canvas in front.
    internal static SceneObject Compose() => Kit.Fill("Gameplay", Kit.CornerButton("pause").As(out Button pause))
        .With(new Canvas { Order = CanvasOrder.OverGame }, new GameplayScreen { PauseButton = pause });
}

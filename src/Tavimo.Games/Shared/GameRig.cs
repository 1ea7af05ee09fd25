namespace Tavimo.Games;

/// <summary>What every game's scene has: the camera with its gestures, and the object that directs, judges and answers.</summary>
internal static class GameRig
{
    /// <param name="feedback">How the game answers; <see cref="Feedback.Standard"/> unless given.</param>
    /// <param name="camera">The camera, for a game that moves or shakes it.</param>
    public static SceneObject Compose(
        GameDirectorBase director, MinigameFeedback? feedback = null, SceneObject? camera = null) => new("Rig")
    {
        (camera ?? Camera()).As(out TapGesture tap).As(out DragDropGesture drag),
        new SceneObject("Game") { new GameOrchestrator { Tap = tap, DragDrop = drag }, director, feedback ?? Feedback.Standard() },
    };

    public static SceneObject Camera() => new SceneObject("Camera")
    {
        new Camera(),
        new OverlayCameraMarker(),
        new TapGesture(),

        // No lift: a piece must stay under a mouse pointer.
        new DragDropGesture { dragYOffsetPixels = 0 },
    }.Tagged(Engine.Camera.MainTag);
}

namespace Tavimo.Player;

/// <summary>One game, as the orchestrator sees it: an opening, a run of steps and a closure.</summary>
public interface IGameDirector
{
    GameSession Session { get; }

    void Init(GameOrchestrator o);

    IEnumerator<Wait> OpeningRoutine();

    /// <summary>
    /// The pictures that any step may show, which the game holds from its first frame to its last. Asked as the scene loads,
    /// before <see cref="Init"/>, so they may depend only on the authored fields and the difficulty.
    /// </summary>
    IEnumerable<Sprite?> PicturesOfEveryStep();

    /// <summary>
    /// The pictures that a step shows beyond those of its scene and of every step. Asked for the first step after
    /// <see cref="Init"/> and again after the opening, and for each next one as soon as the step before is set up: a step whose
    /// content is picked at random is picked then, one step ahead. Nothing else of a game readies or frees a picture.
    /// </summary>
    IEnumerable<Sprite?> PicturesOfStep(int stepIndex);

    /// <summary>Lays a step out and installs its strategies on the orchestrator.</summary>
    IEnumerator<Wait> SetupStep(int stepIndex);

    /// <summary>Whether another step follows the one of this index.</summary>
    bool HasMoreSteps(int stepIndex);

    IEnumerator<Wait> OnStepCompleted(int stepIndex);

    IEnumerator<Wait> ClosureRoutine();
}

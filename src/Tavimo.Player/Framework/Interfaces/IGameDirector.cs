namespace Tavimo.Player;

/// <summary>One game, as the orchestrator sees it: an opening, a run of steps and a closure.</summary>
public interface IGameDirector
{
    GameSession Session { get; }

    void Init(GameOrchestrator o);

    IEnumerator<Wait> OpeningRoutine();

    /// <summary>Lays a step out and installs its strategies on the orchestrator.</summary>
    IEnumerator<Wait> SetupStep(int stepIndex);

    /// <summary>Whether another step follows the one of this index.</summary>
    bool HasMoreSteps(int stepIndex);

    IEnumerator<Wait> OnStepCompleted(int stepIndex);

    IEnumerator<Wait> ClosureRoutine();
}

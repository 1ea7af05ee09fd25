namespace Tavimo.Shell;

/// <summary>Drives a state machine that a template may have left out.</summary>
public static class Anim
{
    public static void SetTrigger(StateMachine? machine, int trigger) => machine?.SetTrigger(trigger);

    public static void ResetTrigger(StateMachine? machine, int trigger) => machine?.ResetTrigger(trigger);

    public static void SetInt(StateMachine? machine, int parameter, int value) => machine?.SetInt(parameter, value);

    public static bool IsInState(StateMachine? machine, int layer, string stateName) => machine?.IsIn(stateName, layer) == true;

    /// <summary>Waits at least a frame, and then for as long as it takes the machine to reach a state.</summary>
    public static IEnumerator<Wait> WaitForState(StateMachine? machine, int layer, string stateName)
    {
        if (machine is null)
            yield break;

        do
            yield return Wait.NextFrame;
        while (!machine.IsIn(stateName, layer));
    }
}

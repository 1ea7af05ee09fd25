namespace Tavimo.Player;

/// <summary>Why an action failed.</summary>
public enum FailReason { RuleRejected, ResolutionFailed, Timeout, Unknown }

/// <summary>What the child sees, hears and feels in answer to an action. Each answer returns the seconds that it takes.</summary>
public interface IFeedback
{
    float OnStepComplete(bool isLastStep);

    float OnActionSuccess();

    float OnActionFail(FailReason reason = FailReason.Unknown);

    /// <summary>Says where the next effects appear.</summary>
    void SetTargetTransform(Transform? targetTransform);

    /// <summary>Tints the following effects; no colour clears the tint.</summary>
    void SetVfxTint(Color? color);

    void StartShake(float duration = 1, float amplitude = 1, float rotDeg = 2, float frequency = 20);

    void StopShake();
}

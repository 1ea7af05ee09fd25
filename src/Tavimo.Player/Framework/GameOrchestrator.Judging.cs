/*
 * Judges taps and drops while a step is open. The gesture handlers ask the step's rule whether the
 * action is right, then its resolution to carry it out, and report the outcome to the feedback,
 * the session and, on success, the progress rule. When progress is complete, the rule just used is
 * cleared and the game advances.
 */
namespace Tavimo.Player;

public sealed partial class GameOrchestrator
{
    private void OnTap(IGameTarget t)
    {
        if (!IsJudgingInput || TargetRule is null)
            return;

        if (!TargetRule.IsValid(t))
        {
            FailTap(t, FailReason.RuleRejected);
            return;
        }

        // Set before the resolution runs, so that it can already read the target here. A missing
        // resolution counts as a failed one.
        ActiveTarget = t;
        if (Resolution?.Apply(t) != true)
        {
            FailTap(t, FailReason.ResolutionFailed);
        }
        else if (Succeed(at: t, resolved: t))
        {
            // Setting up a step for drops does not replace this rule, so a leftover one would go
            // on judging taps there.
            TargetRule = null;
            Advance();
        }
    }

    private void OnDragDrop(IGameTarget source, IGameTarget? destination)
    {
        // A piece that is let go between steps goes home too: left lying, it could cover a zone or sit under a button.
        if (!IsJudgingInput)
            DragDropHelper.ReturnToOrigin(source);
        else if (destination is null)
            JudgeDropOnNothing(source);
        else
            JudgeDrop(source, destination);
    }

    private void JudgeDrop(IGameTarget source, IGameTarget destination)
    {
        if (DragDropRule?.IsValid(source, destination) != true)
        {
            // Only a zone that could have taken a piece makes a wrong drop a mistake; elsewhere
            // the piece just goes home.
            bool isMistake = destination is IDropZoneTarget { CanAcceptDrop: true };
            DragDropHelper.ReturnToOrigin(source);
            if (isMistake)
                Fail(destination, FailReason.RuleRejected);
        }
        else if (ResolveDrop(source, destination))
        {
            (destination as DropZoneTarget)?.OnDropAccepted(source);
            SucceedDrop(source, destination);
        }
        else
        {
            DragDropHelper.ReturnToOrigin(source);
            Fail(destination, FailReason.ResolutionFailed);
        }
    }

    private void JudgeDropOnNothing(IGameTarget source)
    {
        // The piece goes home even when the rule accepts a drop on nothing, and a refusal costs
        // the child nothing.
        DragDropHelper.ReturnToOrigin(source);
        if (DragDropRule?.IsValid(source, null) == true && ResolveDrop(source, null))
            SucceedDrop(source, null);
    }

    private bool ResolveDrop(IGameTarget source, IGameTarget? destination)
    {
        (ActiveSource, ActiveDestination) = (source, destination);
        return DragDropResolution?.Apply(source, destination) == true;
    }

    private void SucceedDrop(IGameTarget source, IGameTarget? destination)
    {
        if (!Succeed(at: destination ?? source, resolved: destination))
            return;

        DragDropRule = null;
        Advance();
    }

    /// <returns>Whether the action has completed the step.</returns>
    private bool Succeed(IGameTarget at, IGameTarget? resolved)
    {
        // The place comes first because the effects that follow appear there. Progress must hear
        // of the action before it is asked whether the step is complete; without a progress rule,
        // no step completes.
        Feedback?.SetTargetTransform(at.Transform);
        Feedback?.OnActionSuccess();
        Progress?.OnResolved(resolved);
        Director?.Session.MarkSuccess();
        return Progress is { IsComplete: true };
    }

    private void FailTap(IGameTarget t, FailReason reason)
    {
        Fail(t, reason);
        Logger.LogDiagnosis("Action Failed");
    }

    /// <summary>Shows a failure. Only a wrong answer counts against the child, not a right one that could not be carried out.</summary>
    private void Fail(IGameTarget at, FailReason reason)
    {
        if (reason == FailReason.RuleRejected)
            Director?.Session.MarkFail();
        Feedback?.SetTargetTransform(at.Transform);
        Feedback?.OnActionFail(reason);
    }
}

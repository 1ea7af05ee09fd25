namespace Tavimo.Playtest;

/// <summary>How the game is to take a move.</summary>
public enum Verdict
{
    Right,
    Mistake,

    /// <summary>A tap that the director listens for itself, before it has installed any rule.</summary>
    Choice,
}

/// <summary>A tap on a target, or a drag of it onto a zone.</summary>
public sealed record Move(Verdict Verdict, TargetBehavior Target, TargetBehavior? Zone = null)
{
    /// <summary>Every move among the targets that the installed rules would count, for or against.</summary>
    public static IEnumerable<Move> AllIn(GameOrchestrator game, IReadOnlyList<TargetBehavior> targets)
    {
        foreach (var target in targets)
        {
            if (game.Progress is null && game.Tap is not null && target is not IDropZoneTarget)
                yield return new Move(Verdict.Choice, target);
            if (game.TargetRule is { } tapRule)
                yield return new Move(tapRule.IsValid(target) ? Verdict.Right : Verdict.Mistake, target);
            if (game.DragDropRule is not { } dropRule || target is not IDraggableTarget)
                continue;

            foreach (var zone in targets.Where(zone => zone is IDropZoneTarget))
                yield return new Move(dropRule.IsValid(target, zone) ? Verdict.Right : Verdict.Mistake, target, zone);
        }
    }

    public static string NameOf(TargetBehavior target) => $"'{target.Owner.Name}' (id '{target.Id}', category '{target.Category}')";

    public override string ToString() => Zone is null ? $"tap {NameOf(Target)}" : $"drag {NameOf(Target)} onto {NameOf(Zone)}";
}

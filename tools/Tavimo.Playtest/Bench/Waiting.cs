namespace Tavimo.Playtest;

/// <summary>Finds the moments at which a game waits for the child, and what it allocates meanwhile.</summary>
public static class Waiting
{
    /// <summary>Does something before the first answer under each kind of rule, when the question has been asked and heard.</summary>
    public static void AtEachKindOfStep(Child child, Action look)
    {
        HashSet<Type?> seen = [];
        child.AboutToChoose += () =>
        {
            if (seen.Add(((object?)Child.Game!.TargetRule ?? Child.Game.DragDropRule)?.GetType()))
                look();
        };
    }

    public static long MostAllocated(FrameMeter meter, int frames) => Enumerable.Range(0, frames).Max(_ => meter.Step().IdleBytes);
}

namespace Tavimo.Playtest;

/// <summary>Finds the moments at which the app waits for the child, and what it allocates meanwhile.</summary>
public static class Waiting
{
    private const int SettlingFrames = 60, IdleFrames = 120, Patience = 600;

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

    /// <summary>
    /// The most that a frame allocates in two seconds of waiting, once greetings and calls have died down. Nothing when they never
    /// do: such a scene plays on by itself.
    /// </summary>
    public static long? MostAllocated(FrameMeter meter)
    {
        var (quiet, most) = (0, 0L);
        for (int frame = 0; frame < Patience && quiet < SettlingFrames + IdleFrames; frame++)
        {
            var cost = meter.Step();
            quiet = cost.StartsSound ? 0 : quiet + 1;
            most = quiet > SettlingFrames ? Math.Max(most, cost.Bytes) : 0;
        }

        return quiet == SettlingFrames + IdleFrames ? most : null;
    }
}

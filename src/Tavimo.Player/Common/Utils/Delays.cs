namespace Tavimo.Player;

/// <summary>Authored delays, for which 0 means at once.</summary>
internal static class Delays
{
    public static void NowOrAfter(this Component owner, float seconds, Action action)
    {
        if (seconds > 0)
            owner.After(seconds, action);
        else
            action();
    }
}

namespace Tavimo.Games;

/// <summary>A voice that prompts the child over and over, until it is stopped or its owner goes.</summary>
internal sealed class Reminder
{
    private Routine? _routine;

    /// <summary>Speaks after every interval of game time, in place of any earlier reminder.</summary>
    /// <param name="atOnce">Also speaks now.</param>
    public void Start(Component owner, float interval, Action speak, bool atOnce = false)
    {
        Stop();
        if (atOnce)
            speak();
        _routine = owner.StartRoutine(Repeat(interval, speak));
    }

    /// <summary>Ends the repeating. A line that is being spoken goes on: <see cref="Voice.Hush"/> cuts it short.</summary>
    public void Stop()
    {
        _routine?.Stop();
        _routine = null;
    }

    private static IEnumerator<Wait> Repeat(float interval, Action speak)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            speak();
        }
    }
}

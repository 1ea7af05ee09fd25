namespace Tavimo.Games;

/// <summary>A game that names each of its entries once, again and again until the child taps it and so opens a surprise.</summary>
public abstract class SurpriseDirector : GameDirectorBase
{
    /// <summary>Seconds between repetitions of the name.</summary>
    public float repeatVODelay = 7;

    protected int currentStepNumber, steps;

    private readonly Reminder _reminder = new();
    private AudioKeyRef _currentVO;

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < steps;

    /// <summary>Begins a game of so many steps, or of as many as there are entries for.</summary>
    protected void CountSteps(int wanted, int entries)
    {
        Expect.That(entries >= wanted, $"{GetType().Name}: Only {entries} entries for {wanted} steps!");
        (currentStepNumber, steps) = (0, Math.Max(0, Math.Min(wanted, entries)));
    }

    protected void KeepAsking(AudioKeyRef voice)
    {
        _currentVO = voice;
        _reminder.Start(this, repeatVODelay, () => Voice.Say(_currentVO), atOnce: true);
    }

    protected void StopAsking() => _reminder.Stop();
}

namespace Tavimo.Core;

/// <summary>The state of the one running game. It freezes game time while that game is paused or over.</summary>
public sealed class GameSessionService
{
    private float _preFreezeScale = 1;
    private float _startUnscaledTime, _accumulatedUnscaled, _pauseStartUnscaled;

    public event Action? PauseRequested;
    public event Action? Resumed;
    public event Action<SessionSnapshot>? StepAdvanced;
    public event Action<GameOverData>? GameOver;
    public event Action<SessionSnapshot>? SnapshotChanged;

    /// <summary>Raised once a session, as its last step is under way, so that what its ending shows is readied.</summary>
    public event Action? EndingNear;

    /// <summary>Raised as a session is cleared, whether or not it reached its ending.</summary>
    public event Action? Cleared;

    public bool IsActive { get; private set; }
    public bool IsEndingNear { get; private set; }
    public bool TimeFrozen { get; private set; }
    public SessionConfig Config { get; private set; }
    public int StepsDone { get; private set; }
    public int Successes { get; private set; }
    public int Fails { get; private set; }

    /// <summary>How many sessions have begun, restarts included. It tells the current one from those before it.</summary>
    public int SessionsBegun { get; private set; }

    public void Begin(SessionConfig config)
    {
        Clear();
        SessionsBegun++;
        Config = config;
        IsActive = true;
        EmitSnapshot();
    }

    public void Restart() => Begin(Config);

    /// <summary>Ends the session once; time stays frozen until it is restarted or cleared.</summary>
    public void End(GameOverData data)
    {
        if (!IsActive)
            return;

        IsActive = false;
        FreezeTime();
        GameOver?.Invoke(data);
    }

    /// <summary>Says that the last step is under way; said more than once, it is heard once.</summary>
    public void NearEnd()
    {
        if (!IsActive || IsEndingNear)
            return;

        IsEndingNear = true;
        EndingNear?.Invoke();
    }

    public void Clear()
    {
        (IsActive, IsEndingNear) = (false, false);
        Cleared?.Invoke();
        UnfreezeTime();
        Config = default;
        StepsDone = Successes = Fails = 0;
        _accumulatedUnscaled = _pauseStartUnscaled = 0;
        _startUnscaledTime = Clock.UnscaledTime;
    }

    public void RequestPause()
    {
        if (!IsActive || TimeFrozen)
            return;

        _pauseStartUnscaled = Clock.UnscaledTime;
        FreezeTime();
        PauseRequested?.Invoke();
        EmitSnapshot();
    }

    public void RequestResume()
    {
        if (!IsActive || !TimeFrozen)
            return;

        _accumulatedUnscaled = GetElapsedUnscaled();
        _startUnscaledTime = Clock.UnscaledTime;
        UnfreezeTime();
        Resumed?.Invoke();
        EmitSnapshot();
    }

    public void IncrementStep()
    {
        StepsDone++;
        EmitSnapshot();
        StepAdvanced?.Invoke(GetSnapshot());
    }

    public void MarkSuccess()
    {
        Successes++;
        EmitSnapshot();
    }

    public void MarkFail()
    {
        Fails++;
        EmitSnapshot();
    }

    public SessionSnapshot GetSnapshot() => new(Config.Title, Config.Difficulty, StepsDone, Successes, Fails, GetElapsedUnscaled());

    private float GetElapsedUnscaled() =>
        _accumulatedUnscaled + (IsActive ? (TimeFrozen ? _pauseStartUnscaled : Clock.UnscaledTime) - _startUnscaledTime : 0);

    private void FreezeTime()
    {
        if (TimeFrozen)
            return;

        _preFreezeScale = Clock.Scale > 0 ? Clock.Scale : 1;
        Clock.Scale = 0;
        TimeFrozen = true;
    }

    private void UnfreezeTime()
    {
        if (TimeFrozen)
            Clock.Scale = _preFreezeScale;
        TimeFrozen = false;
    }

    private void EmitSnapshot() => SnapshotChanged?.Invoke(GetSnapshot());
}

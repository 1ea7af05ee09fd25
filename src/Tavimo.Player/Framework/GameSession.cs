namespace Tavimo.Player;

/// <summary>One run of one game, reported to the session service.</summary>
public sealed class GameSession(string title, GameDifficulty difficulty, string locale = "ar", string gameId = "")
{
    private const int MostStars = 3;

    private bool _ended;
    private int _number;

    public int Stars { get; private set; }

    /// <summary>This run's own count, which outlasts the service's: that is zeroed before a run that was left is recorded.</summary>
    public int Successes { get; private set; }

    /// <inheritdoc cref="Successes"/>
    public int Fails { get; private set; }

    /// <summary>True during a pause, once the game has ended, and in the few frames that its scene outlasts a retry.</summary>
    public bool IsPaused => Service.TimeFrozen || Service.SessionsBegun != _number;

    private static GameSessionService Service => AppRoot.Instance.Session;

    public void Begin()
    {
        Successes = Fails = 0;
        Service.Begin(new SessionConfig { GameId = gameId, Title = title, Difficulty = difficulty, Locale = locale });
        _number = Service.SessionsBegun;
    }

    public void StepDone() => Service.IncrementStep();

    public void MarkSuccess()
    {
        Successes++;
        Service.MarkSuccess();
    }

    public void MarkFail()
    {
        Fails++;
        Service.MarkFail();
    }

    public void Pause() => Service.RequestPause();

    public void Resume() => Service.RequestResume();

    /// <summary>Ends the game. Only the first call counts.</summary>
    public void End(int stars = 0)
    {
        if (_ended)
            return;

        _ended = true;
        Stars = Math.Clamp(stars, 0, MostStars);
        var snapshot = Service.GetSnapshot();
        Service.End(new GameOverData
        {
            GameId = Service.Config.GameId,
            Title = snapshot.Title,
            Difficulty = snapshot.Difficulty,
            StepsDone = snapshot.StepsDone,
            Successes = snapshot.Successes,
            Fails = snapshot.Fails,
            ElapsedUnscaledSeconds = snapshot.ElapsedUnscaledSeconds,
            Stars = Stars,
        });
    }
}

namespace Tavimo.Playtest;

/// <summary>
/// Plays any game by pointer alone. It asks the installed rules which answers are right, hears the voice out, and touches only
/// what a child could.
/// </summary>
public sealed class Child(AppRun run, int seed = 1)
{
    private const int FramesPerLook = 6;

    // Seconds: the silence that it wants before a step's first answer and before its others, and what it will put up with.
    private const double ThinkingTime = 1, GlancingTime = 0.3, LongestListening = 30, Patience = 90;

    // Its own chance, so that how it plays does not change what the games deal.
    private readonly Random _chance = new(seed);
    private IProgressRule? _lastStep;

    /// <summary>Raised when a question has been asked and heard. A listener may let time pass; the move is chosen afterwards.</summary>
    public event Action? AboutToChoose;

    /// <summary>Raised with each move just before it is made.</summary>
    public event Action<Move>? Answering;

    /// <summary>Raised after the move that completes a step.</summary>
    public event Action? StepEnded;

    /// <summary>The orchestrator of the game that is loaded.</summary>
    public static GameOrchestrator? Game =>
        Stage.Scenes[^1].Roots.SelectMany(root => root.GetAllInChildren<GameOrchestrator>(activeOnly: true)).FirstOrDefault();

    /// <summary>How many counted mistakes it has yet to make. It makes them as early as it can.</summary>
    public int Mistakes { get; set; }

    private GameSessionService Session => run.App.Session;

    /// <summary>Plays the running game on from wherever it stands, until its stars are shown.</summary>
    public GameOverData PlayToStars()
    {
        GameOverData? end = null;
        void OnGameOver(GameOverData data) => end = data;

        Session.GameOver += OnGameOver;
        for (int moves = 0; MakeMove(); moves++)
        {
            if (moves > 1000 + Session.Fails)
                throw new PlaytestException("The game has not ended after a thousand answers.");
        }

        Session.GameOver -= OnGameOver;
        if (Mistakes > 0)
            throw new PlaytestException($"The game ended with {Mistakes} mistakes still to make: no wrong answer could be touched.");

        run.Popup<GameOverPopup>();
        return end ?? throw new PlaytestException("No game was running.");
    }

    /// <summary>Waits for the next question and answers it; false when the game ends instead.</summary>
    public bool MakeMove()
    {
        if (Game is not { } game || WaitForMove(game) is not { } found)
            return false;

        double foundAt = run.Host.Now;
        AboutToChoose?.Invoke();
        if ((run.Host.Now == foundAt ? found : WaitForMove(game)) is not var (move, sight))
            return false;

        Answering?.Invoke(move);
        var step = _lastStep = game.Progress;
        var (successes, fails) = (Session.Successes, Session.Fails);
        var from = sight.AimAt(move.Target, move)!.Value;
        if (move.Zone is null)
            run.Tap(from);
        else
            run.Drag(from, sight.AimAt(move.Zone, move)!.Value - new Vector2(0, game.DragDrop!.dragYOffsetPixels));

        var counted = (Successes: Session.Successes - successes, Fails: Session.Fails - fails);
        if (counted != (move.Verdict == Verdict.Right ? 1 : 0, move.Verdict == Verdict.Mistake ? 1 : 0))
            throw new PlaytestException($"By the rules, to {move} is {move.Verdict}, but the game counted {counted} (successes, fails).");

        Mistakes -= counted.Fails;
        if (step is { IsComplete: true })
            StepEnded?.Invoke();
        return true;
    }

    private (Move, Sight)? WaitForMove(GameOrchestrator game)
    {
        double askedAt = run.Host.Now, heardAt = askedAt;
        var question = game.Progress;
        Sight? sight = null;
        Move? move = null;
        string? flaw = null;

        run.WaitOut(Obstacle, Patience, FramesPerLook);
        return move is null ? null : (move, sight!);

        string? Obstacle()
        {
            if (!Session.IsActive)
                return null;

            double now = run.Host.Now;
            if (WhyNoQuestion(game) is { } reason)
            {
                askedAt = heardAt = now;
                return reason;
            }

            // A first question can come after a long silence, and is still being laid out when it does.
            if (game.Progress != question)
                (question, askedAt, heardAt) = (game.Progress, now, now);
            if (Voices.Speaking.Any() && now - askedAt < LongestListening)
                heardAt = now;
            if (now - heardAt < (game.Progress is { } step && step == _lastStep ? GlancingTime : ThinkingTime))
                return flaw ?? "the voice does not stop";

            sight = new Sight(game, sight);
            (move, string? obstacle) = Choose(game, sight, ref flaw);
            return obstacle;
        }
    }

    private string? WhyNoQuestion(GameOrchestrator game) => game switch
    {
        _ when Session.TimeFrozen => "time is frozen",
        { Progress.IsComplete: true } => $"at step {game.StepIndex}, no new progress rule is installed and the game does not end",
        { Progress: not null, IsJudgingInput: false } => $"the setup of step {game.StepIndex} does not finish",
        { Progress: not null, TargetRule: null, DragDropRule: null } => "no rule is installed",
        _ => null,
    };

    /// <param name="flaw">Keeps the last flaw found, which says more than the absence of an answer that comes and goes.</param>
    private (Move? Move, string? Obstacle) Choose(GameOrchestrator game, Sight sight, ref string? flaw)
    {
        var moves = Move.AllIn(game, sight.Targets).ToLookup(move => move.Verdict == Verdict.Mistake);
        var (wrong, right) = (moves[true], moves[false]);
        var offered = right.Where(move => sight.Absence(move) is null).ToList();
        if (offered is [])
            return (null, flaw ?? WhyNoAnswer(game, sight, right));

        // Every right answer must be fit to touch, not only the one that chance picks.
        if (offered.Find(move => sight.Flaw(move) is not null) is { } flawed)
            return (null, flaw = $"cannot {flawed}: {sight.Flaw(flawed)}");

        var mistakes = Mistakes > 0 ? wrong.Where(move => (sight.Absence(move) ?? sight.Flaw(move)) is null).ToList() : [];
        var choices = mistakes is [] ? offered : mistakes;
        return (choices[_chance.Next(choices.Count)], null);
    }

    private static string WhyNoAnswer(GameOrchestrator game, Sight sight, IEnumerable<Move> right) =>
        game.Progress is null ? "the opening or the first step's setup installs no progress rule"
        : right.Any() ? "no right answer is on offer" + string.Concat(right.Select(move => $"\n  cannot {move}: {sight.Absence(move)}"))
        : "the rule accepts none of the active targets" + string.Concat(sight.Targets.Select(target => $"\n  {Move.NameOf(target)}"));
}

namespace Tavimo.Games.Tests.Answers;

/// <summary>What the game counted for one thing that the child did.</summary>
internal readonly record struct Verdict(int Successes, int Fails)
{
    public static readonly Verdict Accepted = new(1, 0), Refused = new(0, 1);

    public static Verdict Of<T>(GameRun<T> game, Action move) where T : GameDirectorBase
    {
        var (successes, fails) = (game.Session.Successes, game.Session.Fails);
        move();
        return new(game.Session.Successes - successes, game.Session.Fails - fails);
    }
}

namespace Tavimo.Playtest.Tests;

/// <summary>A test that drives the whole app by pointer, from its very first start.</summary>
public abstract class Journey : IDisposable
{
    protected const string Game = "color_cloud";

    protected Journey() => Child = new Child(Run);

    protected AppRun Run { get; } = new(tier: null);
    protected Child Child { get; }
    protected AppRoot App => Run.App;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected void StartGame(GameDifficulty difficulty = GameDifficulty.Easy)
    {
        Run.ChooseCharacter();
        Run.Install(Game);
        Run.Launch(Game, difficulty);
    }

    /// <summary>From a place's tiles to the page with the parents' buttons.</summary>
    protected HomeScreen GoHome()
    {
        Run.Click(Run.Screen<GameSelectScreen>().backButton);
        var home = Run.Screen<HomeScreen>();
        Run.Click(home.homeBtn);
        return home;
    }
}

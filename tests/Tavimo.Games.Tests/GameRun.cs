namespace Tavimo.Games.Tests;

/// <summary>The app with one game launched in it.</summary>
internal sealed class GameRun<TDirector> : IDisposable where TDirector : GameDirectorBase
{
    /// <param name="author">Changes the director's authored fields before it reads them.</param>
    public GameRun(
        string gameId,
        GameDifficulty difficulty = GameDifficulty.Easy,
        Action<TDirector>? author = null,
        DeviceInfo.GraphicsTier tier = DeviceInfo.GraphicsTier.High)
    {
        App = new AppRun(tier: tier);
        Child = new Child(App);
        App.ChooseCharacter();
        App.Install(gameId);
        Stage.SceneLoaded += (_, _) => Stage.FindAll<TDirector>().ForEach(director => author?.Invoke(director));
        App.Launch(gameId, difficulty);
    }

    public AppRun App { get; }
    public Child Child { get; }
    public GameSessionService Session => App.App.Session;

    /// <summary>The targets of a kind that are on show.</summary>
    public List<T> Shown<T>() where T : TargetBehavior => Stage.FindAll<T>().FindAll(target => target.IsVisibleAndActive);

    public void Tap(TargetBehavior target) => App.Tap(Camera.Main!.WorldToScreen(target.Transform.Position));

    public void Dispose() => App.Dispose();
}

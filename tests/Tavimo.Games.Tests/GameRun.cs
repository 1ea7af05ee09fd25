namespace Tavimo.Games.Tests;

/// <summary>The app with one game launched in it.</summary>
internal sealed class GameRun<TDirector> : IDisposable where TDirector : GameDirectorBase
{
    /// <param name="author">Changes the director's authored fields before it reads them.</param>
    public GameRun(
        string gameId,
        GameDifficulty difficulty = GameDifficulty.Easy,
        Action<TDirector>? author = null,
        DeviceInfo.GraphicsTier tier = DeviceInfo.GraphicsTier.High,
        int seed = 1)
    {
        App = new AppRun(seed, tier);
        Child = new Child(App);
        App.ChooseCharacter();
        App.Install(gameId);
        Stage.SceneLoaded += (_, _) => Stage.FindAll<TDirector>().ForEach(director => author?.Invoke(director));
        Speakers.Started += (_, clip) => Spoken.AddRange(Voices.IsSpeech(clip) ? [Path.GetFileNameWithoutExtension(clip.Name)] : []);
        App.Launch(gameId, difficulty);
    }

    public AppRun App { get; }
    public Child Child { get; }
    public GameSessionService Session => App.App.Session;

    /// <summary>The keys of the lines that have been spoken, in order.</summary>
    public List<string> Spoken { get; } = [];

    /// <summary>The targets of a kind that are on show.</summary>
    public List<T> Shown<T>() where T : TargetBehavior => Stage.FindAll<T>().FindAll(target => target.IsVisibleAndActive);

    /// <summary>The zone of an id that is in play, be it seen or not.</summary>
    public DropZoneTarget Zone(string id) => Stage.FindAll<DropZoneTarget>().Single(zone => zone.IsRunning && zone.Id == id);

    public void Tap(TargetBehavior target) => App.Tap(OnScreen(target));

    public void Drag(TargetBehavior piece, TargetBehavior onto) => App.Drag(OnScreen(piece), OnScreen(onto));

    /// <summary>Waits until a step is open and its targets have come in.</summary>
    public void AwaitStep()
    {
        App.StepUntil(() => Child.Game!.IsJudgingInput);
        App.StepSeconds(1.5);
    }

    public void Dispose() => App.Dispose();

    private static Vector2 OnScreen(TargetBehavior target) => Camera.Main!.WorldToScreen(target.Transform.Position);
}

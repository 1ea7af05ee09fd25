namespace Tavimo.Core.Tests;

/// <summary>A test that runs with the root and its services started.</summary>
public abstract class RootTest : IDisposable
{
    protected RootTest() => Boot();

    protected static AppRoot Root => AppRoot.Instance;

    protected HeadlessRun Run { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    /// <summary>Closes the app and starts it again on the same data.</summary>
    protected void Restart()
    {
        Run.Restart();
        Boot();
    }

    private void Boot()
    {
        Run.Load(new SceneObject("Root") { new AppRoot() });
        Run.Step();
    }
}

namespace Tavimo.Desktop;

/// <summary>Real drawing without a screen, for headless runs. It belongs to the thread that made it, and must outlast the run.</summary>
public sealed class OffscreenDisplay(int width = 1280, int height = 720) : Display(width, height, onScreen: false)
{
    /// <summary>Gives a headless host this display's graphics and size: <c>new HeadlessRun(prepare: display.Attach)</c>.</summary>
    public void Attach(HeadlessHost host) => (host.Graphics, host.WindowSize) = (Graphics, Size);
}

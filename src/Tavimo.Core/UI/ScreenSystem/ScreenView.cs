namespace Tavimo.Core;

/// <summary>The part of a screen that moves its pictures.</summary>
public abstract class ScreenView : Component
{
    protected UIScreen? _screen;

    public void Bind(UIScreen screen) => _screen = screen;

    public virtual IEnumerator<Wait> PlayIntro()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> PlayOutro()
    {
        yield break;
    }
}

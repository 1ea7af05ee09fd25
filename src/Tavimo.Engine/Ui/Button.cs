namespace Tavimo.Engine;

/// <summary>A control that tells its listeners of each click.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Makes an action the only listener.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    protected override void OnOperated() => Clicked?.Invoke();
}

namespace Tavimo.Player;

/// <summary>Reports a press on a target, at most one in a frame.</summary>
public sealed class TapGesture : CameraGesture
{
    public event Action<IGameTarget>? OnTap;

    protected override void Update()
    {
        foreach (var (phase, position) in Pointer.SceneEvents)
        {
            if (phase != PointerPhase.Down)
                continue;

            if ((TargetAt(position, solid: true) ?? TargetAt(position)) is { } target)
                OnTap?.Invoke(target);
            return;
        }
    }
}

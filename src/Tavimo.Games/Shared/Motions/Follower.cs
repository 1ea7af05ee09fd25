namespace Tavimo.Games;

/// <summary>Moves and turns its object with another, keeping the distance at which it was placed from the origin.</summary>
/// <param name="lagSeconds">How slowly it catches up: a little lag turns the leader's jolts into a sway.</param>
internal sealed class Follower(Transform leader, float lagSeconds = 0) : Component
{
    private Vector2 _offset;

    protected override void Awake() => _offset = Transform.Position;

    protected override void LateUpdate()
    {
        float share = lagSeconds > 0 ? 1 - MathF.Exp(-Clock.Delta / lagSeconds) : 1;
        Transform.Position = Vector2.Lerp(Transform.Position, leader.Position + _offset, share);
        Transform.Rotation = float.Lerp(Transform.Rotation, leader.Rotation, share);
    }
}

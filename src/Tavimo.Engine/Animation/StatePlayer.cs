namespace Tavimo.Engine;

/// <summary>A state at work in one machine.</summary>
internal sealed class StatePlayer(State state, SceneObject owner)
{
    public State State => state;
    public float Length { get; } = state.Clip.Length;
    public TrackPlayer[] Tracks { get; } = [.. state.Clip.Select(track => track.PlayOn(owner))];
}

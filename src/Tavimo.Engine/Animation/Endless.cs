namespace Tavimo.Engine;

/// <summary>A clip that plays over and over, made as what it is for: <see cref="Watched"/> or <see cref="Decoration"/>.</summary>
public sealed class Endless
{
    private Endless(Clip clip, MotionKind kind) => (Clip, Kind) = (clip, kind);

    public Clip Clip { get; }
    public MotionKind Kind { get; }

    /// <summary>A loop that a child is asked to watch, which moves with every frame and never rests.</summary>
    public static Endless Watched(Clip clip) => new(clip, MotionKind.Watched);

    /// <summary>A loop that only decorates, which moves as idle motion and rests in the pose that it starts from.</summary>
    public static Endless Decoration(Clip clip) => new(clip, MotionKind.Decoration);
}

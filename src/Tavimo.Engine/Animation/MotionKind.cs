namespace Tavimo.Engine;

/// <summary>What a motion that goes on and on is for, which says whether it may slow down and rest.</summary>
public enum MotionKind
{
    /// <summary>What a child is asked to watch, such as a demonstration, a loading ring or a hint: it moves with every frame.</summary>
    Watched,

    /// <summary>
    /// What only decorates, such as clouds, breathing or blinking: idle motion, which <see cref="Stillness"/> slows, and brings to
    /// rest in the pose that its loop starts from.
    /// </summary>
    Decoration,
}

namespace Tavimo.Engine;

/// <summary>The stages of a press.</summary>
public enum PointerPhase { Down, Move, Up }

/// <summary>One stage of a press, at a position in window pixels with y growing upwards.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position);

/// <summary>A widget that follows the presses which land on its object or on a descendant.</summary>
public interface IPointerHandler
{
    /// <summary>Gets every stage of a press that began on it.</summary>
    /// <param name="isOver">Whether the pointer is still over it, with nothing else in front.</param>
    void OnPointer(PointerEvent pointer, bool isOver);
}

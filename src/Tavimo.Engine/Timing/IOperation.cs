namespace Tavimo.Engine;

/// <summary>Something under way that a routine can wait for with <see cref="Wait.For(IOperation)"/>.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

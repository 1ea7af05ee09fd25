namespace Tavimo.Engine;

/// <summary>A static value that lasts for one run: it is made on first use and forgotten when a new run starts.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T _value = default!;
    private int _run = -1;

    public ref T Value
    {
        get
        {
            if (_run != Runtime.RunNumber)
            {
                _value = create();
                _run = Runtime.RunNumber;
            }

            return ref _value;
        }
    }
}

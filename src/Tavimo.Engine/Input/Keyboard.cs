namespace Tavimo.Engine;

/// <summary>A widget that takes what is typed while it has the keyboard.</summary>
public interface ITypingHandler
{
    void OnText(string text);

    void OnBackspace();
}

/// <summary>Hands typing to the one widget that has the keyboard.</summary>
public static class Keyboard
{
    private static readonly PerRun<ITypingHandler?> Focused = new(() => null);

    public static ITypingHandler? Focus
    {
        get => Focused.Value;
        set
        {
            Focused.Value = value;
            Runtime.Current.Host.SetTextEntry(value is not null);
        }
    }

    internal static void Take(HostEvent next) => Log.Guard(next, static next =>
    {
        if (next.Kind == HostEventKind.Text)
            Focus?.OnText(next.Text);
        else
            Focus?.OnBackspace();
    });
}

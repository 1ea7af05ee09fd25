/*
 * Puts the real screens into the app that ShellTest boots, and gives tests helpers to visit a
 * screen and click its buttons by name.
 */
namespace Tavimo.Shell.Tests;

/// <summary>A shell test with the app's real screens.</summary>
public abstract class ScreenTest : ShellTest
{
    protected ScreenTest()
    {
        // The base constructor has already filled the ids with blank screens; those in the catalog
        // are replaced here.
        foreach (var (id, template) in ScreenCatalog.Authored(Games).entries)
            App.Screens.Register(id, template);
    }

    /// <summary>The names of the buttons that a press would work.</summary>
    protected static IEnumerable<string> Pressable => Stage.FindAll<Button>().Where(IsPressable).Select(button => button.Name).Order();

    protected static Button ButtonNamed(string name) => Stage.FindAll<Button>().Single(button => button.Name == name && IsPressable(button));

    protected T Visit<T>(ScreenId id) where T : UIScreen
    {
        App.Screens.SwitchTo(id);
        Settle();
        return Assert.IsType<T>(App.Screens.Current);
    }

    protected void ClickThrough(params string[] buttonNames)
    {
        foreach (string name in buttonNames)
            Click(ButtonNamed(name));
    }

    /// <summary>
    /// A hit test at the button's position leaves out one that another control covers, even if it
    /// is interactable.
    /// </summary>
    private static bool IsPressable(Button button) =>
        button.Interactable && Pointer.HandlerAt(View.LayoutToScreen(button.Transform.Position)) == button;
}

namespace Tavimo.Shell;

/// <summary>The wiring that the popups' buttons have in common.</summary>
internal static class PopupButtons
{
    /// <summary>Makes a click on the button, if there is one, run an action and then hide the popup.</summary>
    public static void AnswerWith(this PopupOverlay popup, Button? button, Action answer) => button?.Clicked += () =>
    {
        answer();
        popup.Hide();
    };
}

/*
 * Keeps the number in Value and writes it to the label, if there is one, as NumberText gives it.
 */
namespace Tavimo.Player;

/// <summary>A target that shows a number.</summary>
public class NumberTarget : TargetBehavior, ITextDisplay<int>
{
    public Label? text;

    public int Value { get; private set; }
    public Label? MainText => text;

    public void SetVisuals(int data)
    {
        Value = data;
        text?.Text = NumberText.Of(data);
    }
}

namespace Tavimo.Engine;

/// <summary>A short centred line that is typed into, at its end. It takes the keyboard when it appears and when it is clicked.</summary>
public sealed class TextField : Control, ITypingHandler
{
    private const float BlinkSeconds = 1.1f;
    private const float CaretGap = 0.15f;

    private float _typedAt;

    public required Label Label { get; init; }

    /// <summary>A sibling of the label that blinks after the text while the field has the keyboard.</summary>
    public Renderer? Caret { get; init; }

    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Gives the character to keep for each one typed.</summary>
    public Func<char, char> Convert { get; init; } = typed => typed;

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            _typedAt = Clock.UnscaledTime;
        }
    }

    void ITypingHandler.OnText(string text)
    {
        if (Interactable)
            Text = string.Concat(Text.Concat(text.Where(typed => !char.IsControl(typed)).Select(Convert)).Take(MaxLength));
    }

    void ITypingHandler.OnBackspace()
    {
        if (Interactable && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
    }

    protected override void OnOperated() => Keyboard.Focus = this;

    protected override void OnEnable() => Keyboard.Focus = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Keyboard.Focus = null;
    }

    protected override void LateUpdate()
    {
        if (Caret is null)
            return;
        float reach = Text.Length == 0 ? 0 : Label.TextSize.X / 2 + Label.FontSize * CaretGap;
        Caret.Transform.LocalPosition = Label.Transform.LocalPosition + new Vector2(reach, 0);
        Caret.Alpha = HasFocus && (Clock.UnscaledTime - _typedAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
    }
}

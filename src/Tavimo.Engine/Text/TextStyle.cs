namespace Tavimo.Engine;

/// <summary>Where lines lie across their box.</summary>
public enum TextAlign { Center, Left, Right }

/// <summary>Everything but the words and the box that decides how a text is laid out.</summary>
internal readonly record struct TextStyle()
{
    public float FontSize { get; init; } = 48;
    public bool Bold { get; init; } = true;
    public TextAlign Align { get; init; }
    public bool AlignTop { get; init; }
    public bool Wrap { get; init; }
    public bool Truncate { get; init; }
    public float MinScale { get; init; } = 1;
    public bool IndicDigits { get; init; }
    public bool MirrorBrackets { get; init; } = true;
}

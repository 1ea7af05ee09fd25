namespace Tavimo.Content.Sound.Speech;

/// <summary>One speech sound, named by its IPA symbol. A doubled consonant is two of them.</summary>
internal readonly record struct Phoneme(string Symbol)
{
    public bool IsLong { get; init; }

    public bool IsStressed { get; init; }

    /// <summary>A vowel drawn to the back of the mouth, as beside an emphatic consonant.</summary>
    public bool IsDark { get; init; }

    public bool IsVowel => Symbol is "a" or "i" or "u";

    public bool IsEmphatic => Symbol?.EndsWith('ˤ') == true;

    public override string ToString() =>
        (IsStressed ? "ˈ" : "") + (IsDark && Symbol == "a" ? "ɑ" : Symbol) + (IsLong ? "ː" : "");
}

using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Speech;

/// <summary>What one voice says for one key of a script.</summary>
/// <param name="Place">The file and line number, for messages.</param>
internal sealed record Line(string Name, string Text, Voice Voice, string Place) : ClipSource(Name)
{
    /// <summary>Raise this when <see cref="Render"/> changes, so that every line is spoken again.</summary>
    private const int Revision = 1;

    public override string Script => Text;

    public override string Recipe => $"{Revision} {Espeak.Describe(Voice)} {Notation}";

    /// <summary>The line as espeak-ng is given it.</summary>
    public string Notation => Espeak.Notate(Phrases);

    public string Pronunciation => string.Join(' ', Phrases);

    private IReadOnlyList<Phrase> Phrases
    {
        get
        {
            try
            {
                return Phrase.Read(Text);
            }
            catch (ContentException problem)
            {
                throw new ContentException($"{Place}: {Name}: {problem.Message}");
            }
        }
    }

    public override Wave Render() => Espeak.Speak(Notation, Voice)
        .Through(Filter.HighPass(90))
        .Through(Filter.LowPass(7500))
        .Compress()
        .InRoom(seconds: 0.25, wet: 0.07)
        .Trim(below: -42)
        .AtLevel(Levels.Voice);
}

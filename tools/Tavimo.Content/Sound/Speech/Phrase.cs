using System.Text.RegularExpressions;

namespace Tavimo.Content.Sound.Speech;

/// <summary>The words spoken in one breath, and the punctuation mark that gives them their tune.</summary>
internal sealed partial record Phrase(IReadOnlyList<Word> Words, char Ending)
{
    /// <summary>Turns a line of fully vowelled Arabic into phonemes, pausing at every punctuation mark.</summary>
    public static IReadOnlyList<Phrase> Read(string line)
    {
        List<Phrase> phrases = [];
        foreach (Match match in Breath().Matches(Unspoken().Replace(line, "")))
        {
            var spellings = match.Groups["words"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (spellings.Length == 0)
                continue;

            List<Word> words = [];
            foreach (var spelling in spellings)
                words.Add(new Word(spelling, words.LastOrDefault(), beforePause: words.Count == spellings.Length - 1));

            phrases.Add(new Phrase(words, match.Groups["ending"].Value switch
            {
                "؟" or "?" => '?',
                "!" => '!',
                "." or "" => '.',
                _ => ',',
            }));
        }

        return phrases.Count > 0 ? phrases : throw new ContentException("The line has no words.");
    }

    public override string ToString() => string.Join(' ', Words) + Ending;

    [GeneratedRegex("(?<words>[^.!?؟،,:؛;…]+)(?<ending>.?)")]
    private static partial Regex Breath();

    [GeneratedRegex(@"[""«»\p{Cf}]")]
    private static partial Regex Unspoken();
}

namespace Tavimo.Content.Sound.Speech;

/// <summary>A vowelled Arabic word as it is pronounced in its place in a phrase.</summary>
internal sealed partial class Word
{
    private static readonly HashSet<string> Unstressed = ["في", "من", "عن", "أن", "يا", "و", "أو", "أم", "قد"];

    /// <summary>Short words that a conjunction joins without taking their stress: وَلَا is said walˈaː, not wˈalaː.</summary>
    private static readonly HashSet<string> Joined = ["لا", "لم", "لن", "ما", "هو", "هي", "هم"];

    private readonly string _spelling;
    private readonly List<Letter> _letters;
    private readonly string _skeleton;
    private readonly List<Phoneme> _phonemes = [];

    /// <summary>How many phonemes belong to the article and what precedes it, which never take the stress.</summary>
    private int _prefixLength;

    /// <param name="previous">The word before it in the same breath, whose ending this word may change.</param>
    public Word(string spelling, Word? previous, bool beforePause)
    {
        _spelling = spelling;
        _letters = Letter.Split(spelling);
        _skeleton = Letter.Skeleton(_letters);

        WriteOutHiddenAlif();
        ReadLetters(previous, beforePause);
        if (_letters is [{ Shape: 'و' or 'ف', Vowel: 'a' }, ..] && Joined.Contains(_skeleton[1..]))
            _prefixLength = 2;
        if (beforePause)
            TakePausalForm();
        if (beforePause || !Unstressed.Contains(_skeleton))
            PlaceStress();
        DarkenVowels(previous);
    }

    public IReadOnlyList<Phoneme> Phonemes => _phonemes;

    public override string ToString() => string.Concat(_phonemes);

    /// <summary>Prepares the end of this word for a next word that opens with two consonants.</summary>
    private void LeadIntoCluster(bool isArticle)
    {
        if (_phonemes[^1].IsVowel)
            _phonemes[^1] = _phonemes[^1] with { IsLong = false };
        else if (isArticle && ToString() == "min")
            _phonemes.Add(new Phoneme("a"));
        else if (_phonemes is [.., { Symbol: "k" or "h" or "t" }, { Symbol: "u", IsLong: false }, { Symbol: "m" }])
            _phonemes.Add(new Phoneme("u"));
        else
            _phonemes.Add(new Phoneme("i"));
    }

    private void TakePausalForm()
    {
        var last = _letters[^1];
        if (_letters.FindLast(letter => letter.Tanwin) is { Tanwin: true } nunated)
        {
            _phonemes.RemoveAt(_phonemes.Count - 1);
            if (nunated is { Vowel: 'a', Shape: not 'ة' })
                Lengthen();
            else
                _phonemes.RemoveAt(_phonemes.Count - 1);
        }
        else if (_phonemes[^1] is { IsVowel: true, IsLong: false } && !KeepsVowelAtPause())
        {
            _phonemes.RemoveAt(_phonemes.Count - 1);
        }

        if (last.Shape == 'ة')
        {
            _phonemes.RemoveAt(_phonemes.Count - 1);
            if (_phonemes is [.., { IsLong: true }])
                _phonemes.Add(new Phoneme("h"));
        }

        // A glide left at the end melts into its own vowel: bunnijj is said bunniː.
        var vowel = _phonemes.FindLastIndex(phoneme => phoneme.IsVowel);
        if (vowel >= 0 && string.Concat(_phonemes[vowel..]) is "ij" or "ijj" or "uw" or "uww")
        {
            _phonemes.RemoveRange(vowel + 1, _phonemes.Count - vowel - 1);
            Lengthen();
        }
    }

    /// <summary>The endings that tell a boy from a girl are the point of writing a line twice, so they stay.</summary>
    private bool KeepsVowelAtPause() =>
        _letters is [_] || _skeleton is "هو" or "هي" or "وهو" or "وهي" or "اللهم" || (_prefixLength == 0
            && _letters is [.., { Shape: 'ك', Vowel: 'a' or 'i' }] or [.., { Vowel: null }, { Shape: 'ت', Vowel: 'a' or 'i' }]);

    /// <summary>Stresses an overlong last syllable, else a heavy last but one, else the one before that.</summary>
    private void PlaceStress()
    {
        var vowels = Enumerable.Range(0, _phonemes.Count).Where(i => i >= _prefixLength && _phonemes[i].IsVowel).ToList();
        if (vowels.Count == 0)
            throw Unvowelled();

        int Weight(int vowel) =>
            (_phonemes[vowel].IsLong ? 1 : 0) + _phonemes.Skip(vowel + 1).TakeWhile(next => !next.IsVowel).Count();

        var stressed = vowels.Count == 1 || Weight(vowels[^1]) >= 2 ? vowels[^1]
            : vowels.Count == 2 || Weight(vowels[^2]) >= 2 ? vowels[^2]
            : vowels[^3];
        _phonemes[stressed] = _phonemes[stressed] with { IsStressed = true };
    }

    /// <summary>
    /// Darkens each vowel beside an emphatic, on either side, since that is most of what tells ضَعْ from دَعْ; and an a
    /// beside a q.
    /// </summary>
    private void DarkenVowels(Word? previous)
    {
        for (var i = 0; i < _phonemes.Count; i++)
        {
            var before = i > 0 ? _phonemes[i - 1] : default;
            var after = i + 1 < _phonemes.Count ? _phonemes[i + 1] : default;
            var isDark = before.IsEmphatic || after.IsEmphatic || (_phonemes[i].Symbol == "a" && before.Symbol == "q");
            if (_phonemes[i].IsVowel && isDark)
                _phonemes[i] = _phonemes[i] with { IsDark = true };
        }

        // The name of God is said with a dark vowel, except after an i.
        if (DivineName().IsMatch(_skeleton))
        {
            var vowel = _phonemes.FindLastIndex(phoneme => phoneme.IsLong);
            var leadIn = (previous?._phonemes ?? []).Concat(_phonemes[..vowel]).Last(phoneme => phoneme.IsVowel);
            _phonemes[vowel] = _phonemes[vowel] with { IsDark = leadIn.Symbol != "i" };
        }
    }

    private void Lengthen() => _phonemes[^1] = _phonemes[^1] with { IsLong = true };

    private ContentException Unvowelled() =>
        new($"\"{_spelling}\" is not fully vowelled: every consonant needs a vowel or a sukun.");
}

using System.Text.RegularExpressions;

namespace Tavimo.Content.Sound.Speech;

// From letters to sounds.
internal sealed partial class Word
{
    /// <summary>The nouns of two letters, which after the article look like a command in the genitive: الْأَخِ, الْفَمِ.</summary>
    private static readonly HashSet<string> BiliteralNouns = ["أب", "أخ", "فم", "غد", "حم"];

    private void ReadLetters(Word? previous, bool beforePause)
    {
        var wasl = FindHamzatAlWasl();
        var article = FindArticle(wasl);
        for (var i = 0; i < _letters.Count; i++)
        {
            if (i == article)
                ReadArticle(i);
            else if (i != wasl)
                ReadLetter(i, beforePause);
            else if (i == 0 && previous is null)
                _phonemes.AddRange([new("ʔ"), new($"{OpeningVowel(isArticle: article == 1)}")]);
            else if (i == 0)
                previous?.LeadIntoCluster(isArticle: article == 1);
        }

        if (_phonemes.Count == 0)
            throw Unvowelled();
    }

    private void ReadLetter(int index, bool beforePause)
    {
        var letter = _letters[index];
        var sound = _phonemes.Count > 0 ? _phonemes[^1].Symbol : "";
        var isLast = index == _letters.Count - 1;
        var isVowelless = letter is { Vowel: null, Shadda: false };

        if (letter.Shape == 'آ')
        {
            _phonemes.AddRange([new("ʔ"), new("a") { IsLong = true }]);
        }
        else if (letter.IsAlif || (letter.Shape == 'ى' && (isVowelless || letter.DaggerAlif)))
        {
            // After anything but a fatha an alif is only written, as in قَالُوا, شُكْرًا and مِائَة.
            if (sound == "a" || (sound == "i" && letter.Shape == 'ى'))
                Lengthen();
            else if (index > 0 && _letters[index - 1] is { IsBare: true, Shape: not 'و' })
                throw Unvowelled();
        }
        else if (isVowelless && (sound, letter.Shape) is ("u", 'و') or ("i", 'ي'))
        {
            Lengthen();
        }
        else
        {
            var vowel = letter.Vowel ?? (letter.Shape == 'إ' ? 'i' : null);
            if (vowel is null && !letter.Sukun && !(isLast && beforePause))
                throw Unvowelled();

            var consonant = new Phoneme(Consonant(letter.Shape));
            _phonemes.AddRange(letter.Shadda ? [consonant, consonant] : [consonant]);
            if (vowel is not null)
                _phonemes.Add(new Phoneme($"{vowel}") { IsLong = letter.DaggerAlif });
            if (letter.Tanwin)
                _phonemes.Add(new Phoneme("n"));
        }
    }

    private void ReadArticle(int lam)
    {
        if (_letters[lam].Vowel is not null)
        {
            // The lam of الَّذِي and الِاسْم carries a vowel of the word itself.
            _prefixLength = _phonemes.Count;
            ReadLetter(lam, beforePause: false);
            return;
        }

        if (_letters[lam + 1].IsSunLetter)
            _letters[lam + 1] = _letters[lam + 1] with { Shadda = true };
        else
            _phonemes.Add(new Phoneme("l"));
        _prefixLength = _phonemes.Count;
    }

    /// <summary>The place of the alif that is sounded only at the start of a breath, or -1.</summary>
    private int FindHamzatAlWasl()
    {
        var at = CountParticles();
        if (at > _letters.Count - 3 || !_letters[at].IsAlif)
            return _letters is [{ IsAlif: true }, ..] ? throw Unvowelled() : -1;

        // After what looks like a particle the alif may be a long vowel instead, as in وَاحِد and كَافَّة.
        var next = _letters[at + 1];
        var opensCluster = next is { Vowel: null, Shadda: false } or { Shadda: true, Shape: 'ل' or 'ت' }
            || (next is { Shape: 'ل', Vowel: 'i' } && _letters[at + 2].IsAlif);
        return at == 0 || opensCluster ? at : -1;
    }

    /// <summary>The place of the lam of the definite article, or -1.</summary>
    private int FindArticle(int wasl)
    {
        var lam = wasl >= 0 ? wasl + 1 : CountParticles();
        var afterLi = lam > 0 && _letters[lam - 1] is { Shape: 'ل', Vowel: 'i' };
        if (lam >= _letters.Count - 1 || _letters[lam].Shape != 'ل' || !(wasl >= 0 || afterLi))
            return -1;

        // A sounded lam before a sun letter belongs to the root, as in اِلْتَقِطْ.
        if (_letters[lam].Sukun && _letters[lam + 1] is { IsSunLetter: true, Shadda: false })
            return -1;

        // The article opens with an a, so an alif written with i or u is a verb's, as in اِلْعَبْ.
        return wasl >= 0 && (_letters[wasl].Vowel is 'i' or 'u' || IsImperativeOfLam(lam)) ? -1 : lam;
    }

    /// <summary>
    /// Whether the word is the imperative of a root that opens with lam, as in وَالْمِسِي, whose alif nobody writes a vowel
    /// on after a conjunction. Such a word has two letters after the lam, then at most the endings of its subject and
    /// object; only a few nouns are that short, and they are found after the article in the genitive alone.
    /// </summary>
    private bool IsImperativeOfLam(int lam)
    {
        var stem = _letters[(lam + 1)..];
        var marked = string.Concat(stem.Select(letter => $"{letter.Shape}{Marks(letter)}"));
        return _letters[lam].Sukun && Imperative().IsMatch(marked)
            && !(stem is [_, { Vowel: 'i' }] && BiliteralNouns.Contains(Letter.Skeleton(stem)));

        static string Marks(Letter letter) =>
            (letter.Shadda ? "\u0651" : "") + (letter.Tanwin ? "\u064B" : "") + (letter.Sukun ? "\u0652" : "")
            + letter.Vowel switch { 'a' => "\u064E", 'i' => "\u0650", 'u' => "\u064F", _ => "" };
    }

    /// <summary>How many opening letters could be a conjunction and a preposition joined to the word.</summary>
    private int CountParticles()
    {
        var count = _letters is [{ Shape: 'و' or 'ف', Vowel: 'a' }, _, ..] ? 1 : 0;
        return _letters[count..] is [{ Shape: 'ب' or 'ل', Vowel: 'i' } or { Shape: 'ك', Vowel: 'a' }, _, ..] ? count + 1 : count;
    }

    /// <summary>These nouns open with an i whatever their case ending, where a verb would echo its u.</summary>
    private bool IsNounOfWasl =>
        _skeleton.StartsWith("اسم", StringComparison.Ordinal) || _skeleton.StartsWith("ابن", StringComparison.Ordinal);

    private char OpeningVowel(bool isArticle) =>
        _letters[0].Vowel ?? (isArticle ? 'a' : _letters[2].Vowel == 'u' && !IsNounOfWasl ? 'u' : 'i');

    /// <summary>Supplies the long vowel that a few common words are spelled without.</summary>
    private void WriteOutHiddenAlif()
    {
        if (DivineName().Match(_skeleton) is { Success: true } name)
        {
            var lam = name.Groups["long"].Index;
            _letters[lam] = new Letter('ل') { Shadda = true, Vowel = 'a', DaggerAlif = true };
        }
        else if (HiddenAlif().Match(_skeleton) is { Success: true } word)
        {
            var at = word.Groups["long"].Index;
            _letters[at] = _letters[at] with { DaggerAlif = _letters[at].Vowel == 'a' };
            if (word.Groups["silent"] is { Success: true } silent)
                _letters.RemoveAt(silent.Index);
        }
    }

    private static string Consonant(char shape) => shape switch
    {
        'ء' or 'أ' or 'إ' or 'ؤ' or 'ئ' => "ʔ",
        'ب' => "b",
        'ت' or 'ة' => "t",
        'ث' => "θ",
        'ج' => "dʒ",
        'ح' => "ħ",
        'خ' => "χ",
        'د' => "d",
        'ذ' => "ð",
        'ر' => "r",
        'ز' => "z",
        'س' => "s",
        'ش' => "ʃ",
        'ص' => "sˤ",
        'ض' => "dˤ",
        'ط' => "tˤ",
        'ظ' => "ðˤ",
        'ع' => "ʕ",
        'غ' => "ɣ",
        'ف' => "f",
        'ق' => "q",
        'ك' => "k",
        'ل' => "l",
        'م' => "m",
        'ن' => "n",
        'ه' => "h",
        'و' => "w",
        _ => "j",
    };

    /// <summary>Two letters, the first with a short vowel, then the endings of a command to one, to a girl or to several.</summary>
    [GeneratedRegex("^[^اوىية][َُِ][^اىة](?:ْ|ِ|ِي|ُوا|ْنَ|(?:ْ|ِي|ُو)(?:هُ|هِ|هَا|هُمْ|نِي|نَا))$")]
    private static partial Regex Imperative();

    [GeneratedRegex("^[وف]?(?:ب?ال(?<long>ل)هم?|ل(?<long>ل)ه)$")]
    private static partial Regex DivineName();

    [GeneratedRegex("""
        ^[وف]?[بلك]?(?:
            (?<long>ه)(?:ذا|ذه|ذان|ذين|ؤلاء|كذا)
          | (?<long>ذ)لكم?
          | (?<long>ل)كن(?:ه|ها|هم|ك|ي|ني|نا|نك)?
          | (?:ا?ل)?إ(?<long>ل)ه(?:ا|ي|نا|ك|كم)?
          | (?:ا?ل)?رح(?<long>م)ن
          | أ(?<silent>و)(?<long>ل)ئك
        )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex HiddenAlif();
}

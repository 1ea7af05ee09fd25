/*
 * Breaks a written word into letters that carry their own marks, so that later steps can look at a
 * letter and its vowel together. Split walks the characters: a letter starts a new entry, and a
 * mark goes through With, whose marked copy replaces the last entry. Skeleton drops the marks
 * again, for matching words by their letters alone.
 */
namespace Tavimo.Content.Sound.Speech;

/// <summary>An Arabic letter with the marks written on it, in whichever order they were typed.</summary>
internal readonly record struct Letter(char Shape)
{
    /// <summary>The short vowel: a, i or u.</summary>
    public char? Vowel { get; init; }

    public bool Tanwin { get; init; }

    public bool Shadda { get; init; }

    public bool Sukun { get; init; }

    public bool DaggerAlif { get; init; }

    /// <summary>
    /// Tanwin and the dagger alif need no test here, because With sets a vowel along with each.
    /// </summary>
    public bool IsBare => Vowel is null && !Shadda && !Sukun;

    public bool IsAlif => Shape is 'ا' or 'ٱ';

    public bool IsSunLetter => "تثدذرزسشصضطظلن".Contains(Shape);

    public static List<Letter> Split(string word)
    {
        List<Letter> letters = [];
        foreach (var character in word.Replace("ـ", ""))
        {
            // The tatweel lies between these two ranges and only stretches the line, so it is
            // removed beforehand. A mark with no letter before it is refused.
            if (character is (>= 'ء' and <= 'غ') or (>= 'ف' and <= 'ي') or 'ٱ')
                letters.Add(new Letter(character));
            else if (letters.Count > 0 && letters[^1].With(character) is { } marked)
                letters[^1] = marked;
            else
                throw new ContentException($"\"{word}\" holds '{character}' (U+{(int)character:X4}), which cannot be spoken.");
        }

        // Many typists put the tanwin on the alif that follows its letter.
        if (letters is [.., var carrier, { Shape: 'ا' or 'ى', Tanwin: true } alif])
        {
            // In شُكْرًا typed with the tanwin on the alif, the ر takes the a and the n, keeping
            // its other marks, and the alif is left bare.
            letters[^2] = carrier with { Vowel = 'a', Tanwin = true };
            letters[^1] = new Letter(alif.Shape);
        }

        return letters;
    }

    /// <summary>The word without its marks.</summary>
    public static string Skeleton(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => letter.IsAlif ? 'ا' : letter.Shape));

    private Letter? With(char mark) => mark switch
    {
        '\u064B' => this with { Vowel = 'a', Tanwin = true },
        '\u064C' => this with { Vowel = 'u', Tanwin = true },
        '\u064D' => this with { Vowel = 'i', Tanwin = true },
        '\u064E' => this with { Vowel = 'a' },
        '\u064F' => this with { Vowel = 'u' },
        '\u0650' => this with { Vowel = 'i' },
        '\u0651' => this with { Shadda = true },
        '\u0652' => this with { Sukun = true },
        '\u0670' => this with { Vowel = 'a', DaggerAlif = true },
        _ => null,
    };
}

using Tavimo.Content.Sound.Speech;

namespace Tavimo.Content.Tests.Sound;

/// <summary>Checks that an emphatic letter and its plain twin reach the synthesiser as different sounds.</summary>
public class EmphaticLetterTests
{
    /// <summary>Names that the synthesiser's Arabic accepts but says exactly as the plain sound.</summary>
    private static readonly Dictionary<string, string> SaidAsPlain = new() { ["dH"] = "d", ["Z"] = "D" };

    /// <summary>Words with the letter X in every place beside a vowel, and where X falls among the sounds.</summary>
    private static readonly (string Word, int At)[] Places =
    [
        ("Xَبْ", 0), ("Xِبْ", 0), ("Xُبْ", 0), ("Xَابْ", 0), ("Xِيبْ", 0), ("Xُوبْ", 0),
        ("بَXْ", 2), ("بِXْ", 2), ("بُXْ", 2), ("بَاXْ", 2), ("بِيXْ", 2), ("بُوXْ", 2), ("بِXَّبْ", 2),
    ];

    [Theory]
    [InlineData('ص', 'س', true)]
    [InlineData('ض', 'د', true)]
    [InlineData('ط', 'ت', true)]
    // The synthesiser has no dark ð, so for ظ the vowels alone must differ.
    [InlineData('ظ', 'ذ', false)]
    public void TheLetterOrTheVowelsBesideItDiffer(char emphatic, char plain, bool hasOwnConsonant)
    {
        List<string> faults = [];
        foreach (var (word, at) in Places)
        {
            var dark = Sounds(word.Replace('X', emphatic));
            var light = Sounds(word.Replace('X', plain));
            Assert.Equal(light.Length, dark.Length);

            var places = new[] { at - 1, at + 1 }.Where(i => i >= 0 && i < dark.Length && IsVowel(dark[i]));
            foreach (var i in hasOwnConsonant ? places.Append(at) : places)
            {
                if (dark[i] == light[i])
                    faults.Add($"{word.Replace('X', emphatic)} and {word.Replace('X', plain)} share {dark[i]}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The sounds of a word as the synthesiser takes them, without stress, length or a final release.</summary>
    private static string[] Sounds(string word)
    {
        var notation = Espeak.Notate(Phrase.Read(word)).Split("]]")[0].TrimStart('[');
        return
        [
            .. notation.Split('|').Where(sound => sound != "@-").Select(sound => sound.Trim('\'', ':'))
                .Select(sound => SaidAsPlain.GetValueOrDefault(sound, sound)),
        ];
    }

    private static bool IsVowel(string sound) => "aeiou".Contains(sound[0]);
}

using System.Runtime.InteropServices;
using System.Text;
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Speech;

/// <summary>Has espeak-ng pronounce our phonemes. Its own reading of Arabic text is never used.</summary>
internal static class Espeak
{
    private const int WavHeaderSize = 44;

    /// <summary>
    /// The speaker, in espeak-ng's terms. The stock voices are rough and echo; this one is smooth, and keeps
    /// unstressed syllables nearly as long and loud as stressed ones, since in Arabic length carries meaning.
    /// </summary>
    public static string Describe(Voice voice) => $"""
        name {voice.Name}
        language ar
        phonemes ar
        pitch {voice.LowPitch} {voice.HighPitch}
        speed 73
        flutter 3
        roughness 0
        consonants 85 100
        stressLength 195 195 200 200 0 0 205 215
        stressAmp 19 19 20 20 20 20 22 22
        formant 0 {voice.Formants - 4} 100 130
        formant 1 {voice.Formants} 90 130
        formant 2 {voice.Formants + 2} 95 135
        formant 3 {voice.Formants + 2} 90 145
        formant 4 {voice.Formants} 75 150
        formant 5 {voice.Formants} 65 150
        formant 6 110 55 150
        formant 7 110 45 150
        formant 8 110 45 150

        """;

    /// <summary>The phrases in espeak-ng's phoneme notation.</summary>
    public static string Notate(IEnumerable<Phrase> phrases) => string.Join(' ', phrases.Select(Notate));

    public static Wave Speak(string notation, Voice voice)
    {
        var folder = Directory.CreateTempSubdirectory("tavimo-voice");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "voice"), Describe(voice));
            var wav = ExternalTool.Run(
                "espeak-ng", ["--load", "-v", "./voice", "-a", "60", "-z", "--stdout", notation], folder: folder.FullName);
            return Wave.FromPcm(MemoryMarshal.Cast<byte, short>(wav.AsSpan(WavHeaderSize)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Notate(Phrase phrase)
    {
        var sounds = phrase.Words.SelectMany(word => word.Phonemes.Select((phoneme, i) => (phoneme, opensWord: i == 0))).ToList();
        var text = new StringBuilder();
        for (var i = 0; i < sounds.Count; i++)
        {
            var (phoneme, opensWord) = sounds[i];

            // The bar keeps neighbours such as t and S from being read as one sound.
            text.Append(i == 0 ? "" : opensWord ? " " : "|");

            // A doubled consonant is held, not struck twice.
            var isHeld = !phoneme.IsVowel && i + 1 < sounds.Count && sounds[i + 1].phoneme == phoneme;
            if (isHeld)
                i++;

            text.Append(phoneme.IsStressed ? "'" : "")
                .Append(phoneme.IsVowel ? Vowel(phoneme) : Mnemonic(phoneme.Symbol))
                .Append(phoneme.IsLong || isHeld ? ":" : "");
        }

        // These would be all but lost before a pause, so they get the small release that a careful speaker gives them.
        if (phrase.Words[^1].Phonemes is [.., { Symbol: "b" or "d" or "q" or "tˤ" or "dˤ" }] or [.., { IsVowel: false }, { Symbol: "r" }])
            text.Append("|@-");

        return $"[[{text}]]{phrase.Ending}";
    }

    /// <summary>
    /// The engine's dark i lies too close to its plain one to be heard apart, so a short one is said as the open i that
    /// speakers use beside an emphatic.
    /// </summary>
    private static string Vowel(Phoneme vowel) =>
        !vowel.IsDark ? vowel.Symbol : vowel is { Symbol: "i", IsLong: false } ? "e" : $"{vowel.Symbol}.";

    // The engine's Arabic names dH and Z only as other names of d and D. It has a dental d of its own, which stands in for
    // ض as its t[ does for ط; for ظ it has no dark consonant at all, and the vowels around it carry the difference.
    private static string Mnemonic(string symbol) => symbol switch
    {
        "ʔ" => "?",
        "θ" => "T",
        "dʒ" => "dZ",
        "ħ" => "H",
        "χ" => "X",
        "ð" or "ðˤ" => "D",
        "r" => "R",
        "ʃ" => "S",
        "sˤ" => "s[",
        "dˤ" => "d[",
        "tˤ" => "t[",
        "ʕ" => "A",
        "ɣ" => "Q",
        _ => symbol,
    };
}

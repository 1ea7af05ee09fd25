using Tavimo.Content.Sound.Speech;

namespace Tavimo.Content.Tests.Sound;

public class PronunciationTests
{
    [Theory]
    // The shadda before its vowel and after it.
    [InlineData("مُثَل\u0651\u064Eث", "muθallaθ.")]
    [InlineData("مُثَل\u064E\u0651ث", "muθallaθ.")]
    // Endings fall away at a pause, but for those that tell a boy from a girl.
    [InlineData("دَائِرَةٌ كَبِيرَةٌ، بُنِّيٌّ، شُكْرًا، شُكْراً، مَاءً", "daːʔiratun kabiːra, bunniː, ʃukraː, ʃukraː, maːʔaː.")]
    [InlineData("أَحْسَنْتَ! أَحْسَنْتِ! مَا اسْمُكِ؟ فِي الْبَيْتِ", "ʔaħsanta! ʔaħsanti! ma smuki? fi lbajt.")]
    // Hamzat al-wasl opening a breath, after a particle and after a consonant; long vowels that only look like it.
    [InlineData("اِخْتَرْ، انْظُرْ، الْتَقِطْ، وَاسْحَبْ", "ʔiχtar, ʔunðˤur, ʔiltaqitˤ, wasħab.")]
    [InlineData("مِنْ الْبَيْتِ، عَلَيْكُمْ السَّلَامُ، خُذْ الْكُرَةَ", "mina lbajt, ʕalajkumu ssalaːm, χuði lkura.")]
    [InlineData("وَاحِدٌ وَالِدٌ كَافَّةً وَالِاثْنَيْنِ", "waːħidun waːlidun kaːffatan waliθnajn.")]
    [InlineData("اللَّوْنُ الَّذِي لِلشَّمْسِ وَلِلْوَلَدِ", "ʔallawnu llaðiː liʃʃamsi walilwalad.")]
    // Vowels that are not written, and letters that are not said.
    [InlineData("هَذَا هَٰذَا وَلَكِنْ عَلَىٰ ذَلِكَ قَالُوا مِائَةً", "haːðaː haːðaː walaːkin ʕalaː ðaːlika qɑːluː miʔa.")]
    [InlineData("بِسْمِ اللهِ، الْحَمْدُ لِلَّهِ، وَاللَّهُ أَكْبَرُ", "bismi llaːh, ʔalħamdu lillaːh, wallɑːhu ʔakbar.")]
    [InlineData(
        "شَهَادَةِ أَنْ لَا إِلَهَ إِلَّا اللَّهُ وَأَنَّ مُحَمَّدًا رَسُولُ اللَّهِ، وَإِيتَاءِ الزَّكَاةِ",
        "ʃahaːdati ʔan laː ʔilaːha ʔilla llɑːhu waʔanna muħammadan rasuːlu llɑːh, waʔiːtaːʔi zzakaːh.")]
    [InlineData("خَيْرُكُمْ مَنْ تَعَلَّمَ الْقُرْآنَ وَعَلَّمَهُ", "χajrukum man taʕallama lqurʔaːna waʕallamah.")]
    public void ReadsVowelledArabic(string line, string sounds) => Assert.Equal(sounds, Read(line).Replace("ˈ", ""));

    [Fact]
    public void StressFollowsSyllableWeightAndSparesTheArticleAndAJoinedConjunction() => Assert.Equal(
        "burtuqˈɑːl, murˈabbaʕ, mˈadrasa, ʔalwˈalad, walˈaː ʔuʔðˈiːhaː, wahˈuwa, wˈalad.",
        Read("بُرْتُقَالٌ، مُرَبَّعٌ، مَدْرَسَةٌ، الْوَلَدُ، وَلَا أُؤْذِيهَا، وَهُوَ، وَلَدٌ"));

    [Theory]
    // The lam of a verb whose root opens with it: the i written, after a particle, with the girl's and the boys' endings.
    [InlineData("اِلْمِسْ، اِلْمِسِي الْخَرُوفَ، الْعَبُوا", "ʔˈilmis, ʔˈilmisi lχarˈuːf, ʔˈilʕabuː.")]
    [InlineData("وَالْمِسِ الرَّقْمَ، وَالْمِسِي، فَالْبَسْهُ", "wˈalmisi rrˈaqm, wˈalmisiː, falbˈash.")]
    [InlineData("اِلْتَقِطْ، الْتَفَتَ", "ʔˈiltaqitˤ, ʔˈiltafat.")]
    // Real articles before moon and sun letters, alone and after a particle or a preposition, some of them shaped like a verb.
    [InlineData("الْقَمَرُ، الشَّمْسُ، الْمِسْكُ، الْعَصَا", "ʔalqˈɑmar, ʔaʃʃˈams, ʔalmˈisk, ʔalʕˈɑsˤɑː.")]
    [InlineData("وَالْمَاءُ، بِالْمَاءِ، بِالشَّمْسِ، وَالْيَدِ، وَالْأَخِ", "walmˈaːʔ, bilmˈaːʔ, biʃʃˈams, waljˈad, walʔˈaχ.")]
    public void TellsTheArticleFromTheLamOfAVerb(string line, string sounds) => Assert.Equal(sounds, Read(line));

    [Theory]
    [InlineData("هَذَا ولد صَغِيرٌ", "ولد")]
    [InlineData("وَلَد صَغِيرٌ", "وَلَد")]
    [InlineData("يا بَطَلُ", "يا")]
    [InlineData("فِي البيت", "البيت")]
    [InlineData("اِخْتَرْ 3", "3")]
    public void RefusesAWordItCannotReadByName(string line, string word) =>
        Assert.Contains($"\"{word}\"", Assert.Throws<ContentException>(() => Read(line)).Message);

    [Fact]
    public void TheSynthesiserHoldsDoubledConsonantsAndKeepsNeighboursApart() =>
        Assert.Equal("[[s|'i|t:|a]], [[m|'a|d|H]]!", Espeak.Notate(Phrase.Read("سِتَّةٌ، مَدْحٌ!")));

    private static string Read(string line) => string.Join(' ', Phrase.Read(line));
}

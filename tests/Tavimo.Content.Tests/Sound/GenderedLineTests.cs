/*
 * Joins boys' and girls' lines by name without the voice, keeps the pairs whose texts differ, and
 * fails on those whose notation is the same.
 */
using Tavimo.Content.Sound;
using Tavimo.Content.Sound.Speech;

namespace Tavimo.Content.Tests.Sound;

/// <summary>Checks that a line written twice, once for a boy and once for a girl, is also heard twice.</summary>
public class GenderedLineTests
{
    [Fact]
    public void EveryGirlsLineSoundsUnlikeTheBoys()
    {
        var lines = SoundFolder.Under(ContentFolder.Locate()).SelectMany(folder => folder.Lines).ToList();
        var pairs = lines.Where(line => line.Voice == Voice.Boy)
            .Join(lines.Where(line => line.Voice == Voice.Girl), line => Key(line), line => Key(line), (boy, girl) => (boy, girl))
            .Where(pair => pair.boy.Text != pair.girl.Text)
            .ToList();

        // Without a pair the check below would pass having compared nothing.
        Assert.NotEmpty(pairs);
        var alike = string.Join('\n', pairs.Where(pair => pair.boy.Notation == pair.girl.Notation)
            .Select(pair => $"{pair.boy.Place}: both are heard as {pair.boy.Notation}"));
        Assert.True(alike.Length == 0, alike);
    }

    /// <summary>
    /// Cuts the voice's name and the one character before it: four characters for a three-letter
    /// voice.
    /// </summary>
    private static string Key(Line line) => line.Name[..^(line.Voice.Name.Length + 1)];
}

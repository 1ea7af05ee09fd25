/*
 * Decodes the clips once into static lists that the tests share, and fails with a report of the
 * offending ones. Levels are judged relative to the voices as well as against fixed limits.
 */
using Tavimo.Content.Sound;

namespace Tavimo.Content.Tests.Sound;

/// <summary>Checks every clip under content/, whether synthesised or recorded.</summary>
public class CommittedClipTests
{
    private static readonly string Root = ContentFolder.Locate();

    private static readonly List<MeasuredClip> Clips =
        [.. Directory.GetFiles(Root, "*.ogg", SearchOption.AllDirectories).Select(path => MeasuredClip.Decode(Root, path))];

    /// <summary>
    /// Sorted by level, so the first is the quietest and the last the loudest; the tests below
    /// index it on that basis.
    /// </summary>
    private static readonly List<MeasuredClip> Voices = [.. Clips.Where(clip => clip.IsVoice).OrderBy(clip => clip.Level)];

    [Fact]
    public void EveryLineEffectAndScoreHasAnUpToDateClip() =>
        AssertNone(SoundFolder.Under(Root).SelectMany(folder => folder.FindProblems()));

    [Fact]
    public void EveryClipIsMonoAndNeitherSilentNorClipped() =>
        AssertNone(Clips.Where(clip => clip.Channels != 1 || clip.Level < -36 || clip.Peak > -0.3));

    [Fact]
    public void VoicesStartAndStopPromptly() => AssertNone(Voices.Where(clip => clip.LeadIn > 0.15 || clip.LeadOut > 0.15));

    [Fact]
    public void VoicesLieWithinThreeDecibels() =>
        Assert.True(Voices[^1].Level - Voices[0].Level <= 3, $"Quietest: {Voices[0]}\nLoudest: {Voices[^1]}");

    /// <summary>
    /// Measured from the quietest voice: if that lies at -20, a song may reach -30 at most.
    /// </summary>
    [Fact]
    public void SongsLieTenDecibelsUnderTheVoicesAndLastAboutAMinute()
    {
        var songs = Clips.FindAll(clip => clip.IsSong);
        Assert.NotEmpty(songs);
        AssertNone(songs.Where(song => song.Level > Voices[0].Level - 10 || song.Seconds is < 45 or > 90));
    }

    /// <summary>
    /// Joins the faults' own texts, so a failure lists them all at once.
    /// </summary>
    private static void AssertNone(IEnumerable<object> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}

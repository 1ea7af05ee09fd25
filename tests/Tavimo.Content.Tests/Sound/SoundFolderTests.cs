/*
 * Runs SoundFolder on a temporary folder with a voices.txt script and checks which clips it makes,
 * leaves alone or complains of. Each test writes a script with Write, then uses Problems to see
 * what is reported and Update to make clips and get the names that the encoder was asked for. Both
 * look the folder up afresh on each call.
 */
using System.Text;
using Tavimo.Content.Sound;

namespace Tavimo.Content.Tests.Sound;

public sealed class SoundFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tavimo-sounds").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OnlyMissingAndChangedLinesAreNamedAndMade()
    {
        Write("voices.txt", "# Two lines.\nyes | نَعَمْ\nlook | اُنْظُرْ | اُنْظُرِي");
        // Two keys in two voices make four clips, and the comment line none.
        Assert.Equal(4, Problems().Count);
        Assert.Equal(["yes.boy", "yes.girl", "look.boy", "look.girl"], Update());
        Assert.Empty(Problems());

        Write("voices.txt", "yes | نَعَمْ\nlook | اُنْظُرْ | اِسْمَعِي");
        Assert.Contains("look.girl.ogg", Assert.Single(Problems()));
        Assert.Equal(["look.girl"], Update());
        Assert.Empty(Problems());
    }

    [Fact]
    public void ARecordingIsNeverOverwrittenOrRemoved()
    {
        Write("voices.txt", "yes | نَعَمْ");
        Update();
        // Bytes that Update did not write turn the made clip into a recording.
        Write("yes.girl.ogg", "a recording");
        Assert.Empty(Update());
        Assert.Empty(Problems());

        Write("voices.txt", "yes | أَجَلْ");
        Assert.Equal(["yes.boy"], Update());
        Assert.Contains("yes.girl.ogg was recorded before", Assert.Single(Problems()));

        // With no lines left the made boy's clip goes and the recording stays.
        Write("voices.txt", "");
        Update();
        Assert.Equal("a recording", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.ogg"))));
    }

    [Theory]
    [InlineData("yes | نَعَمْ\nyes | لَا", "voices.txt(2)")]
    [InlineData("../yes | نَعَمْ", "voices.txt(1)")]
    [InlineData("\nyes | نعم", "voices.txt(2): yes.boy: \"نعم\"")]
    public void AFaultInAScriptIsReportedWithItsPlace(string script, string message)
    {
        Write("voices.txt", script);
        Assert.Contains(message, Assert.Throws<ContentException>(Update).Message);
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(_folder, file), text);

    private List<string> Problems() => [.. SoundFolder.Under(_folder).Single().FindProblems()];

    private List<string> Update()
    {
        List<string> made = [];
        SoundFolder.Under(_folder).Single().Update(Encode, TextWriter.Null);
        return made;

        byte[] Encode(ClipSource source)
        {
            // Update calls this for the clips it makes, so the list shows just what was missing or
            // changed; the recipe serves as the clip's bytes.
            made.Add(source.Name);
            return Encoding.UTF8.GetBytes(source.Recipe);
        }
    }
}

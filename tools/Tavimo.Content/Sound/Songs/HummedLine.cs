using Tavimo.Content.Sound.Speech;
using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound.Songs;

/// <summary>A line of a voice script that opens with <see cref="Sign"/>: notes to hum in place of words.</summary>
internal sealed record HummedLine(string Name, string Text, Voice Voice) : ClipSource(Name)
{
    public const char Sign = '♪';

    public override string Script => Text;

    public override string Recipe => ClipLedger.Fingerprint(Render().ToPcm());

    public override Wave Render()
    {
        var symbols = Text.Split([Sign, ' '], StringSplitOptions.RemoveEmptyEntries);
        var notes = Note.Read(symbols, new Maqam("ajam", Voice.LowPitch * 1.4), beat: 0.19);
        return Hummer.Hum(notes, transpose: 1, new Random(1)).Trim(below: -36).AtLevel(Levels.Voice);
    }
}

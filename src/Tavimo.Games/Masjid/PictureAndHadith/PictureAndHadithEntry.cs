namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>A picture, and the hadith that it illustrates.</summary>
public sealed class PictureAndHadithEntry
{
    public Sprite? puzzleImage;

    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public string hadithKey = "";
}

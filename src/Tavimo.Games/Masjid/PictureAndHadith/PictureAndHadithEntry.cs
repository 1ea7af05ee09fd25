namespace Tavimo.Games.Masjid.PictureAndHadith;

/// <summary>A picture, and the hadith that it illustrates.</summary>
public sealed class PictureAndHadithEntry
{
    public Sprite? puzzleImage;

    /// <summary>A voice-over of the game's own audio catalog.</summary>
    public string hadithKey = "";
}

namespace Tavimo.Content.Sound;

/// <summary>How loud clips are made, in decibels below full scale. The balance is in the files: play them all at volume 1.</summary>
internal static class Levels
{
    public const double Voice = -17;
    public const double Song = -30;

    /// <summary>The highest sample, with room left for the encoder to overshoot.</summary>
    public const double Peak = -2.5;
}

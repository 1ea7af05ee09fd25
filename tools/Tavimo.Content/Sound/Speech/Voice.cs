namespace Tavimo.Content.Sound.Speech;

/// <summary>One of the two speakers.</summary>
/// <param name="LowPitch">The bottom of the speaking range, in hertz.</param>
/// <param name="Formants">The resonances of the mouth, in percent of a grown man's: higher is a smaller speaker.</param>
internal sealed record Voice(string Name, int LowPitch, int HighPitch, int Formants)
{
    public static readonly Voice Boy = new("boy", LowPitch: 140, HighPitch: 225, Formants: 106);
    public static readonly Voice Girl = new("girl", LowPitch: 200, HighPitch: 310, Formants: 115);
}

namespace Tavimo.Content.Sound.Songs;

/// <summary>A scale on a tonic, given in hertz.</summary>
internal sealed class Maqam(string name, double tonic)
{
    private readonly int[] _quarterTones = name switch
    {
        "ajam" => [0, 4, 8, 10, 14, 18, 22],
        "bayati" => [0, 3, 6, 10, 14, 16, 20],
        "hijaz" => [0, 2, 8, 10, 14, 16, 20],
        "kurd" => [0, 2, 6, 10, 14, 16, 20],
        "nahawand" => [0, 4, 6, 10, 14, 16, 22],
        "nikriz" => [0, 4, 6, 12, 14, 18, 20],
        "rast" => [0, 4, 7, 10, 14, 18, 21],
        _ => throw new ContentException($"There is no maqam called \"{name}\"."),
    };

    public double Tonic => tonic;

    /// <summary>The pitch of a degree: "1" is the tonic, "8" its octave, and a comma lowers by an octave, as in "7,".</summary>
    public double Pitch(string degree)
    {
        if (degree is not ([>= '1' and <= '9'] or [>= '1' and <= '7', ',']))
            throw new ContentException($"\"{degree}\" is not a note.");

        var (octave, step) = Math.DivRem(degree[0] - '1', 7);
        return tonic * Math.Pow(2, octave - (degree.Length - 1) + _quarterTones[step] / 24.0);
    }
}

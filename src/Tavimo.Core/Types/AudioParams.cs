namespace Tavimo.Core;

/// <summary>How loud and how high a sound plays, and how far each may stray from one playing to the next.</summary>
public record struct AudioParams()
{
    public float volume = 1;
    public float volumeJitter;
    public float pitch = 1;
    public float pitchJitter;

    public readonly void Randomize(out float drawnVolume, out float drawnPitch)
    {
        drawnVolume = Maths.Clamp01(volume + Rng.Range(-volumeJitter, volumeJitter));
        drawnPitch = Math.Clamp(pitch + Rng.Range(-pitchJitter, pitchJitter), 0.5f, 2);
    }
}

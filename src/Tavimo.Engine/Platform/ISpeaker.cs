namespace Tavimo.Engine;

/// <summary>A queue of interleaved stereo samples on their way to the sound card.</summary>
public interface ISpeaker
{
    const int SampleRate = 44100;

    /// <summary>How many sample pairs are waiting to be played.</summary>
    int QueuedFrames { get; }

    void Queue(ReadOnlySpan<float> samples);
}

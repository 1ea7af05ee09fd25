namespace Tavimo.Playtest;

/// <summary>A sound card that takes samples at the pace of a stepped clock, so that sounds are really decoded and mixed.</summary>
public sealed class SilentSpeaker(HeadlessHost host) : ISpeaker
{
    private double _busyUntil;

    public int QueuedFrames => (int)(Math.Max(0, _busyUntil - host.Now) * ISpeaker.SampleRate);

    public void Queue(ReadOnlySpan<float> samples) =>
        _busyUntil = Math.Max(_busyUntil, host.Now) + samples.Length / 2.0 / ISpeaker.SampleRate;
}

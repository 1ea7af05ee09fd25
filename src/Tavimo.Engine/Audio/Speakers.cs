namespace Tavimo.Engine;

/// <summary>Mixes every playing sound and keeps the host's speaker fed.</summary>
public static class Speakers
{
    // The queue must outlast a slow frame, yet a tap must still be heard at once: it grows only after frames have been slow.
    private const float ShortestLead = 0.06f, LongestLead = 0.25f, LeadEasingPerSecond = 0.1f;

    private static readonly PerRun<State> Run = new(() => Runtime.Current.Own(new State()));

    /// <summary>Raised whenever a source starts a clip.</summary>
    public static event Action<AudioSource, AudioClip>? Started
    {
        add => Run.Value.Started += value;
        remove => Run.Value.Started -= value;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => Run.Value.IsPaused;
        set => Run.Value.IsPaused = value;
    }

    /// <summary>The clips that have yet to end, the oldest first.</summary>
    public static IEnumerable<AudioClip> Playing => Run.Value.Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip);

    /// <summary>Queues as much sound as it may, so that the slow frames of a load leave no gap in a song.</summary>
    public static void ExpectSlowFrames() => Run.Value.Lead = LongestLead;

    internal static void Start(Voice voice)
    {
        voice.Begin();
        Run.Value.Voices.Add(voice);
        Run.Value.Started?.Invoke(voice.Source, voice.Clip);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Run.Value.Voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }

        return false;
    }

    internal static void Stop(AudioSource source)
    {
        foreach (var voice in Run.Value.Voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    /// <summary>Lets the last frame's time pass for the sounds that played through it.</summary>
    internal static void Advance()
    {
        foreach (var voice in Run.Value.Voices)
            voice.Advance(IsPaused ? 0 : Clock.RealDelta);
    }

    internal static void Feed(ISpeaker? speaker)
    {
        var state = Run.Value;
        if (speaker is not null && !IsPaused)
            Mix(state, speaker);

        for (int i = state.Voices.Count - 1; i >= 0; i--)
        {
            var voice = state.Voices[i];
            if (voice.IsPlaying || (speaker is not null && !voice.IsSpent))
                continue;

            voice.End();
            state.Voices.RemoveAt(i);
        }
    }

    private static void Mix(State state, ISpeaker speaker)
    {
        float needed = MathF.Max(state.Lead - LeadEasingPerSecond * Clock.RealDelta, Clock.RealDelta * 1.5f);
        state.Lead = Math.Clamp(needed, ShortestLead, LongestLead);

        int frames = (int)(state.Lead * ISpeaker.SampleRate) - speaker.QueuedFrames;
        if (frames <= 0)
            return;

        var stereo = state.Buffer.AsSpan(0, frames * 2);
        stereo.Clear();
        foreach (var voice in state.Voices)
        {
            try
            {
                if (!voice.IsSpent)
                    voice.MixInto(stereo);
            }
            catch (Exception exception)
            {
                voice.End();
                Log.Exception(exception);
            }
        }

        foreach (ref float sample in stereo)
            sample = Soften(sample);
        speaker.Queue(stereo);
    }

    /// <summary>Rounds off the peaks of sounds that pile up, instead of clipping them.</summary>
    private static float Soften(float sample)
    {
        const float Knee = 0.8f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private sealed class State : IDisposable
    {
        public readonly List<Voice> Voices = [];
        public readonly float[] Buffer = new float[(int)(LongestLead * ISpeaker.SampleRate) * 2];
        public Action<AudioSource, AudioClip>? Started;
        public float Lead;
        public bool IsPaused;

        public void Dispose() => Voices.ForEach(voice => voice.End());
    }
}

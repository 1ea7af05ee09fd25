/*
 * Plays clips through one audio source in a headless run and checks how long they sound, what
 * reaches the speaker and when clips hold decoded samples. Most checks use a Recorder as the
 * host's speaker: it keeps the samples queued to it and lets them run out by the host's clock, so
 * sound can be examined at an exact moment without a device. A speaker has to be set before the
 * step in which it should be heard. Time passes only by stepping the run.
 */
namespace Tavimo.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly AudioSource _source = new();
    private readonly AudioClip _second;

    public SoundTests()
    {
        _run.Load(new SceneObject("Source") { _source });
        // One second at a constant 0.5, so what is recorded shows the gain directly, whatever the
        // pitch.
        _second = AudioClip.FromSamples("Steady", [.. Enumerable.Repeat(0.5f, 8000)], sampleRate: 8000);
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_lasts_by_the_clock_and_not_while_paused_with_or_without_a_sound_card(bool hasSpeaker)
    {
        _run.Host.Speaker = hasSpeaker ? new Recorder(_run.Host) : null;
        _source.Pitch = 2;
        _source.PlayOnce(_second);
        // The pause is longer than the clip, so a clip that ran on while paused would be over by
        // the end of it.
        Speakers.IsPaused = true;
        _run.StepSeconds(2);
        Speakers.IsPaused = false;

        // At pitch 2 the clip lasts 0.5 s, or 30 steps at 60 a second: it still plays after 29 and
        // is over after 31.
        _run.Step(29);
        Assert.True(_source.IsPlaying);
        _run.Step(2);
        Assert.False(_source.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(-20f, 0.025f)]
    [InlineData(AudioMixer.Silent, 0f)]
    public void What_is_heard_follows_the_pitch_the_volume_and_the_level_of_the_group(float decibels, float loudness)
    {
        var recorder = new Recorder(_run.Host);
        var mixer = new AudioMixer();
        mixer.SetLevel("Level", decibels);
        (_run.Host.Speaker, _source.Output, _source.Pitch) = (recorder, mixer.AddGroup("Group", "Level"), 2);

        _source.PlayOnce(_second, volume: 0.5f);
        _run.StepSeconds(1);

        // The sample of 0.5 times the volume of 0.5 gives 0.25, and -20 decibels is a tenth of
        // that, 0.025. Pitch 2 ends the clip at 0.5 s, between the two moments looked at.
        Assert.Equal(loudness, recorder.At(0.49), 0.001f);
        Assert.Equal(0, recorder.At(0.51));
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_stopped()
    {
        var recorder = new Recorder(_run.Host);
        (_run.Host.Speaker, _source.Clip, _source.Loop) = (recorder, _second, true);

        _source.Play();
        _run.StepSeconds(2.5);
        _source.Stop();
        _run.StepSeconds(0.5);

        // The clip alone lasts 1 s, so sound at 2.4 s comes from its third round. Silence is
        // looked for at 2.7 s, which leaves room for samples queued before the stop.
        Assert.Equal(0.5f, recorder.At(2.4), 0.001f);
        Assert.Equal(0, recorder.At(2.7));
    }

    [Fact]
    public void A_loop_ends_with_its_source_even_if_that_was_disabled_when_it_began()
    {
        (_source.Enabled, _source.Clip, _source.Loop) = (false, _second, true);
        _source.Play();

        _source.Owner.Destroy();
        _run.Step();

        Assert.Empty(Speakers.Playing);
    }

    [Fact]
    public void A_song_streams_sample_for_sample_and_starts_over_when_it_loops()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "song.ogg"));
        using var reader = new NVorbis.VorbisReader(new MemoryStream(file));
        // A second decoder gives the expected samples. The array has room for one channel, so the
        // song has to be mono.
        var song = new float[reader.TotalSamples];
        reader.ReadSamples(song, 0, song.Length);

        // At this pitch one sample of the song is one sample of the speaker.
        var recorder = new Recorder(_run.Host);
        (_run.Host.Speaker, _source.Pitch) = (recorder, (float)ISpeaker.SampleRate / reader.SampleRate);
        (_source.Clip, _source.Loop) = (AudioClip.FromOgg("Song", file), true);
        _source.Play();
        // Length divided by pitch is the time one round takes. The 5 s after it cover the 4 s of
        // the second round that are compared below.
        _run.StepSeconds(_source.Clip.Length / _source.Pitch + 5);

        // Every 997th sample is compared, and the remainder wraps the index at the loop. The added
        // half keeps rounding from landing on the sample before.
        for (int i = 0; i < song.Length + 4 * ISpeaker.SampleRate; i += 997)
            Assert.Equal(song[i % song.Length], recorder.At((i + 0.5) / ISpeaker.SampleRate), 0.0001f);
    }

    // Its frames would otherwise wait, now and then, on a decoder's hold of the package's file, and take what that wait costs.
    [Theory]
    [InlineData("click.ogg")]
    [InlineData("song.ogg")]
    public void A_stepped_host_reads_a_clips_file_on_its_game_thread_alone_whether_the_clip_is_kept_whole_or_streamed(string name)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, name));
        List<int> readers = [];
        // The header is read beforehand, so the list counts only calls for the file itself. It
        // must end with one entry, this thread.
        var clip = AudioClip.FromOgg(name, OggHeader.Read(file), () =>
        {
            // A call from another thread is what the test would catch, so the list must stand one.
            lock (readers)
                readers.Add(Environment.CurrentManagedThreadId);
            return file;
        }, whenUnreadable: null);
        _run.Host.Speaker = new Recorder(_run.Host);

        _source.PlayOnce(clip);
        _run.StepSeconds(1);

        Assert.Equal([Environment.CurrentManagedThreadId], readers);
    }

    [Fact]
    public void A_short_clip_keeps_its_samples_while_a_voice_plays_it_and_lets_go_of_them_once_none_does()
    {
        _run.Host.Speaker = new Recorder(_run.Host);
        var pen = Clip("pen.ogg");
        // Holders and samples at five moments: before playing, with two voices, with the first
        // over, with both over and when played again. This needs a pen sound longer than about
        // 0.62 s and shorter than about 1.1 s.
        List<(int, bool)> seen = [(pen.Holders, pen.HoldsSamples)];
        _source.PlayOnce(pen);
        _run.StepSeconds(0.5);
        _source.PlayOnce(pen);
        _run.Step();
        seen.Add((pen.Holders, pen.HoldsSamples));
        _run.StepSeconds(0.6);
        seen.Add((pen.Holders, pen.HoldsSamples));
        _run.StepSeconds(1);
        seen.Add((pen.Holders, pen.HoldsSamples));

        // Played again, it is decoded again.
        _source.PlayOnce(pen);
        _run.StepSeconds(0.2);
        seen.Add((pen.Holders, pen.HoldsSamples));

        Assert.Equal([(0, false), (2, true), (1, true), (0, false), (1, true)], seen);
    }

    [Fact]
    public void A_click_stays_decoded_for_its_package_and_a_release_without_a_hold_throws()
    {
        _run.Host.Speaker = new Recorder(_run.Host);
        var click = Clip("click.ogg");
        click.Prefetch();
        _source.PlayOnce(click);
        _run.StepSeconds(1);

        // One hold outlasts the voice, so the samples stay, unlike those of the pen above.
        Assert.Equal((1, true), (click.Holders, click.HoldsSamples));
        var pen = Clip("pen.ogg");
        Assert.Throws<InvalidOperationException>(pen.LetGo);
    }

    private static AudioClip Clip(string file) => AudioClip.FromOgg(file, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, file)));

    private sealed class Recorder(HeadlessHost host) : ISpeaker
    {
        private readonly List<float> _samples = [];

        /// <summary>
        /// Frames queued less those the host's clock has played, never below zero. A frame is two
        /// floats, one for each channel.
        /// </summary>
        public int QueuedFrames => Math.Max(0, _samples.Count / 2 - (int)(host.Now * ISpeaker.SampleRate));

        public void Queue(ReadOnlySpan<float> samples) => _samples.AddRange(samples);

        /// <summary>
        /// The first channel of the frame at that time, counted from the first sample queued. The
        /// frame number is cut to a whole one before doubling, so the index stays even. A time
        /// beyond what was queued throws.
        /// </summary>
        public float At(double seconds) => _samples[2 * (int)(seconds * ISpeaker.SampleRate)];
    }
}

/*
 * Checks the audio service against a small catalogue of silent clips. The constructor runs after
 * RootTest has started the root, and hands the service the catalogue, a mixer and two of its
 * groups. Clips differ in length, so the seconds that a call returns tell which one was chosen,
 * while _heard collects the names of the clips that start, in their order.
 */
namespace Tavimo.Core.Tests;

public sealed class AudioServiceTests : RootTest
{
    private readonly List<string> _heard = [];
    private readonly AudioMixer _mixer = new();
    private readonly AudioCatalog _catalog;

    public AudioServiceTests()
    {
        _catalog = new AudioCatalog
        {
            sfxList = [Entry("bell", 3)],
            localNasheedList = [Entry("one", 1), Entry("two", 1), Entry("three", 1)],
            voEntries =
            [
                new() { key = "hello", boyClip = AudioClip.Silence("hello boy", 1), girlClip = AudioClip.Silence("hello girl", 2) },
                new() { key = "lad", boyClip = AudioClip.Silence("lad", 1) },
            ],
        };
        Audio.Initialize(_catalog, _mixer, _mixer.AddGroup("VO", "VO_Vol"), _mixer.AddGroup("SFX", "SFX_Vol"), null);
        Speakers.Started += (_, clip) => _heard.Add(clip.Name);
    }

    private static AudioService Audio => Root.Audio;

    [Fact]
    public void A_voice_is_that_of_the_childs_gender_and_lasts_as_long_when_muted()
    {
        Root.Settings.Gender = KidGender.Girl;
        Root.Settings.SfxOn = false;

        // The girl's hello lasts 2 seconds and is found whatever the case of the key; lad has no
        // girl's clip and gives 0.
        Assert.Equal((2f, 0f), (AudioKeyRef.Vo("HELLO").Play(), AudioKeyRef.Vo("lad").Play()));
        // At pitch 5 a clip of 3 seconds would last 0.6; the 1.5 shows the pitch held to 2.
        Assert.Equal(1.5f, AudioKeyRef.Sfx("bell").With(new AudioParams { pitch = 5 }).Play());
        Assert.Equal((-80f, -80f), (_mixer.GetLevel("VO_Vol"), _mixer.GetLevel("SFX_Vol")));
    }

    [Fact]
    public void The_running_games_sounds_come_first_and_the_first_of_a_key_stays()
    {
        _catalog.sfxList.Add(Entry("Bell", 9));
        _catalog.BuildIndex();
        _catalog.RegisterGameCatalog(new GameAudioCatalog { sfxList = [Entry("bell", 1)] });
        Assert.Equal(1, Audio.PlaySfxKey("bell"));

        _catalog.UnregisterGameCatalog();

        Assert.Equal(3, Audio.PlaySfxKey("bell"));
        Assert.Equal(["[AudioCatalog] Duplicate key found in SFX: 'Bell'. Using first occurrence only."], Run.Complaints);
    }

    [Fact]
    public void A_random_choice_skips_the_weightless_the_unknown_and_the_recent()
    {
        // Only hello and lad can play, and lad weighs next to nothing, so eight plays without a
        // repeat show that the last one is barred.
        for (int i = 0; i < 8; i++)
            Audio.PlayRandomVOWithContext("test", 1, ("hello", 100), ("lad", 0.01f), ("unknown", 5), ("HELLO", 0));

        Assert.Equal(8, _heard.Count);
        Assert.All(_heard.Zip(_heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_named_song_loops_while_random_songs_follow_on_without_repeating_the_last_two()
    {
        Audio.PlayNasheedKey("two");
        Run.StepSeconds(3);
        Assert.Equal(["two"], _heard);

        Audio.PlayRandomNasheed();
        Run.StepSeconds(8.5);

        // The named song, then nine random ones begun at 0 to 8 seconds, make ten.
        Assert.Equal(10, _heard.Count);
        Assert.All(Enumerable.Range(0, 8), first => Assert.Distinct(_heard.GetRange(first, 3)));
    }

    [Fact]
    public void A_delayed_cue_plays_while_time_is_frozen()
    {
        var bank = new SoundCueBankPlayer { entries = [new() { cueId = "open", keys = ["bell"], delay = 0.5f }] };
        Run.Load(new SceneObject("Door") { bank });
        Clock.Scale = 0;

        bank.PlayCue("open");
        // Cue ids, unlike catalogue keys, must match in case.
        bank.PlayCue("Open");
        // Half a second is 30 steps, so the cue is due on the thirtieth.
        Run.Step(29);
        Assert.Empty(_heard);
        Run.Step();

        Assert.Equal(["bell"], _heard);
        Assert.Equal(["[Tavimo] [SoundCueBank] Cue not found: \"Open\" on Door"], Run.Complaints);
    }

    private static AudioCatalog.Entry Entry(string key, float seconds) => new() { key = key, clip = AudioClip.Silence(key, seconds) };
}

/*
 * Covers the content that games share: how sprite keys map to packs, how a tracked load reports
 * its progress, and how the song preload recovers from a failing pack. The sprite tests call the
 * service and the catalog directly. The song tests make the server answer 503 for one zip, start
 * the preload and step the clock until the retries are due. The playlist and the server's request
 * count then show what was loaded and how often it was asked for.
 */
namespace Tavimo.Core.Tests;

public sealed class SharedContentTests(FixtureContent fixture) : ContentTest(fixture)
{
    private static AudioService Audio => AppRoot.Instance.Audio;

    private IEnumerable<string?> Playlist => Sounds.GetAvailableNasheed().Select(song => song.key).Order();

    /// <summary>
    /// The id is what precedes the first underscore, and only if it is letters followed by digits:
    /// "ab12_x_y" gives "ab12". Without an underscore, letters or digits, or with letters after the
    /// digits as in "a1b2", it is empty.
    /// </summary>
    [Theory]
    [InlineData("ab12_x_y", "ab12")]
    [InlineData("فاكهة١_apple", "فاكهة١")]
    [InlineData("ab12", "")]
    [InlineData("_apple", "")]
    [InlineData("12_apple", "")]
    [InlineData("a1b2_apple", "")]
    [InlineData("ab_apple", "")]
    public void A_pack_id_is_letters_and_then_digits(string key, string packId) =>
        Assert.Equal(packId, SharedSpritesCatalog.ExtractPackId(key));

    [Fact]
    public void A_key_that_is_declared_alone_and_by_its_pack_is_collected_once()
    {
        var def = new GameDefinition { requiredSharedSpriteKeys = ["FRUIT1_PEAR", ""], requiredSharedSpritePackIds = ["Fruit1"] };
        // The pack adds apple and pear, but pear is already there in capitals, so keys are
        // compared without regard to case and the first spelling stays. The empty key is dropped.
        Assert.Equal(["FRUIT1_PEAR", "fruit1_apple"], Service.GetAllRequiredSpriteKeys(def));
    }

    [Fact]
    public void A_tracked_load_skips_what_fails_and_refuses_a_second_of_its_id()
    {
        AssetReference<Sprite>?[] pictures = [new("shared/fruit1/apple"), new("shared/fruit1/plum"), null, new("shared/fruit1/pear")];
        Service.OnSharedContentFailed += (_, error) => Heard.Add(error);

        Load();
        // The second call comes while the first is loading under the same id. Had it started a
        // load, every entry below would appear twice.
        Load();

        Run.StepUntil(() => !Service.IsProjectSharedContentLoading("fruit"));
        Assert.Equal(["0 apple", "No location found for the key.", "3 pear", "2/4"], Heard);
        // The missing plum and the null entry count towards progress like the others, so four
        // entries give four quarters although only 2 of 4 loaded.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], Progress);

        void Load() => Service.LoadProjectSharedContent(
            "fruit", pictures, Progress.Add, (sprite, at) => Heard.Add($"{at} {sprite}"), (loaded, all) => Heard.Add($"{loaded}/{all}"));
    }

    [Theory]
    [InlineData("shared/songs", true)]
    [InlineData("shared/more", true)]
    [InlineData("shared/more", false)]
    public void A_failed_preload_is_retried_by_a_random_song_once_due_and_each_song_is_registered_once(string failing, bool afterItsEnd)
    {
        Server.Do((Mischief)503, Fixture.FileNameOf(failing));
        Audio.StartNasheedPreload();
        // Done means that the attempt is over, failures included; complete means that every song
        // is there, and it must still be false below.
        Run.StepUntil(() => Audio.IsNasheedPreloadDone);
        if (afterItsEnd)
            Run.StepSeconds(1);
        Assert.False(Audio.IsNasheedPreloadComplete);

        // A random song retries once the first pause is over; a retry asked for at once may overlap the attempt before it.
        Server.Do(Mischief.None);
        if (afterItsEnd)
        {
            Run.StepSeconds(15);
            Assert.True(Audio.PlayRandomNasheed() > 0);
        }
        else
        {
            Audio.StartNasheedPreload();
        }

        Run.StepSeconds(1);
        Assert.True(Audio.IsNasheedPreloadComplete);
        // The song "first" is built in, "second" and "fourth" are in shared/songs, and "third" is
        // in shared/more. A retry that registered the healthy pack again would show duplicates.
        Assert.Equal(["first", "fourth", "second", "third"], Playlist);
        Assert.Equal("Nasheed: 4 available (1 local, 3/3 remote loaded)", Audio.GetNasheedLoadingStatus());
    }

    [Fact]
    public void A_failing_song_pack_is_asked_for_once_an_attempt_and_the_attempts_back_off()
    {
        string songs = Fixture.FileNameOf("shared/songs");
        Server.Do((Mischief)503, songs);
        Audio.StartNasheedPreload();
        Run.StepUntil(() => Audio.IsNasheedPreloadDone);
        Run.StepSeconds(1);
        // The pack holds two songs, yet one attempt asks for its zip only once.
        Assert.Equal(1, Server.RequestsFor(songs));

        // A song a second for two minutes: the retries come after 15, 30 and 60 seconds more.
        for (int second = 0; second < 120; second++)
        {
            Audio.PlayRandomNasheed();
            Run.StepSeconds(1);
        }

        // The retries fall about 15, 45 and 105 seconds into the loop, so three fit into its 120
        // seconds and make four requests with the first attempt.
        Assert.Equal(4, Server.RequestsFor(songs));
        Assert.Equal(["first", "third"], Playlist);
    }
}

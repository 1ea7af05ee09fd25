/*
 * Checks what counts as an installed game and which cache folders survive an uninstall or a cache
 * check. The tests install the fixture's two games, then change the cache, the preferences or the
 * catalog, and compare the folders left, the install marks and the callbacks heard. The games
 * overlap in one shared pack, shared.fruit1, on which most of the expected lists turn. Some tests
 * restart between the change and the check, so that the outcome rests on what was stored.
 */
namespace Tavimo.Core.Tests;

public sealed class InstallStateTests(FixtureContent fixture) : ContentTest(fixture)
{
    [Fact]
    public void A_new_content_version_is_not_installed_and_a_whole_cache_is_not_fetched_again()
    {
        Install();
        // With the server refusing connections, the second install can finish only from the cache,
        // and its progress is then a single 1.
        Server.Do(Mischief.Refuse);
        Progress.Clear();
        Install();
        Assert.Equal([1f], Progress);

        // Raising the version in the definition is enough to lose the installed state, though the
        // cached files are untouched.
        Service.GetDefinition("kite")!.contentVersion++;
        Assert.False(Service.IsInstalled("kite"));
    }

    /// <summary>
    /// Each case removes one folder. Without games.boat only boat is unmarked; without
    /// shared.vo_color only kite is, since boat does not declare that pack. Either way one of the
    /// two games is kept, hence 1/2.
    /// </summary>
    [Theory]
    [InlineData("games.boat", "kite True, boat False, 1/2")]
    [InlineData("shared.vo_color", "kite False, boat True, 1/2")]
    public void The_cache_check_unmarks_a_game_whose_own_or_shared_package_has_gone(string gone, string heard)
    {
        Install("kite");
        Install("boat");
        Directory.Delete(Path.Combine(Packages.CacheFolder, gone), recursive: true);
        Heard.Clear();

        Service.ValidateInstalledGamesCache((id, kept) => Heard.Add($"{id} {kept}"), (repaired, all) => Heard.Add($"{repaired}/{all}"));
        Run.StepSeconds(1);

        Assert.Equal(heard, string.Join(", ", Heard));
        Assert.Equal(heard.StartsWith("kite True"), Service.IsInstalled("kite"));
    }

    [Fact]
    public void Deleting_a_game_keeps_the_shared_packs_that_another_installed_game_declares()
    {
        Install("kite");
        Install("boat");
        Await(done => Service.Uninstall("kite", done));
        // Kite came with shared.fruit1, shared.sounds and shared.vo_color. Boat declares only the
        // fruit among them, so the other two go with kite.
        Assert.Equal(["games.boat", "shared.fruit1"], Cached);

        // Refusing connections after the uninstall shows that boat still launches from the cache
        // alone.
        Server.Do(Mischief.Refuse);
        Restart();
        Launch("boat");
        Assert.Equal(["launch ended"], Heard);
        Assert.True(Service.IsInstalled("boat"));
    }

    // The shared pack of fruit comes with whichever game is installed first, and is recorded for that one alone.
    [Theory]
    [InlineData("kite boat", "kite boat")]
    [InlineData("kite boat", "boat kite")]
    [InlineData("boat kite", "kite boat")]
    [InlineData("boat kite", "boat kite")]
    public void Deleting_every_game_in_any_order_leaves_an_empty_cache(string installOrder, string deleteOrder)
    {
        foreach (string id in installOrder.Split(' '))
            Install(id);
        foreach (string id in deleteOrder.Split(' '))
            Await(done => Service.Uninstall(id, done));

        Assert.Empty(Cached);
    }

    [Fact]
    public void The_cache_check_removes_the_shared_packs_that_no_installed_game_declares_and_keeps_the_songs()
    {
        Install("kite");
        Install("boat");
        AppRoot.Instance.Audio.StartNasheedPreload();
        Run.StepUntil(() => AppRoot.Instance.Audio.IsNasheedPreloadComplete);

        // As an older version deleted a game: its mark, its record and its own package go, the shared packs that came with it stay.
        Preferences.Delete(ContentService.GamePrefKey("kite"));
        Preferences.Delete(ContentService.GameCacheDirsPrefKey("kite"));
        Directory.Delete(Path.Combine(Packages.CacheFolder, "games.kite"), recursive: true);
        Restart();

        // Boat is now the only installed game, so shared.sounds and shared.vo_color have no owner
        // and go. The two song packs stay although no game declares them.
        Await(done => Service.ValidateInstalledGamesCache(onComplete: (_, _) => done()));
        Assert.Equal(["games.boat", "shared.fruit1", "shared.more", "shared.songs"], Cached);
    }

    [Fact]
    public void What_the_songs_fetch_during_a_download_is_not_recorded_as_the_games()
    {
        // The slow link keeps the game's download running while the songs arrive. The empty Heard
        // below confirms that the overlap really happened; without it the test would prove
        // nothing.
        Packages.Link.BytesPerFrame = 1000;
        Request();
        Run.StepUntil(() => Progress.Count > 0);
        AppRoot.Instance.Audio.StartNasheedPreload();
        Run.StepUntil(() => AppRoot.Instance.Audio.IsNasheedPreloadComplete);
        Assert.Empty(Heard);

        Run.StepUntil(() => Heard.Count > 0);
        Assert.Contains("shared.songs", Cached);
        // The record is a list of cache folder names joined by "|". It lacks shared.songs, which
        // is in the cache by now.
        Assert.Equal("games.kite|shared.fruit1|shared.sounds|shared.vo_color", Preferences.GetString("game.cache.dirs.kite"));
    }

    [Fact]
    public void Uninstalling_deletes_only_immediate_sub_folders_of_the_cache()
    {
        Install();
        string precious = Directory.CreateDirectory(DataFiles.PathOf("precious")).FullName;
        string nested = Directory.CreateDirectory(Path.Combine(Packages.CacheFolder, "other", "nested")).FullName;
        // Overwrites the record with two real packs among entries that must not be followed: an
        // empty one, the cache itself, its parent, a relative and an absolute path outside, and a
        // nested folder. The entry "gone" is well formed but names no folder.
        Preferences.SetString("game.cache.dirs.kite", $"shared.sounds||..|.|../precious|{precious}|other/nested|gone|shared.fruit1");

        Await(done => Service.Uninstall("kite", done));

        // The folders games.kite and shared.vo_color are not in the altered record, yet they go
        // too, so the uninstall does not rely on the record alone.
        Assert.Equal(["other"], Cached);
        Assert.True(Directory.Exists(precious) && Directory.Exists(nested));
        // The five are "..", ".", "../precious", the absolute path and "other/nested". The empty
        // entry and the absent "gone" add no complaint.
        Assert.Equal(5, Run.Complaints.Count(line => line.Contains("not a sub-folder of the cache")));
    }

    /// <summary>
    /// The first case turns the package name games/kite into a path that climbs out of the cache;
    /// the closing quote in the pattern keeps longer paths that start with games/kite unchanged.
    /// The second puts the same climb in front of the hashes, from which the zip names are made.
    /// </summary>
    [Theory]
    [InlineData("games/kite\"", "../../kite\"")]
    [InlineData("\"sha256\": \"", "\"sha256\": \"../../")]
    public void A_catalog_whose_names_lead_out_of_the_cache_is_refused(string honest, string forged)
    {
        string folder = Directory.CreateDirectory(DataFiles.PathOf("forged")).FullName;
        string catalog = File.ReadAllText(Path.Combine(Fixture.Folder, "catalog.json"));
        File.WriteAllText(Path.Combine(folder, "catalog.json"), catalog.Replace(honest, forged));
        Restart(Settings with { Folder = folder });

        Download();

        Assert.Equal(["error invalid_label", "failed kite"], Heard);
        Assert.Contains(Run.Complaints, line => line.StartsWith("The content catalog could not be read"));
    }
}

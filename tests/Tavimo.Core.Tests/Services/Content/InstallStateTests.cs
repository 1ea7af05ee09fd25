namespace Tavimo.Core.Tests;

public sealed class InstallStateTests(FixtureContent fixture) : ContentTest(fixture)
{
    [Fact]
    public void A_new_content_version_is_not_installed_and_a_whole_cache_is_not_fetched_again()
    {
        Install();
        Server.Do(Mischief.Refuse);
        Progress.Clear();
        Install();
        Assert.Equal([1f], Progress);

        Service.GetDefinition("kite")!.contentVersion++;
        Assert.False(Service.IsInstalled("kite"));
    }

    [Fact]
    public void The_cache_check_unmarks_a_game_whose_package_has_gone()
    {
        Install("kite");
        Install("boat");
        Directory.Delete(Path.Combine(Packages.CacheFolder, "games.boat"), recursive: true);
        Heard.Clear();

        Service.ValidateInstalledGamesCache((id, kept) => Heard.Add($"{id} {kept}"), (repaired, all) => Heard.Add($"{repaired}/{all}"));
        Run.StepSeconds(1);

        Assert.Equal(["kite True", "boat False", "1/2"], Heard);
        Assert.Equal((true, false), (Service.IsInstalled("kite"), Service.IsInstalled("boat")));
    }

    [Fact]
    public void Uninstalling_deletes_only_immediate_sub_folders_of_the_cache()
    {
        Install();
        string precious = Directory.CreateDirectory(DataFiles.PathOf("precious")).FullName;
        string nested = Directory.CreateDirectory(Path.Combine(Packages.CacheFolder, "other", "nested")).FullName;
        Preferences.SetString("game.cache.dirs.kite", $"shared.sounds||..|.|../precious|{precious}|other/nested|gone|shared.fruit1");

        Await(done => Service.Uninstall("kite", done));

        Assert.Equal(["other", "shared.vo_color"], Cached);
        Assert.True(Directory.Exists(precious) && Directory.Exists(nested));
        Assert.Equal(5, Run.Complaints.Count(line => line.Contains("not a sub-folder of the cache")));
    }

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

        Assert.Equal(["error invalid_label: games/kite", "failed kite"], Heard);
        Assert.Contains(Run.Complaints, line => line.StartsWith("The content catalog could not be read"));
    }
}

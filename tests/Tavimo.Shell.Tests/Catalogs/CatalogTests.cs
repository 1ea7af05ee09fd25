/*
 * Checks how icons, games and sounds are looked up by key. Two tests build small catalogs with
 * faulty entries to pin down the rules for case, duplicates and gaps; the other two go through the
 * shell's own data and require that it is complete. Complaints logged by the run and the sounds in
 * Heard serve as evidence.
 */
namespace Tavimo.Shell.Tests;

public class CatalogTests : ShellTest
{
    [Fact]
    public void Icons_ignore_case_keep_the_first_duplicate_and_fall_back_on_the_default()
    {
        var (fallback, play, other) = (Art.Icon("question"), Art.Icon("play"), Art.Icon("home"));
        // The entries are, in order, a good one, a duplicate differing only in case, one for the
        // None kind and one without a sprite.
        var resources = new CommonShellResources
        {
            defaultSprite = fallback,
            Icons = [new(play, IconKind.Play), new(other, "PLAY"), new(other, IconKind.None), new(null, IconKind.Update)],
        };

        // Only "play" finds its own picture: None and the entry without a sprite give the default,
        // as does Download, which has no entry.
        Assert.Equal([play, fallback, fallback, fallback], new[] { "play", "None", "Update", "Download" }.Select(resources.GetIcon));
        Assert.Same(fallback, resources.GetTwoStateIcon(TwoStateIconKind.Sfx).off);
        Assert.Contains("Duplicate IconKind found: PLAY.", Assert.Single(Run.Complaints));
    }

    [Fact]
    public void Every_icon_kind_has_a_picture()
    {
        var resources = ShellUI.Resources!;

        // The icons are sorted but the kinds are not, so GetAll must list its kinds in that same
        // order after the first, which is skipped. A missing, extra or doubled icon breaks the
        // equality.
        Assert.Equal(IconKind.GetAll().Skip(1), resources.Icons.Select(icon => icon.kind).Order(StringComparer.OrdinalIgnoreCase));
        Assert.Equal(TwoStateIconKind.GetAll().Skip(1), resources.TwoStateIcons.Select(icon => icon.kind).Order());
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void Game_ids_are_trimmed_and_exact_and_the_first_of_two_wins()
    {
        GameDefinition first = new() { id = " kite " }, second = new() { id = "kite", category = GameCategory.Park };
        var catalog = new GameCatalog(new GameEntry(), new GameEntry { GameDef = first }, new GameEntry { GameDef = second });

        Assert.Equal([first, null, null], new[] { "kite", "Kite", null }.Select(catalog.Get));
        Assert.Equal("kite", first.id);
        // The second "kite" cannot be reached by its id, yet its category still lists it.
        Assert.Equal([second], catalog.ByCategory(GameCategory.Park));
    }

    [Fact]
    public void Every_well_known_sound_is_built_in_or_can_be_fetched_for_both_children()
    {
        App.Audio.StartNasheedPreload();
        var catalog = Stage.FindAll<AudioSystemInstaller>().Single().catalog!;
        var game = Games.Get(SchoolGame)!;
        // Set before the install, so that installing this one game brings every voice pack with
        // it.
        game.requiredSharedVoPackIds = [.. catalog.GetAllVoPackIds()];
        Install(SchoolGame);
        Run.StepUntil(() => App.Audio.IsNasheedPreloadDone);

        Assert.All(KeysOf(typeof(AudioKeys.Sfx)), key => Assert.True(App.Audio.PlaySfxKey(key) > 0));
        Assert.All(KeysOf(typeof(AudioKeys.Nasheed)), key => Assert.True(catalog.TryGetNasheed(key, out _, out _)));
        foreach (var child in Enum.GetValues<KidGender>())
        {
            App.Settings.Gender = child;
            Heard.Clear();
            KeysOf(typeof(AudioKeys.Vo)).ForEach(key => App.Audio.PlayVOKey(key));
            Assert.Equal(KeysOf(typeof(AudioKeys.Vo)).Select(key => $"{key}.{child}".ToLowerInvariant()), Heard);
        }

        // Reads public constants by reflection, so a key added to a group is tested without a
        // change here.
        static List<string> KeysOf(Type group) => [.. group.GetFields().Select(constant => constant.GetValue(null)).OfType<string>()];
    }
}

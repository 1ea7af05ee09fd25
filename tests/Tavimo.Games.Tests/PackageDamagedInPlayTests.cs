/*
 * Drives the whole app through AppRun, from choosing a character and installing a game to
 * launching and playing it, and harms the package file on disk in between. Each test then expects
 * the error popup, closes it and looks at what the app does next, such as the state of the tile or
 * a fresh install. The helpers find the package file, list the game's live textures and do the
 * damage. Damage must come after the launch, because the tests are about files that were sound
 * when the game opened.
 */
using Tavimo.Shell;

namespace Tavimo.Games.Tests;

/// <summary>
/// A game's package that the disk changes while the game plays, after it was checked as it opened: what it can no longer read is
/// left out, the game ends with the words for damaged files, and its tile downloads it again.
/// </summary>
public class PackageDamagedInPlayTests
{
    // Its pictures for each round are read as the round before it begins, well after the scene has loaded.
    private const string Game = "good_behaviors";
    private const string DamagedWords = "ملفات اللعبة قديمة أو تالفة. يرجى حذف اللعبة وإعادة تحميلها.";

    /// <summary>
    /// HalfOverwritten zeroes the first half and keeps the length, while Truncated cuts the second
    /// half off.
    /// </summary>
    public enum Harm { HalfOverwritten, Truncated }

    /// <param name="unread">What is found unreadable: pictures are read only when drawn, and clips only when heard.</param>
    [Theory]
    [InlineData(Harm.HalfOverwritten, "picture")]
    [InlineData(Harm.Truncated, "picture")]
    [InlineData(Harm.Truncated, "clip")]
    public void The_window_goes_on_and_the_parent_is_told_and_the_tile_downloads_the_game_again(Harm harm, string unread)
    {
        // The picture case needs graphics and a drawn frame each time for textures to be read; the
        // clip case runs without graphics and needs a speaker instead.
        bool draws = unread == "picture";
        using var run = new AppRun(prepare: host =>
        {
            host.Graphics = draws ? new CountingGraphics() : null;
            host.Speaker = draws ? null : new SilentSpeaker(host);
        })
        { DrawsEveryFrame = true };
        run.ChooseCharacter();
        run.Install(Game);
        string file = PackageFile();
        // Kept from before the damage, to compare with the file that the second install brings.
        byte[] whole = File.ReadAllBytes(file);
        run.Launch(Game);
        // Some picture must still be without pixels here, or nothing would be left to read from
        // the damaged file. The clip case skips this.
        Assert.True(!draws || PicturesOfTheGame().Any(texture => !texture.HoldsPixels));

        Damage(file, harm);
        long drawn = run.Runtime.FramesDrawn;
        run.Pause();
        run.Answer<PausePopup>(pause => pause.ResumeButton);
        var child = new Child(run);
        // Ends at the error popup or when no move can be made, and the limit of 40 keeps a game
        // that never notices the damage from looping forever.
        for (int moves = 0; moves < 40 && run.TopPopup is not ErrorPopup && child.MakeMove(); moves++)
        {
        }

        var told = run.Popup<ErrorPopup>();
        Assert.Equal(DamagedWords, told.messageText.Text);
        // Two complaints are expected: one naming the kind of content that failed, and one saying
        // that the package had passed its check earlier.
        Assert.Contains(run.Complaints, line => line.StartsWith($"The {unread} ") && line.Contains("could not be read"));
        Assert.Contains(run.Complaints, line => line.Contains("could not be read after it was checked"));
        // More than ten further frames show that drawing went on after the damage.
        Assert.True(!draws || run.Runtime.FramesDrawn > drawn + 10);
        run.Answer<ErrorPopup>(error => error.closeButton);

        Assert.Equal(GameTile.State.NotInstalled, run.TileOf(Game).CurrentState);
        Assert.False(File.Exists(file));
        run.Install(Game);
        // PackageFile looks the path up again, since the old file was deleted when the popup
        // closed.
        Assert.Equal(whole, File.ReadAllBytes(PackageFile()));
        run.Launch(Game);
        child.PlayToStars();
    }

    [Fact]
    public void A_package_truncated_at_the_stars_is_told_as_damaged_when_the_game_is_played_again()
    {
        using var run = new AppRun(prepare: host => host.Speaker = new SilentSpeaker(host));
        run.ChooseCharacter();
        run.Install(Game);
        run.Launch(Game);
        new Child(run).PlayToStars();

        // The game is already over, so it is the again button that makes the app meet the damage.
        Damage(PackageFile(), Harm.Truncated);
        run.Answer<GameOverPopup>(stars => stars.againButton);

        Assert.Equal(DamagedWords, run.Popup<ErrorPopup>().messageText.Text);
        run.Answer<ErrorPopup>(error => error.closeButton);
        Assert.Equal(GameTile.State.NotInstalled, run.TileOf(Game).CurrentState);
    }

    [Fact]
    public void A_shared_package_damaged_in_play_ends_the_game_and_what_it_gave_is_loaded_again_from_the_next_download()
    {
        const string counting = "count_picker";
        using var run = new AppRun(prepare: host => host.Graphics = new CountingGraphics()) { DrawsEveryFrame = true };
        run.ChooseCharacter();
        run.Install(counting);
        run.Launch(counting);
        // Single insists on exactly one file in the shared pack's folder.
        string file = Directory.GetFiles(Path.Combine(Packages.CacheFolder, "shared.produce1")).Single();
        // Zeroes the whole file in place, so its length stays the same.
        using (var disk = new FileStream(file, FileMode.Open, FileAccess.Write))
            disk.Write(new byte[disk.Length]);

        var child = new Child(run);
        for (int moves = 0; moves < 40 && run.TopPopup is not ErrorPopup && child.MakeMove(); moves++)
        {
        }

        Assert.Equal(DamagedWords, run.Popup<ErrorPopup>().messageText.Text);
        run.Answer<ErrorPopup>(error => error.closeButton);
        // Counted after the damaged run, so the later comparison allows no new complaint during
        // the reinstall and the second playthrough.
        int complaints = run.Complaints.Count();
        run.Install(counting);
        run.Launch(counting);
        child.PlayToStars();

        var pictures = run.App.Content.SharedSprites!;
        var loaded = pictures.GetKeysForPack("produce1").Where(pictures.IsLoaded).ToList();
        Assert.Equal(complaints, run.Complaints.Count());
        // Without this, the check on all loaded keys would pass on an empty list.
        Assert.NotEmpty(loaded);
        Assert.All(loaded, key => Assert.False(pictures.TryGetSprite(key, out var sprite) && sprite.Texture.IsBroken, key));
    }

    /// <summary>
    /// Resolved anew on each call. It throws unless the game has exactly one folder holding exactly
    /// one zip.
    /// </summary>
    private static string PackageFile() =>
        Directory.GetFiles(Path.Combine(Packages.CacheFolder, Packages.FoldersOf($"games/{Game}", []).Single()), "*.zip").Single();

    private static IEnumerable<Texture> PicturesOfTheGame()
    {
        // Textures are matched to the game by name only, among all those alive.
        var names = Packages.Catalog.PicturesIn($"games/{Game}").Select(ContentCatalog.NameOf).ToHashSet();
        return Resource.Alive<Texture>().Where(texture => names.Contains(texture.Name));
    }

    // In place, as a failing disk or another program would: the file keeps its size when it is overwritten.
    private static void Damage(string file, Harm harm)
    {
        // FileMode.Open keeps the content and starts writing at byte 0. A file of 1000 bytes
        // becomes its first 500 when truncated, or stays 1000 long with 500 leading zeros when
        // overwritten.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        if (harm == Harm.Truncated)
            stream.SetLength(stream.Length / 2);
        else
            stream.Write(new byte[stream.Length / 2]);
    }
}

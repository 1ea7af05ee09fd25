/*
 * Exercises the screens that list a place's games as tiles, from the order in which tiles arrive
 * to a download's success or failure. A typical test visits the school screen, presses the tile
 * named after its game and steps the simulated run until the tile's state changes. The link's
 * speed, fault and offline flag decide how the download goes, so they are set before the press.
 * Since the tile is looked up at each use, the same expression means the new tile after another
 * visit.
 */
using Tavimo.Games;
using static Tavimo.Shell.GameTile.State;

namespace Tavimo.Shell.Tests;

public class GameSelectTests : ScreenTest
{
    /// <summary>
    /// Single throws unless exactly one tile is on stage, so this suits only a moment or a screen
    /// with one tile.
    /// </summary>
    private static GameTile Tile => Stage.FindAll<GameTile>().Single();

    [Fact]
    public void Tiles_arrive_one_by_one_newest_first_and_stay_where_they_land()
    {
        (string Id, string? Released)[] games = [("undated", null), ("old", "2020-01-01"), ("newest", "2027-03-01"), ("newer", "2026-12-31")];
        // The games are added neither in the expected order nor in its reverse, so the result can
        // only come from sorting by date, with the undated one last.
        Games.items.AddRange(games.Select(game => new GameEntry
        {
            GameDef = new GameDefinition { id = game.Id, releaseDate = game.Released, category = GameCategory.Masjid },
        }));

        App.Screens.SwitchTo(ScreenId.MasjidGameSelect);
        Run.StepSeconds(0.1);
        // After 0.1 seconds only the first tile has arrived. Its position is kept to show that
        // later arrivals and a rebuild don't move it.
        var first = Tile.Transform.Position;

        // The tiles that the first build still owes must not join the second.
        Stage.FindAll<GameTilesController>().Single().BuildOrRefresh();
        Settle();
        var tiles = Stage.FindAll<GameTile>();
        Assert.Equal(["newest", "newer", "old", "undated"], tiles.Select(tile => tile.Name));
        // Only the game of 2027-03-01 counts as new; the one of 2026-12-31 does not.
        Assert.Equal([true, false, false, false], tiles.Select(tile => tile.newBadge!.IsActive));
        Assert.Equal(first, tiles[0].Transform.Position);
    }

    [Fact]
    public void A_tile_whose_icon_pictures_the_child_shows_a_girl_her_own()
    {
        var game = AllGames.List().Single(game => game.Definition.id == "good_behaviors");
        Games.items[0].UiExtras = new GameUiExtras { icon = game.Icon, girlIcon = game.GirlIcon };

        foreach (var (child, expected) in new[] { (KidGender.Girl, game.GirlIcon), (KidGender.Boy, game.Icon) })
        {
            App.Settings.Gender = child;
            // The detour through Home makes the next school visit a fresh one, after the child has
            // changed.
            Visit<HomeScreen>(ScreenId.Home);
            VisitSchool();
            Assert.Same(expected, Tile.iconImage.Sprite);
        }

        // Without this, a missing girl icon would let the comparison above pass with null on both
        // sides. The other game shows that a separate icon is optional.
        Assert.NotNull(game.GirlIcon);
        Assert.Null(AllGames.List().Single(game => game.Definition.id == "his_or_hers").GirlIcon);
    }

    [Fact]
    public void A_tile_downloads_its_game_and_then_launches_it_and_is_new_no_more()
    {
        Games.Get(SchoolGame)!.releaseDate = "2027-03-01";
        VisitSchool();
        Assert.Equal(NotInstalled, Tile.CurrentState);

        // Slows the link so that the download spans several frames and can be caught halfway.
        Packages.Link.BytesPerFrame = 2000;
        Tap(Tile.primaryButton);
        // Waiting for the text to leave 0% proves that progress reaches the tile, and does not
        // just wait for the state to change.
        Run.StepUntil(() => Tile.progressPercent!.Text != "0%");
        Assert.Equal((Installing, false), (Tile.CurrentState, Tile.primaryButton.Interactable));
        Run.StepUntil(() => Tile.CurrentState == Installed);
        // Installing alone does not end a game's newness; the badge goes once the tile is pressed
        // and its intro opens.
        Assert.True(Tile.newBadge!.IsActive);

        ClickThrough(SchoolGame);
        Assert.False(Tile.newBadge.IsActive);
        Click(Top<GameIntroPopup>().hardBtn);
        Assert.Equal((ScreenId.Gameplay, GameDifficulty.Hard), (App.Screens.CurrentId, GameLaunchContext.Difficulty));

        VisitSchool();
        Assert.Equal((Installed, false), (Tile.CurrentState, Tile.newBadge!.IsActive));
    }

    [Fact]
    public void A_game_deleted_from_its_intro_is_offered_for_download_again()
    {
        Install(SchoolGame);
        VisitSchool();

        ClickThrough(SchoolGame);
        Click(Top<GameIntroPopup>().deleteButton);
        Click(Top<ConfirmPopup>().okBtn);

        // The tile under the popups must change by itself, as the screen is not visited again.
        Assert.Equal(NotInstalled, Tile.CurrentState);
    }

    // What a parent is shown: the popup, whether it offers to try again, and how its text ends.
    [Theory]
    [InlineData(ContentFault.Unavailable, "server", true, ")503(")]
    [InlineData(ContentFault.NotFound, "server", true, ")404(")]
    [InlineData(ContentFault.Timeout, "server", true, ")timeout(")]
    [InlineData(ContentFault.ConnectionCut, "server", true, ")connection(")]
    [InlineData(ContentFault.Untrusted, "server", true, ")connection(")]
    [InlineData(ContentFault.CertificateDates, "warning", true, "لأن تاريخ هذا الجهاز أو وقته قد يكون غير صحيح. يرجى التحقق منهما والمحاولة مرة أخرى.")]
    [InlineData(ContentFault.WrongBytes, "server", true, ")server(")]
    [InlineData(ContentFault.DiskFull, "no_storage", false, "جهازك.")]
    [InlineData(ContentFault.DiskFailure, "report", false, "تعذّر تحميل اللعبة. يرجى المحاولة مرة أخرى.\nرمز الخطأ: disk_failure")]
    [InlineData(ContentFault.InsecureAddress, "report", false, "تعذّر تحميل اللعبة: عنوان المحتوى غير آمن.\nرمز الخطأ: insecure_address")]
    [InlineData(ContentFault.MissingFromFolder, "report", false, "ملفاتها غير موجودة في مجلد المحتوى.\nرمز الخطأ: not_in_folder")]
    public void A_failed_download_opens_one_popup_and_leaves_a_tile_that_can_try_again(
        ContentFault fault, string popup, bool offersRetry, string textEnd)
    {
        VisitSchool();
        Packages.Link.Fault = fault;
        ClickThrough(SchoolGame);
        Assert.Equal(Error, Tile.CurrentState);
        // Reduces either kind of popup to the same three values. Any other type yields its own
        // name, so a failed comparison tells what opened instead.
        var (shown, retries, text) = Assert.Single(App.Overlay.OpenPopups) switch
        {
            ErrorReportPopup report => ("report", false, report.errorDetailsText!.Text),
            ErrorPopup error => (error.iconImage!.Sprite!.Name, error.primaryButton!.Owner.IsActive, error.messageText.Text),
            var other => (other.GetType().Name, false, ""),
        };
        Assert.Equal((popup, offersRetry), (shown, retries));
        Assert.EndsWith(textEnd, text);

        ShellUI.HideTop();
        Settle();
        Packages.Link.Fault = null;
        // This retry goes through the tile and not the popup, and progress must be visible
        // straight after the tap.
        Tap(ButtonNamed(SchoolGame));
        Assert.True(Tile.progressPercent!.Owner.IsActiveInScene);
        Run.StepUntil(() => Tile.CurrentState == Installed);
    }

    [Fact]
    public void A_failed_download_logs_the_stack_of_where_it_failed()
    {
        VisitSchool();
        Packages.Link.Fault = ContentFault.DiskFailure;
        ClickThrough(SchoolGame);

        string logged = Assert.Single(Run.Complaints, line => line.Contains("[GameSelectFromCatalog] Download of"));
        // The logged trace must name the method that threw and not the tile controller, so it
        // describes the failure and not those who heard of it.
        Assert.Contains(nameof(LinkConditions) + ".ThrowIfBroken", logged);
        Assert.DoesNotContain(nameof(GameTilesController), logged);
    }

    [Fact]
    public void Without_a_connection_the_tile_fails_and_the_popups_retry_installs_it()
    {
        VisitSchool();
        Packages.Link.IsOffline = true;
        ClickThrough(SchoolGame);
        Assert.Equal(Error, Tile.CurrentState);

        Packages.Link.IsOffline = false;
        // Here the popup's own button restarts the download, and the tile behind it must follow to
        // Installed.
        Click(Assert.IsType<ErrorPopup>(Assert.Single(App.Overlay.OpenPopups)).primaryButton);
        Run.StepUntil(() => Tile.CurrentState == Installed);
    }

    [Theory]
    [InlineData(null, Installed)]
    [InlineData(ContentFault.DiskFailure, Error)]
    public void A_tile_follows_a_download_that_an_earlier_visit_began(ContentFault? fault, GameTile.State end)
    {
        // With no bytes arriving, ParkGame's download can't finish and SchoolGame's stays queued
        // behind it.
        Packages.Link.BytesPerFrame = 0;

        // Queued behind another, it reports nothing, so that the new tile is there to be pressed.
        App.Content.Download(ParkGame);
        VisitSchool();
        ClickThrough(SchoolGame);
        VisitSchool();
        // The download was already asked for by the earlier visit's tile, so this press has to
        // join it and show it as installing.
        ClickThrough(SchoolGame);
        Assert.Equal(Installing, Tile.CurrentState);

        (Packages.Link.BytesPerFrame, Packages.Link.Fault) = (100_000, fault);
        Run.StepUntil(() => Tile.CurrentState == end);
        // Even when the download fails, the tile alone shows it; no popup may open.
        Assert.Empty(App.Overlay.OpenPopups);
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped. The halves show the rounding: 12.5 goes down to 12 and
    /// 37.5 up to 38, each to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(-1, "0%", 0)]
    [InlineData(0.125f, "12%", 0.125f)]
    [InlineData(0.375f, "38%", 0.375f)]
    [InlineData(1.2f, "100%", 1)]
    public void Progress_is_clamped_and_rounded_to_even(float progress, string text, float bar)
    {
        VisitSchool();
        Tile.ShowInstalling(progress);

        // The bar's right anchor carries the unrounded value, so 0.125 stays 0.125 while the text
        // says 12%.
        Assert.Equal((text, bar), (Tile.progressPercent!.Text, Tile.progressBar!.Owner.Rect!.AnchorMax.X));
    }

    private void VisitSchool() => Visit<GameSelectScreen>(ScreenId.SchoolGameSelect);
}

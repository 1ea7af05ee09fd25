/*
 * Takes a game through download, deletion and restart, and makes the download fail in different
 * ways by setting the package link or the host's free space. The failure tests share
 * FailToDownload, which brings the app to the popup expected for the fault. Each of them then
 * clears the fault before it tries again, because the fault stays set until the test changes it.
 */
namespace Tavimo.Playtest.Tests;

public sealed class DownloadTests : Journey
{
    [Fact]
    public void A_deleted_game_frees_its_space_and_can_be_downloaded_and_played_again()
    {
        Run.ChooseCharacter();
        Run.Install(Game);
        Run.Click(Run.OpenIntro(Game).deleteButton);
        // Cancelling first shows that the delete button alone removes nothing. The intro stays
        // open under the question, so its button can be clicked again without opening it anew.
        Run.Answer<ConfirmPopup>(question => question.cancelBtn);
        Assert.True(App.Content.IsInstalled(Game));
        long bytesInstalled = BytesOnDisk();

        Run.Click(Run.Popup<GameIntroPopup>().deleteButton);
        Run.Answer<ConfirmPopup>(question => question.okBtn);
        // The intro closes after the question does, so the wait is for no popup at all.
        Run.StepUntil(() => Run.TopPopup is null);
        Assert.Equal(GameTile.State.NotInstalled, Run.TileOf(Game).CurrentState);
        Assert.True(BytesOnDisk() < bytesInstalled);

        Run.Install(Game);
        Run.Launch(Game);
        Assert.Equal(3, Child.PlayToStars().Stars);
        Assert.Empty(Run.Complaints);

        long BytesOnDisk() =>
            new DirectoryInfo(Run.Host.DataFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
    }

    /// <summary>
    /// A null fault means no connection: it sets the link offline, while the other cases keep it
    /// online and let it fail with the fault given.
    /// </summary>
    [Theory]
    [InlineData(null, "لا يوجد اتصال بالإنترنت", "")]
    [InlineData(ContentFault.Unavailable, "الخادم غير متاح", "503")]
    [InlineData(ContentFault.NotFound, "الخادم غير متاح", "404")]
    [InlineData(ContentFault.Timeout, "الخادم غير متاح", "")]
    [InlineData(ContentFault.CertificateDates, "قد يكون التاريخ أو الوقت غير صحيح", "")]
    public void A_failure_of_the_link_has_its_popup_whose_retry_installs_the_game(ContentFault? fault, string title, string code)
    {
        (Packages.Link.IsOffline, Packages.Link.Fault) = (fault is null, fault);
        var tile = FailToDownload<ErrorPopup>(out var error);
        Assert.Equal(title, error.titleText.Text);
        Assert.Contains(code, error.messageText.Text);

        (Packages.Link.IsOffline, Packages.Link.Fault) = (false, null);
        Run.Answer<ErrorPopup>(popup => popup.primaryButton);

        Run.StepUntil(() => tile.CurrentState == GameTile.State.Installed);
        Assert.Null(Run.TopPopup);
    }

    /// <summary>
    /// The drive is full in two ways: the host reports no free bytes while the link works, or it
    /// reports plenty and the link fails with DiskFull.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(long.MaxValue, ContentFault.DiskFull)]
    public void A_full_drive_has_a_popup_without_retry_and_the_tile_tries_again(long freeBytes, ContentFault? fault)
    {
        (Run.Host.FreeBytes, Packages.Link.Fault) = (freeBytes, fault);
        FailToDownload<ErrorPopup>(out var error);
        Assert.Equal("لا توجد مساحة كافية", error.titleText.Text);
        Assert.False(error.primaryButton!.IsRunning);
        Run.Answer<ErrorPopup>(popup => popup.closeButton);

        (Run.Host.FreeBytes, Packages.Link.Fault) = (long.MaxValue, null);
        Run.Install(Game);
    }

    [Fact]
    public void Any_other_failure_opens_the_error_report_and_the_tile_tries_again()
    {
        Packages.Link.Fault = ContentFault.DiskFailure;
        FailToDownload<ErrorReportPopup>(out var report);
        Run.Click(report.copyToClipboardButton);
        Assert.Equal("تعذّر تحميل اللعبة. يرجى المحاولة مرة أخرى.\nرمز الخطأ: disk_failure", Run.Host.Clipboard);
        Run.Answer<ErrorReportPopup>(popup => popup.closeButton);

        Packages.Link.Fault = null;
        Run.Install(Game);
    }

    [Fact]
    public void An_installed_game_plays_after_a_restart_with_no_connection()
    {
        Run.ChooseCharacter();
        Run.Install(Game);

        Run.Reopen();
        // Set only after the install, which needs the link, so the game has to come from what is
        // already on disk.
        Packages.Link.IsOffline = true;
        Run.ChooseCharacter(KidGender.Girl);
        Run.Launch(Game);

        Assert.Equal(3, Child.PlayToStars().Stars);
    }

    /// <summary>
    /// Needs the fault to be set beforehand and an app where no character is chosen yet. Returns
    /// with the popup still open, so the caller has to answer it before it uses the tile again.
    /// </summary>
    private GameTile FailToDownload<T>(out T popup) where T : PopupOverlay
    {
        Run.ChooseCharacter();
        var tile = Run.TileOf(Game);
        Run.Click(tile.primaryButton);
        popup = Run.Popup<T>();
        Assert.Single(App.Overlay.OpenPopups);
        Assert.Equal(GameTile.State.Error, tile.CurrentState);
        return tile;
    }
}

/*
 * Checks the popups that put a question, a notice or a failure before the user, and the state left
 * when they close. Confirm and alert are opened twice to show that a reused popup keeps no earlier
 * callback. Failures are provoked through the simulated host and link, a wrong scene key or
 * altered package files, and then followed to a retry or back to the home screen. The last test
 * opens many popups in turn with the clock stopped and checks the layout and buttons of each.
 */
namespace Tavimo.Shell.Tests;

public class MessagePopupTests : ShellTest
{
    [Fact]
    public void A_reused_confirm_answers_only_its_own_caller_and_only_once()
    {
        List<string> answers = [];
        var first = Open<ConfirmPopup>(() => ShellUI.ShowConfirm(null, null, yes => answers.Add($"first {yes}")));
        // A null title must fall back to this default question.
        Assert.Equal("هل أنت متأكد؟", first.titleText!.Text);
        Tap(first.okBtn);
        // The popup was already answered by the tap on OK, so this second press must add nothing:
        // no "first False" may appear in the list.
        Click(first.cancelBtn);

        var second = Open<ConfirmPopup>(() => ShellUI.ShowConfirm("؟", "؟", yes => answers.Add($"second {yes}")));
        Click(second.cancelBtn);

        Assert.Same(first, second);
        Assert.Equal(["first True", "second False"], answers);
    }

    [Fact]
    public void A_reused_alert_forgets_the_earlier_action()
    {
        List<int> pressed = [];
        // Each pass captures its own caller number. If the first action survived in the reused
        // popup, the second press would add 1 again beside the 2.
        foreach (int caller in (int[])[1, 2])
            Click(Open<AlertPopup>(() => ShellUI.ShowAlert("تم", () => pressed.Add(caller))).okBtn);

        Assert.Equal([1, 2], pressed);
    }

    [Fact]
    public void Download_failures_open_their_errors_and_a_retry_installs_the_game()
    {
        // One free byte makes the download fail for lack of space, a case in which the popup must
        // hide its retry button.
        Run.Host.FreeBytes = 1;
        var error = Open<ErrorPopup>(() => App.Content.Download(SchoolGame));
        Assert.Equal(("no_storage", false), (error.iconImage!.Sprite!.Name, error.primaryButton!.Owner.IsActive));
        Click(error.closeButton);

        // Space is given back first, so that being offline is the one remaining cause of failure.
        Run.Host.FreeBytes = long.MaxValue;
        Packages.Link.IsOffline = true;
        error = Open<ErrorPopup>(() => App.Content.Download(SchoolGame));
        Assert.Equal("no_internet", error.iconImage!.Sprite!.Name);

        (Packages.Link.IsOffline, Packages.Link.Fault) = (false, ContentFault.Unavailable);
        Click(error.primaryButton);
        // The retry ran into the new fault and opened another error. The brackets are expected in
        // the order in which the label stores them.
        Assert.EndsWith(")503(", Top<ErrorPopup>().messageText.Text);

        // Fault is nullable, so default clears it to null and does not pick the enum's first
        // value.
        Packages.Link.Fault = default;
        Click(Top<ErrorPopup>().primaryButton);
        Assert.True(App.Content.IsInstalled(SchoolGame));
        Assert.Empty(App.Overlay.OpenPopups);
    }

    [Fact]
    public void A_failed_launch_is_reported_and_closing_the_report_goes_home_uncovered()
    {
        Install(SchoolGame);
        // Changed after the install, so the package itself is intact and the launch fails only
        // when the scene is looked up.
        Games.Get(SchoolGame)!.mainSceneKey = "games/nowhere/scene";
        var report = Open<ErrorReportPopup>(() => ShellUI.CoverTransition(() => App.Content.Launch(SchoolGame, GameDifficulty.Easy)));

        Click(report.copyToClipboardButton);
        Assert.Equal("تعذّر تشغيل اللعبة. يرجى المحاولة مرة أخرى.\nرمز الخطأ: scene_not_in_catalog", Run.Host.Clipboard);

        Click(Top<ErrorReportPopup>().closeButton);
        // The launch ran under a cover transition, so closing the report must lift the cover as
        // well as go home.
        Assert.Equal((ScreenId.Home, false), (App.Screens.CurrentId, App.Overlay.IsTransitionShowing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_launch_whose_package_was_damaged_or_has_gone_says_so_and_leaves_the_game_to_be_downloaded_again(bool damaged)
    {
        Install(SchoolGame);
        string folder = Path.Combine(Packages.CacheFolder, Packages.FoldersOf("games/" + SchoolGame, []).Single());
        string file = Directory.GetFiles(folder).Single();
        // Reversing the bytes keeps the file's length, so the damage can't be noticed from its
        // size. The other case removes the whole folder, and both must end in the same message.
        if (damaged)
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Reverse()]);
        else
            Directory.Delete(folder, recursive: true);

        var error = Open<ErrorPopup>(() => ShellUI.CoverTransition(() => App.Content.Launch(SchoolGame, GameDifficulty.Easy)));

        Assert.Equal("ملفات اللعبة قديمة أو تالفة. يرجى حذف اللعبة وإعادة تحميلها.", error.messageText.Text);
        Assert.False(App.Content.IsInstalled(SchoolGame));
        Click(error.closeButton);
        Assert.Equal((ScreenId.Home, false), (App.Screens.CurrentId, App.Overlay.IsTransitionShowing));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(" help@tavimo.test ", true)]
    public void The_report_says_where_to_send_its_details_only_when_the_build_was_given_an_address(string address, bool says)
    {
        // Registered before the report is opened, so that the popup is composed with this case's
        // address.
        App.Overlay.RegisterPopup(PopupIds.ErrorReport, new(() => ErrorReportPopup.Compose(address)));
        var report = Open<ErrorReportPopup>(() => ShellUI.ShowLaunchReport(new(FailureCodes.SceneNotInCatalog, "games/kite/scene")));

        var lines = report.Owner.GetAllInChildren<Label>(activeOnly: true);
        // The given address has a space on each side and the expected ending has none, so it must
        // be trimmed. With an empty address no line may end this way.
        Assert.Equal(says, lines.Any(line => line.Text.EndsWith("وأرسلها إلى: help@tavimo.test")));
        Assert.All(lines, line => Assert.False(line.Overflows, line.Text));
    }

    [Fact]
    public void Every_popup_opens_while_time_is_frozen_with_text_that_fits_and_buttons_that_click()
    {
        Install(SchoolGame);
        // With the scale at 0, a popup whose opening waited on scaled time would not be ready for
        // the checks below.
        Clock.Scale = 0;
        Action[] popups =
        [
            () => ShellUI.ShowConfirm(null, "هل تريد حذف لعبة الألوان؟", null),
            () => ShellUI.ShowAlert("تم"),
            () => ShellUI.ShowError_ServerUnavailable(null, null, "unreachable"),
            () => ShellUI.ShowError_WrongClock(null),
            () => ShellUI.ShowError_CannotSave(new(FailureCodes.DiskFull)),
            () => ShellUI.ShowError_CannotSave(new(FailureCodes.FolderNotWritable)),
            () => ShellUI.ShowError_CannotSave(new(FailureCodes.DiskFailure)),
            () => ShellUI.ShowErrorReport(string.Concat(Enumerable.Repeat("at Some.Long.Method()\n", 200))),
            () => ShellUI.ShowChildLock(ChildLockDifficulty.Hard, null),
            () => ShellUI.ShowGameIntro(GameTileModelMapper.ToTileModel(Games.items[0]), null, null, null),
            () => ShellUI.ShowGameOver(default),
            ShellUI.ShowPause,
            ShellUI.ShowSettings,
            ShellUI.ShowProgress,
        ];

        foreach (var show in popups)
        {
            show();
            Settle();
            // Single also demands that the previous popup has gone and that this one opened alone.
            var popup = App.Overlay.OpenPopups.Single().Owner;
            Assert.All(popup.GetAllInChildren<Label>(), label => Assert.False(label.Overflows, label.Text));
            Assert.All(popup.GetAllInChildren<Control>(activeOnly: true), control =>
            {
                // Asks which control would receive a press at this one's position, so a button
                // covered by something else fails.
                Assert.Same(control, Pointer.HandlerAt(View.LayoutToScreen(control.Transform.Position)));
                // Apart from text fields, each control needs a ButtonSfxInstaller on itself or
                // above it.
                Assert.True(control is TextField || control.Owner.GetInParents<ButtonSfxInstaller>() is not null);
            });
            ShellUI.HideTop();
            Settle();
        }

        Assert.Empty(Run.Complaints);
    }
}

/*
 * Drives the parents' popups from the home screen: the settings, and the skill report whose
 * clearing sits behind a sum. Both tests reopen the app before their last checks, so that what
 * they read has been through the disk and is not just left in memory.
 */
using System.Text.RegularExpressions;

namespace Tavimo.Playtest.Tests;

public sealed class ParentTests : Journey
{
    [Fact]
    public void Settings_are_kept_over_a_restart()
    {
        var switches = OpenSettings();
        bool[] flipped = [.. switches.Select(toggle => !toggle.IsOn)];
        Array.ForEach(switches, Run.Click);
        Run.Answer<SettingsPopup>(popup => popup.closeButton);

        Run.Reopen();

        Assert.Equal(flipped, OpenSettings().Select(toggle => toggle.IsOn));
        Assert.Equal(flipped, new[] { App.Settings.SfxOn, App.Settings.NasheedOn, App.Settings.VibrationOn, App.Settings.UseIndicNumbers });
    }

    [Fact]
    public void The_history_is_cleared_for_good_only_behind_the_child_lock()
    {
        App.Skills.RecordResult(SkillTag.Colors, 1, completed: true, durationSeconds: 60, Game);
        Run.Click(Run.Screen<HomeScreen>().progressBtn);
        var report = Run.Popup<SkillReportPopup>();
        Run.Click(report.clearHistoryButton);
        var childLock = Run.Popup<ChildLockPopup>();
        // One more than the answer is sure to be wrong, whatever sum was drawn.
        Run.Type($"{Solve(childLock) + 1}");
        Run.Click(childLock.okBtn);
        Assert.True(childLock.feedbackText!.IsActiveInScene);
        Run.Answer<ChildLockPopup>(popup => popup.cancelBtn);
        Assert.Single(App.Skills.Records);

        Run.Click(report.clearHistoryButton);
        PassChildLock();
        Run.Reopen();

        Assert.Empty(App.Skills.Records);
    }

    /// <summary>
    /// Reads a sum of two single digits: "3 × 4" gives 12, and any other sign is taken as minus, so
    /// "7 - 3" gives 4.
    /// </summary>
    private static int Solve(ChildLockPopup childLock)
    {
        var sum = Regex.Match(childLock.questionText.Text, @"(\d) (.) (\d)").Groups;
        var (a, b) = (int.Parse(sum[1].Value), int.Parse(sum[3].Value));
        return sum[2].Value == "×" ? a * b : a - b;
    }

    // As an Arabic keyboard types it.
    private void PassChildLock()
    {
        Run.Type(Digits.ToIndic($"{Solve(Run.Popup<ChildLockPopup>())}"));
        Run.Answer<ChildLockPopup>(popup => popup.okBtn);
    }

    /// <summary>
    /// The order of this array matters: the restart test compares it, place by place, with the
    /// values in App.Settings.
    /// </summary>
    private Toggle[] OpenSettings()
    {
        Run.Click(Run.Screen<HomeScreen>().settingsBtn);
        var panel = Run.Popup<SettingsPopup>().panel!;
        return [panel.toggleSfx!, panel.toggleNasheed!, panel.toggleVibration!, panel.indicNumbersToggle!];
    }
}

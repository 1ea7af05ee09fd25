using System.Text.Json;
using Tavimo.Shell;

namespace Tavimo.Games.Tests;

/// <summary>A data folder that stops taking saves while the child plays.</summary>
public sealed class UnsavedResultTests
{
    private const string Game = "shape_lookup", Other = "count_picker";

    private const string RefusedFolder =
        "لم نتمكّن من حفظ نتائج طفلك، لأن الحاسوب لم يسمح لتافيمو بالحفظ في مجلده. يرجى طلب المساعدة ممّن يعتني بهذا الحاسوب، وسنحاول حفظها مرة أخرى.";

    /// <summary>A way out of a game: three from its stars, and the pause's retry, which leaves it before its end.</summary>
    public enum End { Home, Again, Next, Retry }

    [OnOwnDiskTheory]
    [InlineData(FailureCodes.DiskFull, "لم نتمكّن من حفظ نتائج طفلك لأن ذاكرة الجهاز ممتلئة. يرجى حذف بعض الملفات، وسنحاول حفظها مرة أخرى.")]
    [InlineData(FailureCodes.FolderNotWritable, RefusedFolder)]
    [InlineData(FailureCodes.DiskFailure,
        "لم نتمكّن من حفظ نتائج طفلك بسبب خطأ في قرص الحاسوب. يرجى إعادة تشغيل الحاسوب، فإن تكرّر الخطأ فاطلب المساعدة ممّن يعتني به. سنحاول حفظها مرة أخرى.")]
    public void A_result_that_is_not_saved_is_kept_and_tried_again_and_the_parent_is_told_once_after_the_game(
        string code, string told)
    {
        using var disk = new OwnDisk();
        using var run = new AppRun(dataFolder: disk.Folder);
        run.ChooseCharacter();
        run.Install(Game);
        Break(disk, code);

        for (int game = 0; game < 2; game++)
        {
            run.Launch(Game);
            new Child(run).PlayToStars();
            Assert.IsType<GameOverPopup>(run.TopPopup);
            Assert.True(run.App.Skills.HasUnsavedResults);

            run.Answer<GameOverPopup>(stars => stars.homeButton);
            run.Screen<GameSelectScreen>();
            if (game == 0)
            {
                Assert.Equal(told, run.Popup<ErrorPopup>().messageText.Text);
                run.Answer<ErrorPopup>(error => error.closeButton);
            }

            Assert.Null(run.TopPopup);
        }

        // Mended before the exit, the disk takes both results then.
        Mend(disk, code);
        run.Reopen();
        Assert.Equal(2, run.App.Skills.Records.Count);
    }

    [OnOwnDiskTheory]
    [InlineData(End.Home)]
    [InlineData(End.Again)]
    [InlineData(End.Next)]
    [InlineData(End.Retry)]
    public void Every_end_of_a_game_tries_again_and_tells_the_parent_before_the_next_game(End end)
    {
        using var disk = new OwnDisk();
        using var run = new AppRun(dataFolder: disk.Folder);
        run.ChooseCharacter();
        run.Install(Other);
        run.Install(Game);
        disk.Break(FailureCodes.FolderNotWritable);
        run.Launch(Game);

        Play(run, end);
        Leave(run, end);
        Assert.Equal(RefusedFolder, run.Popup<ErrorPopup>().messageText.Text);
        Assert.True(end switch
        {
            End.Home => run.Screen<GameSelectScreen>().IsRunning,
            End.Retry => Stage.FindAll<GameDirectorBase>() is [],
            _ => run.App.Session.TimeFrozen,
        });
        run.Answer<ErrorPopup>(error => error.closeButton);
        GoOn(run, end);

        // Once told, the parent is not told again; and once the disk is mended, the next way out saves.
        Play(run, end);
        disk.Mend();
        Leave(run, end);
        GoOn(run, end);
        Assert.Equal(2, SavedRecords(disk.Folder));
        Assert.IsNotType<ErrorPopup>(run.TopPopup);
    }

    // To the stars; or, for the retry, into the pause, since a game left before its end is recorded too.
    private static void Play(AppRun run, End end)
    {
        if (end is End.Retry)
            run.Pause();
        else
            new Child(run).PlayToStars();
    }

    // Home is reached once the game has gone.
    private static void Leave(AppRun run, End end)
    {
        if (end is End.Retry)
        {
            run.Answer<PausePopup>(pause => pause.RetryButton);
            return;
        }

        run.Answer<GameOverPopup>(stars => end switch
        {
            End.Home => stars.homeButton,
            End.Again => stars.againButton,
            _ => stars.nextGameSlots.Single(slot => slot.button!.IsRunning).button,
        });
        if (end is End.Home)
            run.Screen<GameSelectScreen>();
    }

    // Into the next game, where the stars led.
    private static void GoOn(AppRun run, End end)
    {
        if (end is End.Home)
        {
            run.Launch(Game);
            return;
        }

        run.WaitOut(() => run.App.Session is { IsActive: true, TimeFrozen: false } && !run.App.Overlay.IsTransitionShowing
            && Stage.FindAll<GameDirectorBase>() is not []
            ? null
            : "the next game does not start");
    }

    private static int SavedRecords(string folder)
    {
        using var history = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "skills.json")));
        return history.RootElement.GetProperty("Items").GetArrayLength();
    }

    // A failure of the disk that is neither a full disk nor a refused write: the drafts of the data files are links in a loop,
    // which the system will not follow.
    private static void Break(OwnDisk disk, string code)
    {
        if (code is not FailureCodes.DiskFailure)
            disk.Break(code);
        else
            Array.ForEach(Drafts(disk), draft => File.CreateSymbolicLink(draft, draft));
    }

    private static void Mend(OwnDisk disk, string code)
    {
        if (code is not FailureCodes.DiskFailure)
            disk.Mend();
        else
            Array.ForEach(Drafts(disk), File.Delete);
    }

    private static string[] Drafts(OwnDisk disk) => [.. new[] { "skills.json", "preferences.json" }.Select(name => Path.Combine(disk.Folder, name + ".tmp"))];
}

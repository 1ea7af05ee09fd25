using Tavimo.Shell;

namespace Tavimo.Games.Tests;

/// <summary>A data folder that stops taking saves while the child plays.</summary>
public sealed class UnsavedResultTests
{
    private const string Game = "shape_lookup";

    [OnOwnDiskTheory]
    [InlineData(FailureCodes.DiskFull, "لم نتمكّن من حفظ نتائج طفلك لأن ذاكرة الجهاز ممتلئة. يرجى حذف بعض الملفات، وسنحاول حفظها مرة أخرى.")]
    [InlineData(FailureCodes.FolderNotWritable, "لم نتمكّن من حفظ نتائج طفلك لأن مجلد بيانات تافيمو لا يقبل الحفظ. سنحاول حفظها مرة أخرى.")]
    public void A_result_that_is_not_saved_is_kept_and_tried_again_and_the_parent_is_told_once_after_the_game(
        string code, string told)
    {
        using var disk = new OwnDisk();
        using var run = new AppRun(dataFolder: disk.Folder);
        run.ChooseCharacter();
        run.Install(Game);
        disk.Break(code);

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
        disk.Mend();
        run.Reopen();
        Assert.Equal(2, run.App.Skills.Records.Count);
    }
}

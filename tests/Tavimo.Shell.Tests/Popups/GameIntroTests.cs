/*
 * Checks the popup shown before a game starts: choosing a difficulty, deleting the game, a preview
 * that fails, and closing during the load. Show opens it with callbacks that write to _calls, so
 * each test can tell which answer was given and that it came only once. Timing matters throughout,
 * as the preview arrives some frames after the popup.
 */
namespace Tavimo.Shell.Tests;

public class GameIntroTests : ShellTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with both games
    /// installed and no calls noted.
    /// </summary>
    public GameIntroTests() => Install(SchoolGame, ParkGame);

    [Fact]
    public void It_offers_the_supported_difficulties_once_the_preview_is_there()
    {
        Show(ParkGame);
        var popup = Top<GameIntroPopup>();
        Run.StepSeconds(0.2);
        // Pressed while the preview still loads, the button must do nothing.
        Tap(popup.mediumBtn);
        Assert.True(popup.loadingOverlay!.IsActive);
        Assert.Empty(_calls);

        Settle();
        Assert.Equal((false, false), (popup.loadingOverlay.IsActive, popup.hardBtn!.Owner.IsActive));
        Assert.Equal(ParkGame, Assert.Single(popup.previewHost.Children).Name);

        Click(popup.mediumBtn);
        Assert.Equal(["Medium"], _calls);
        Assert.Empty(popup.previewHost.Children);
    }

    [Fact]
    public void A_game_with_one_difficulty_and_no_preview_shows_one_play_button()
    {
        // With no preview to wait for and one difficulty left, the easy button serves as the play
        // button and carries its picture.
        var popup = Open<GameIntroPopup>(
            () => Show(SchoolGame, model => (model.difficulties, model.introPrefab) = (GameDifficultyFlags.Easy, null)));

        Assert.Contains(popup.easyBtn!.Owner.GetAllInChildren<Image>(activeOnly: true), image => image.Sprite!.Name == "play");
        Click(popup.easyBtn);
        Assert.Equal(["Easy"], _calls);
    }

    [Fact]
    public void Deleting_asks_first_and_reports_to_its_caller()
    {
        var popup = Open<GameIntroPopup>(() => Show(SchoolGame));
        Click(popup.deleteButton);
        Assert.Equal("هل تريد حذف لعبة أين الشكل؟", Top<ConfirmPopup>().bodyText!.Text);
        Click(Top<ConfirmPopup>().cancelBtn);
        Assert.True(App.Content.IsInstalled(SchoolGame));

        // Cancelling leads back to the intro, from which deletion can be asked for again.
        Click(Top<GameIntroPopup>().deleteButton);
        Click(Top<ConfirmPopup>().okBtn);
        Assert.False(App.Content.IsInstalled(SchoolGame));
        Assert.Equal(["deleted"], _calls);
        Assert.Empty(App.Overlay.OpenPopups);
    }

    [Fact]
    public void A_game_deleted_at_any_moment_of_its_intro_is_not_taken_for_stale()
    {
        // Each round confirms one frame later than the last, from 0 to 29 frames after the tap, so
        // the deletion meets the loading preview at different stages. The game is installed anew
        // each time, as the round before deleted it.
        for (int frames = 0; frames < 30; frames++)
        {
            Install(SchoolGame);
            Show(SchoolGame);
            Run.Step();
            Tap(Top<GameIntroPopup>().deleteButton);
            Run.Step(frames);
            Click(Top<ConfirmPopup>().okBtn);

            Assert.Empty(App.Overlay.OpenPopups);
        }

        // A single "stale" among the calls, or a deletion reported twice, breaks the equality.
        Assert.Equal(Enumerable.Repeat("deleted", 30), _calls);
    }

    [Fact]
    public void A_preview_that_fails_to_load_marks_the_game_stale()
    {
        // Points the preview at a path with nothing to load.
        var error = Open<ErrorPopup>(() => Show(SchoolGame, model => model.introPrefab = new("games/nowhere/preview")));

        Assert.Equal("تعذّر تحميل اللعبة", error.titleText.Text);
        Assert.Equal(["stale"], _calls);
        // Only the error is left open; the intro has closed itself.
        Assert.Single(App.Overlay.OpenPopups);
    }

    [Fact]
    public void Closing_it_while_it_loads_takes_no_second_answer_and_leaves_nothing_for_the_next_game()
    {
        Show(SchoolGame);
        var popup = Top<GameIntroPopup>();
        Run.StepUntil(() => popup.animator!.IsIn(StateMachine.FullyVisible));
        Run.Step();
        popup.Hide();
        // The preview arrives after the popup was told to hide, and its arrival must not make the
        // buttons live again.
        Run.StepUntil(() => popup.previewHost.Children.Count > 0);
        Run.Step(2);
        Assert.False(popup.easyBtn!.Interactable);

        Run.StepUntil(() => App.Overlay.OpenPopups.Count == 0);
        // The popup object is used again, so a preview left from the first game would show up as a
        // second child.
        Assert.Same(popup, Open<GameIntroPopup>(() => Show(ParkGame)));
        Assert.Equal(ParkGame, Assert.Single(popup.previewHost.Children).Name);
    }

    private void Show(string gameId, Action<GameTileModel>? change = null)
    {
        // The change is made to the model before the popup sees it. A chosen difficulty is noted
        // by its name, such as "Medium", and the other two callbacks as "stale" and "deleted".
        var model = GameTileModelMapper.ToTileModel(Games.items.Single(entry => entry.GameDef!.id == gameId));
        change?.Invoke(model);
        ShellUI.ShowGameIntro(model, difficulty => _calls.Add($"{difficulty}"), () => _calls.Add("stale"), () => _calls.Add("deleted"));
    }
}

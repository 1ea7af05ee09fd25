/*
 * Plays a twelve-step number game and compares the text on the board with the labels of the
 * buttons at each step's first answer.
 */
using Tavimo.Games.School.NumberLookup;

namespace Tavimo.Games.Tests.School;

public class NumberLookupTests
{
    [Theory]
    [InlineData(GameDifficulty.Easy, 3, 1)]
    [InlineData(GameDifficulty.Medium, 6, 3)]
    public void Every_number_is_asked_before_any_repeats_and_the_board_reads_like_the_right_buttons(
        GameDifficulty difficulty, int buttons, int right)
    {
        using var game = new GameRun<NumberLookupDirector>("number_lookup", difficulty, director => director.steps = 12);
        Dictionary<int, string> asked = [];
        game.Child.Answering += _ =>
        {
            string board = Stage.FindAll<ReferenceTextView>().Single().text!.Text;
            var row = game.Shown<NumberTarget>();
            // TryAdd is false when a step is answered again, so each step is checked once.
            if (asked.TryAdd(Child.Game!.StepIndex, board))
                Assert.Equal((buttons, right), (row.Count, row.Count(button => button.text!.Text == board)));
        };

        game.Child.PlayToStars();

        // Nothing is removed from the dictionary, so its values come in step order: the first ten
        // must differ, and steps eleven and twelve may repeat.
        Assert.Equal((12, 10), (asked.Count, asked.Values.Take(10).Distinct().Count()));
    }
}

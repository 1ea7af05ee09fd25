/*
 * Checks the arithmetic question that keeps children out: the range of its questions and answers,
 * how the popup treats wrong, right and cancelled answers, and its layout from right to left.
 * Solve works out the answer from the question's text, independently of the popup.
 */
namespace Tavimo.Shell.Tests;

public class ChildLockTests : ShellTest
{
    [Theory]
    [InlineData(ChildLockDifficulty.Easy, '+', 2, 18)]
    [InlineData(ChildLockDifficulty.Medium, '−', 1, 8)]
    [InlineData(ChildLockDifficulty.Hard, '×', 4, 81)]
    public void Questions_span_their_range_and_carry_their_true_answer(ChildLockDifficulty difficulty, char sign, int least, int most)
    {
        // Enough draws for both ends of the range to turn up, as the test needs the exact least
        // and most: for Easy 18, which is 9 + 9, and for Hard 81, which is 9 × 9.
        var asked = Enumerable.Range(0, 2000).Select(_ => ChildLockPopup.GenerateQuestion(difficulty)).Distinct().ToList();

        Assert.All(asked, each => Assert.Equal((sign, each.correctAnswer), (each.question[2], Solve(each.question))));
        var answers = asked.ConvertAll(each => int.Parse(each.correctAnswer));
        Assert.Equal((least, most), (answers.Min(), answers.Max()));
    }

    [Fact]
    public void A_wrong_answer_keeps_it_open_and_a_right_one_in_Indic_digits_admits()
    {
        List<bool> results = [];
        var popup = Open<ChildLockPopup>(() => ShellUI.ShowChildLock(ChildLockDifficulty.Hard, results.Add));

        // Zero is wrong for every Hard question, whose answers start at 4.
        Run.Type("0");
        Click(popup.okBtn);
        Assert.True(popup.feedbackText!.IsActiveInScene);
        Assert.Empty(results);

        Run.Send(new HostEvent(HostEventKind.Backspace));
        // The spaces around the number and its Indic digits must both be accepted. The wrong 0 was
        // deleted first, or it would be part of the answer.
        Run.Type($" {Digits.ToIndic(Solve(popup.questionText.Text))} ");
        Click(popup.okBtn);
        Assert.Equal([true], results);
        Assert.False(Run.Host.WantsText);

        Open<ChildLockPopup>(() => ShellUI.ShowChildLock(ChildLockDifficulty.Easy, results.Add));
        // The same popup object is shown again, so the old answer and the wrong-answer hint must
        // be gone.
        Assert.Equal(("", false, true), (popup.answerInput!.Text, popup.feedbackText.IsActive, popup.answerInput.HasFocus));
        Click(popup.cancelBtn);
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void The_sum_reads_from_the_right_in_the_chosen_digits_towards_an_empty_box()
    {
        App.Settings.UseIndicNumbers = true;
        var popup = Open<ChildLockPopup>(() => ShellUI.ShowChildLock(ChildLockDifficulty.Easy, null));

        Assert.EndsWith("= ؟", popup.questionText.Text);
        Assert.Equal((true, true, ""), (popup.questionText.IndicDigits, popup.answerInput!.Label.IndicDigits, popup.answerInput.Text));
        Assert.True(popup.answerInput.Transform.Position.X < popup.questionText.Transform.Position.X);
    }

    internal static string Solve(string question)
    {
        // Reads fixed places, so "7 × 8" gives 7 from place 0, the sign from place 2 and 8 from
        // place 4, hence "56". It holds only for operands of one digit.
        var (a, b) = (question[0] - '0', question[4] - '0');
        return $"{question[2] switch { '+' => a + b, '−' => a - b, _ => a * b }}";
    }
}

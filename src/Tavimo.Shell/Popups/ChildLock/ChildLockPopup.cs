namespace Tavimo.Shell;

/// <summary>How hard the child lock's sum is: adding, subtracting or multiplying.</summary>
public enum ChildLockDifficulty { Easy, Medium, Hard }

/// <summary>A question of the child lock with its answer.</summary>
public sealed record ChildLockArgs(string question, string correctAnswer);

/// <summary>A small sum that keeps a child from what is meant for a parent.</summary>
public sealed partial class ChildLockPopup : PopupOverlay
{
    public required Label questionText;
    public TextField? answerInput;
    public Button? okBtn, cancelBtn;
    public SceneObject? feedbackText;
    internal AnswerPair? answers;

    private Action<bool>? _onResult;
    private string? _expected;

    public static ChildLockArgs GenerateQuestion(ChildLockDifficulty difficulty)
    {
        int a = Rng.Between(difficulty is ChildLockDifficulty.Medium or ChildLockDifficulty.Hard ? 2 : 1, 9);
        return difficulty switch
        {
            ChildLockDifficulty.Hard => Ask("×", Rng.Between(2, 9), b => a * b),
            ChildLockDifficulty.Medium => Ask("−", Rng.Between(1, a - 1), b => a - b),
            _ => Ask("+", Rng.Between(1, 9), b => a + b),
        };

        ChildLockArgs Ask(string sign, int b, Func<int, int> answer) => new($"{a} {sign} {b} = ?", $"{answer(b)}");
    }

    /// <param name="destroys">Whether a right answer destroys something, so that its button looks like a warning.</param>
    public void OpenRandom(ChildLockDifficulty difficulty, Action<bool>? onResult, bool destroys = false)
    {
        _onResult = onResult;
        (string question, _expected) = GenerateQuestion(difficulty);
        questionText.Text = InArabic(question);
        questionText.IndicDigits = App.Settings.UseIndicNumbers;
        answerInput?.Label.IndicDigits = App.Settings.UseIndicNumbers;
        answers?.Dress(destroys);
    }

    /// <summary>The sum as the app's other Arabic shows it: with the Arabic question mark, which also makes it read from the right.</summary>
    private static string InArabic(string question) => question.Replace('?', '؟');

    public override void PrepareForShow()
    {
        base.PrepareForShow();
        okBtn?.SetListener(CheckAnswer);
        cancelBtn?.SetListener(() => Finish(false));
        answerInput?.Text = "";
        feedbackText?.IsActive = false;
    }

    protected override void ClearHandlersInternal() => _onResult = null;

    private void CheckAnswer()
    {
        if (answerInput is not null && answerInput.Text.Trim().Equals(_expected, StringComparison.OrdinalIgnoreCase))
            Finish(true);
        else
            feedbackText?.IsActive = true;
    }

    private void Finish(bool admitted)
    {
        _onResult?.Invoke(admitted);
        Hide();
    }
}

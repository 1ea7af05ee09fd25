/*
 * Lays out the parent's question as a card with a sum, a field for its answer and two buttons,
 * then hands these parts to the popup. The popup fills in the sum, recolours the buttons and shows
 * the feedback line after a wrong answer, so the texts that start empty here are set on opening.
 */
namespace Tavimo.Shell;

public sealed partial class ChildLockPopup
{
    internal static SceneObject Compose()
    {
        var field = Kit.Card(280, 150, Color.White).Holding(
            Kit.Line("", 88, 220, Palette.Plum).As(out Label typed),
            Kit.Box("Caret", 6, 84).With(new Image { Sprite = Sprite.White, Color = Palette.Plum }).As(out Image caret));
        // The answer is compared as text with a number in ASCII digits, so typed digits are
        // converted first. Four places are ample: the largest answer is 9 × 9 = 81.
        var input = field.Add(new TextField { Label = typed, Caret = caret, MaxLength = 4, Convert = Digits.ToAscii });

        // The sum reads from the right, as Arabic does, so the box for its answer comes last, on the left.
        var answers = new AnswerPair("تأكيد", "إلغاء", 340, out var ok, out var cancel);
        var card = Kit.Card(1060, 780).At(0, -60).Crowned(MessageCard.Picture("lock")).Holding(
            Kit.Line("لأولياء الأمور فقط", 68, 900).At(0, 195),
            Kit.Paragraph("اكتب الناتج للمتابعة", 46, 900, 70).At(0, 110),
            Kit.Line("", 96, 480).At(160, -25).As(out Label question),
            field.At(-250, -25),
            Kit.Line("إجابة غير صحيحة، حاول مرة أخرى", 42, 900, AnswerPair.Warning).At(0, -148).As(out var feedback),
            Kit.Row(40, ok, cancel).At(0, -275));

        return PopupFrame.Around("ChildLock", card).With(new ChildLockPopup
        {
            questionText = question,
            answerInput = input,
            okBtn = ok.Get<Button>(),
            cancelBtn = cancel.Get<Button>(),
            feedbackText = feedback,
            answers = answers,
        });
    }
}

namespace Tavimo.Shell;

/// <summary>A mascot of the home screen: it greets from the lawn, and steps onto a card of its own when it may be chosen.</summary>
internal sealed class CharacterChoice
{
    public readonly SceneObject Root;
    public readonly Button Button;
    public readonly StateMachine Machine, Hint;

    /// <summary>Brings out its card and makes it pressable.</summary>
    public readonly Clip Offer;

    public CharacterChoice(KidGender who)
    {
        // The question names the boy first, so he stands on the right, where Arabic begins; the girl waits until he has finished.
        var (name, side, tint, greeting, greetsAt) = who == KidGender.Boy
            ? ("boy", 1, Color.Hex(0xD2F3EC), AudioKeys.Sfx.VO_MENU_SALAM_BOY, 0.8f)
            : ("girl", -1, Color.Hex(0xFFE3E8), AudioKeys.Sfx.VO_MENU_SALAM_GIRL, 2.7f);

        var cues = Cues.Bank(Cues.Effect("greet", greeting));
        var card = Kit.Card(450, 590, tint).Inactive();
        // Drawn waving from the other side, each is turned to wave towards the middle.
        var button = Kit.Button(name, 450, 590, card, Scenery.Standing(who, 520, out var figure).Scaled(-1, 1)).As(out Button);
        Button.Interactable = false;
        Offer =
        [
            Track.Active(card).From(true),
            Scenery.PopIn(card, at: 0.1f),

            // Not at once, or a second tap meant for the play button would choose for the child.
            Track.Steps(() => Button.Interactable, value => Button.Interactable = value).From(false).To(true, at: 0.3f),
        ];

        Clip stepForward =
        [
            Track.Offset().To(new Vector2(side * -165, 135), at: 0.5f, Ease.OutBack),
            Track.Scale().To(1.18f, at: 0.5f, Ease.OutBack),
            Scenery.Hop(figure, at: 0.05f),
        ];
        Machine = new StateMachine(
            State.Once("Greeting", [Scenery.Hop(figure, greetsAt), cues.Says("greet", greetsAt)]).On("Show", goTo: "Offered"),
            State.Once("Offered", stepForward).Ignore("Show"));
        Root = new SceneObject("Character") { button, Finger(side).At(side * 165, -50).As(out Hint), cues, Machine }.At(side * 490, -225);
    }

    private static SceneObject Finger(int side)
    {
        var hand = Kit.Picture(Art.Ui("hand"), 240).Scaled(side, 1).Rotated(side * 50).Inactive();
        hand.Rect!.Pivot = new Vector2(232, 512 - 30) / 512;

        var taps = Track.Scale(hand).From(1);
        for (int tap = 1; tap <= 3; tap++)
            taps.Hold(until: tap * 0.6f - 0.15f).To(0.82f, at: tap * 0.6f, Ease.InQuad).To(1, at: tap * 0.6f + 0.25f, Ease.OutBack);

        Clip point =
        [
            Track.Active(hand).From(true).To(false, at: 2.6f),
            Track.Opacity(hand).From(0).To(1, at: 0.3f).Hold(until: 2.3f).To(0, at: 2.6f),
            Track.Offset(hand).From(new Vector2(side * 110, -90)).To(0, at: 0.45f, Ease.OutCubic),
            taps,
        ];
        return new SceneObject("Finger")
        {
            hand,
            new StateMachine(State.Still("Waiting").On("Play", goTo: "Pointing"), State.Once("Pointing", point).Then("Waiting")),
        };
    }
}

namespace Tavimo.Shell;

public sealed partial class GameOverPopup
{
    private const float SlotSize = 230;

    internal static SceneObject Compose()
    {
        List<NextGameSlot> slots = [];
        List<SceneObject> puffs = [];
        SceneObject[] stars =
        [
            StarPlace(250, landsAt: 0.45f, new Vector2(285, 290), turn: -14, puffs, out var first),
            StarPlace(250, landsAt: 1.15f, new Vector2(-285, 290), turn: 14, puffs, out var third),
            StarPlace(320, landsAt: 0.8f, new Vector2(0, 340), turn: 0, puffs, out var second),
        ];
        var popup = PopupFrame.Around(
            "GameOver",
            [
                Rays(),

                // Behind the card, so that what falls from the stars is lost behind it rather than lying over its words like vowels.
                new SceneObject("Confetti") { puffs },
                Kit.Card(1000, 520).At(0, 40).Holding(
                    Mascots.ForTheChild(who => Kit.Line(who == KidGender.Boy ? "أَحْسَنْتَ!" : "أَحْسَنْتِ!", 76, 600)).At(0, 55),
                    Kit.RoundButton("home", Palette.Teal, 190).At(130, -125).As(out Button home),
                    Kit.RoundButton("retry", Palette.Coral, 190).At(-130, -125).As(out Button again)),
                .. stars,
                Kit.Row(40, Slot(Palette.Sun), Slot(Palette.Teal), Slot(Palette.Plum)).At(0, -365),
                Mascots.ForTheChild(who => Mascots.Pose(who, "cheer", 520)).At(690, -110).With(Idle.Loop(Hop())),
            ]);

        return popup.With(new GameOverPopup
        {
            homeButton = home,
            againButton = again,
            nextGameSlots = [.. slots],
            star1 = first,
            star2 = second,
            star3 = third,
        });

        SceneObject Slot(Color color)
        {
            var tile = Kit.Tile(color, SlotSize, Kit.Picture(sprite: null, 160).As(out Image icon));
            var slot = Kit.Button("next", SlotSize, SlotSize, tile).As(out Button button);
            slots.Add(new NextGameSlot(button, icon));
            return slot;
        }
    }

    // Their lower half would lie behind the card, and is too large to draw for nothing; so would the light's.
    private static SceneObject Rays() => Kit.Box("Rays", 900, 480).At(0, 520).With(new Clipper()).Holding(
        Kit.Glow(760, 400, Palette.Sun.WithAlpha(0.9f), falloff: 1.1f).At(0, -150),
        Kit.Picture("cheer/rays", 900, Color.White.WithAlpha(0.7f)).At(0, -210).With(Idle.Spin(seconds: 24)));

    /// <summary>
    /// An empty star, and over it the earned one that springs into it with a puff of confetti, which is added to the puffs in the
    /// same place.
    /// </summary>
    private static SceneObject StarPlace(float size, float landsAt, Vector2 at, float turn, List<SceneObject> puffs, out SceneObject earned)
    {
        var confetti = Kit.Confetti(26, angle: new(0, 180), speed: new(400, 1200));
        puffs.Add(new SceneObject("Puff") { confetti }.At(at).Rotated(turn));
        var star = Kit.Picture(Art.Ui("star_full"), size);
        Clip land =
        [
            Track.Scale(star).From(0).Hold(until: landsAt - 0.15f)
                .To(1.35f, at: landsAt, Ease.OutQuad)
                .To(1, at: landsAt + 0.3f, Ease.OutBack),
            Track.Event(at: landsAt, confetti.Play),
        ];
        var machine = new StateMachine(State.Once("Land", land).Then("Shine"), State.Loop("Shine", Idle.Breathing(star, 0.06f, 1.4f)));
        earned = new SceneObject("Earned") { star, machine.Unscaled() };
        return new SceneObject("Star") { Kit.Picture(Art.Ui("star_empty"), size), earned }.At(at).Rotated(turn);
    }

    private static Clip Hop() =>
        [Track.OffsetY().From(0).To(46, at: 0.28f, Ease.OutQuad).To(0, at: 0.56f, Ease.InQuad), Track.Pause(until: 1.1f)];
}

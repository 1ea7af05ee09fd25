/*
 * Builds the two choices, the cover, the opening and the director that runs them. The opening
 * plays first: its clip uncovers the choices only after the greeting, while the director has
 * already raised the cover. Once that clip has ended, the director fills in the pictures and
 * lowers the cover, and it raises the cover again between steps. Each choice carries its own clip
 * for being chosen, which also fades out the other arch. The lengths here and the waits in
 * GoodBehaviorsDirector therefore depend on each other.
 */
namespace Tavimo.Games.Masjid.GoodBehaviors;

/// <summary>Two golden arches before a backdrop that changes with the situation, and the cover under which it does.</summary>
internal static class GoodBehaviorsScene
{
    private const string OpeningLine = "vo_behavior_opening";
    /// <summary>
    /// The greeter must stay above the cover, since it goes on speaking after the cover has come.
    /// </summary>
    private const int CoverOrder = 100, OverTheCover = 101;
    private const float ArchX = 4.17f, ArchY = -0.74f;

    /// <summary>From the middle of what answers to a tap, which stays below the pause button, to the middle of the arch.</summary>
    private const float ArchRise = 0.46f;

    /// <summary>
    /// Each name is a stem for assets: litter needs a good and a bad picture for both children,
    /// litter_backdrop and the line vo_behavior_litter.
    /// </summary>
    private static readonly string[] Situations = ["litter", "sharing", "helping", "quiet", "animal"];
    /// <summary>
    /// Read in pairs, one row at a time from the top, the right side first.
    /// </summary>
    private static readonly string[] Charms = ["heart", "star", "flower", "flower", "star", "heart"];

    public static IEnumerable<SceneObject> Compose(PackageAssets assets)
    {
        // Both arches exist before either choice is made, because each one's clip fades the other.
        SceneObject leftArch = new("Left"), rightArch = new("Right");
        var left = MakeChoice(assets, leftArch.At(-ArchX, ArchY), rival: rightArch);
        var right = MakeChoice(assets, rightArch.At(ArchX, ArchY), rival: leftArch);
        var choices = new SceneObject("Choices") { leftArch, rightArch }.Inactive();
        return
        [
            Props.Backdrop(assets.Sprite(Situations[0] + "_backdrop")).As(out SpriteRenderer background),
            choices,
            Cover().As(out VisibilityAnimator cover),
            Opening(assets, choices).As(out StateMachine opening),
            GameRig.Compose(
                new GoodBehaviorsDirector
                {
                    gameId = GoodBehaviorsGame.Id,
                    leftTarget = left,
                    rightTarget = right,
                    backgroundRenderer = background,
                    whiteOverlay = cover,
                    introAnimator = opening,
                    entries = [.. Situations.Select(situation => Entry(assets, situation))],
                    introVOKey = OpeningLine,
                    questionVOKeys = ["vo_behavior_question_a", "vo_behavior_question_b", "vo_behavior_question_c"],
                },
                Feedback.Standard(holdSeconds: 0)),
        ];
    }

    /// <summary>
    /// The offsets are left at zero, so both pictures keep the place that MakeChoice gives them.
    /// </summary>
    private static GoodBehaviorsEntry Entry(PackageAssets assets, string situation) => new()
    {
        goodSpriteBoy = PictureOf(assets, situation + "_good", KidGender.Boy),
        goodSpriteGirl = PictureOf(assets, situation + "_good", KidGender.Girl),
        badSpriteBoy = PictureOf(assets, situation + "_bad", KidGender.Boy),
        badSpriteGirl = PictureOf(assets, situation + "_bad", KidGender.Girl),
        background = assets.Sprite(situation + "_backdrop"),
        goodBehaviorVOKey = "vo_behavior_" + situation,
    };

    private static Sprite PictureOf(PackageAssets assets, string deed, KidGender who) =>
        assets.Sprite($"{deed}_{Mascots.NameOf(who)}");

    /// <summary>The arch that is chosen wins a star and takes the middle, to be seen alone while it is explained.</summary>
    private static ImageTarget MakeChoice(PackageAssets assets, SceneObject arch, SceneObject rival)
    {
        // The group sits at Ground, and the picture is raised inside it by -0.1 + 3 = 2.9, so it
        // appears at -0.1 while pressing and breathing act from the feet. The hop moves the
        // figures and not the icon, whose local position the director sets at each step.
        const float PictureSize = 6.54f, Ground = -3;
        var picture = Props.Blank(new(PictureSize)).Ordered(1).As(out SpriteRenderer icon);
        var figures = new SceneObject("Figures") { picture.At(0, -0.1f - Ground) };
        var star = Props.Picture(Builtin.Sprite("effects/star"), 1.5f).At(0, ArchRise + 3.85f);
        var light = Props.Light(8, Palette.Sun).At(0, ArchRise);
        // Hidden by opacity until the arch is chosen; the clip below brings both back.
        star.Opacity = light.Opacity = 0;

        var target = new ImageTarget { icon = icon };
        // The rival is gone at 0.5 and the arch sets out at 0.6, so it never slides across a
        // visible rival. It reaches the middle at 1.4 and keeps its height.
        Clip chosen =
        [
            Motion.Hop(figures, height: 0.5f),
            Track.Opacity(light).From(0).To(1, at: 0.3f),
            Track.Opacity(star).From(1),
            Motion.PopIn(star),
            Track.Opacity(rival).To(0, at: 0.5f),
            Track.Position(arch).Hold(until: 0.6f).To(new Vector2(0, ArchY), at: 1.4f),
        ];
        // Around x 4.17, a width of 7.2 reaches inwards to 0.57, which leaves a gap between the
        // two areas to tap.
        arch.With(new BoxCollider { Size = new(7.2f) }, target).Holding(
            Props.Picture(assets.Sprite("panel")).At(0, ArchRise),
            light,
            PressEffect.Around(new SceneObject("Pressed") { figures }).At(0, Ground).With(Idle.Breathe(swell: 0.015f, seconds: 2.6f)),
            star,
            SelectionEffect.For(target, chosen));
        return target;
    }

    /// <summary>
    /// The director waits for both fades, 0.5 in and 0.6 out: it changes the pictures only under
    /// full white, and asks only when the cover has gone.
    /// </summary>
    private static SceneObject Cover() => new SceneObject("Cover")
    {
        new SpriteRenderer { Sprite = Sprite.White, Size = new(18, 10.2f), SortingOrder = CoverOrder },
        Motion.ComesAndGoes(Track.Opacity().From(0).To(1, at: 0.5f), Track.Opacity().To(0, at: 0.6f)),
    }.Inactive();

    /// <summary>The child's mascot greets from an arch, in front of the cover, for as long as the opening line lasts.</summary>
    private static SceneObject Opening(PackageAssets assets, SceneObject choices)
    {
        // The line starts after OpeningDelay, so one of 4 seconds ends at 1.2 + 4 = 5.2, and the
        // greeter is gone at 5.5.
        float spoken = GoodBehaviorsDirector.OpeningDelay + Voice.SecondsOf(assets, OpeningLine), gone = spoken + 0.3f;
        var greeter = new SceneObject("Greeter")
        {
            Props.Picture(assets.Sprite("panel")),
            Mascots.ForTheChild(who => Mascots.Waving(who, 5.6f)).At(0, -0.9f),
        };
        // The choices become active when the line ends, hidden by the cover that came at 1.2. The
        // director's opening waits for this clip to finish, so lengthening it delays the first
        // question.
        Clip greeting =
        [
            Motion.PopIn(greeter, after: 0.4f).Hold(until: spoken).To(0, at: gone, Ease.InBack),
            Track.Active(choices).From(false).To(true, at: spoken),
            Track.Active(greeter).From(true).To(false, at: gone),
        ];

        foreach (var (index, picture) in Charms.Index())
        {
            // Even indexes go right and odd ones left, and the middle row stands further out.
            // Index 3 gives side -1 and row 1, so it lands at (-6.3, -0.2) and pops in at 1.2 +
            // 0.75 = 1.95.
            var (side, row) = (index % 2 == 0 ? 1 : -1, index / 2);
            var place = new Vector2(side * (row == 1 ? 6.3f : 5.3f), 2.2f - row * 2.4f);
            // As children of the greeter, the charms shrink and vanish with it and share its place
            // above the cover.
            var charm = greeter.Add(Charm(picture).At(place));
            greeting.Add(Motion.PopIn(charm, after: GoodBehaviorsDirector.OpeningDelay + index * 0.25f));
            greeting.Add(Idle.Swaying(charm, side * 12, gone));
        }

        return new SceneObject("Opening") { greeter.Ordered(OverTheCover), new StateMachine(State.Once("Greeting", greeting)) };
    }

    /// <summary>
    /// A name without a shape of its own is taken as a built-in sprite, so "flower" loads
    /// effects/flower.
    /// </summary>
    private static SceneObject Charm(string name) => name switch
    {
        "heart" => Shapes.Heart(1.5f),
        "star" => Shapes.Star(1.5f),
        _ => Props.Picture(Builtin.Sprite("effects/" + name), 1.5f),
    };
}

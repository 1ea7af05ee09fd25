/*
 * Builds the barn, the nest with its egg, the colour buttons and the director that plays them. Egg
 * assembles the chick, the shell and the whole egg, and joins three clips into one hatching
 * motion: Cracking, FlyingOff and Rejoicing. All three are timed from the start of that motion and
 * meet at Break, when OnHatchMidpoint swaps the whole egg for the chick. The motion is registered
 * under the trigger name of the same EggAnimator that later starts it.
 */
namespace Tavimo.Games.School.ColorHatch;

/// <summary>A barn, with an egg in its nest and the colours in a smile beneath it.</summary>
internal static class ColorHatchScene
{
    /// <summary>
    /// Equals the director's stepsMedium, so a medium game can ask for each chick once.
    /// </summary>
    private const int Chicks = 7;
    private const float NestWidth = 6.3f, EggSize = 4.45f;

    /// <summary>The moment of the hatching at which the shell breaks.</summary>
    private const float Break = 0.6f;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.5f).At(-5, 0.9f),
        Props.Picture(assets.Sprite("nest_back"), NestWidth).At(0, -0.45f),
        Egg(assets).At(0, -0.68f).As(out EggAnimator egg),
        Props.Picture(assets.Sprite("nest_front"), NestWidth).At(0, -0.45f),
        SurpriseStage.Answers(ColorButton).As(out ArcSpawner arc),
        GameRig.Compose(
            new ColorHatchDirector
            {
                gameId = ColorHatchGame.Id,
                eggAnimator = egg,
                arcColorSpawner = arc,
                colorEntries = [.. TaughtColor.All.Take(Chicks).Select(taught => Entry(assets, taught))],
            },
            Feedback.Standard(holdSeconds: 0)),
    ];

    /// <summary>
    /// The name of the colour picks the picture, so each colour taken needs a sprite such as
    /// "chick_blue".
    /// </summary>
    private static ColorHatchChickEntry Entry(PackageAssets assets, TaughtColor taught) =>
        new() { color = taught.Color, chickSprite = assets.Sprite("chick_" + taught.Name), voice = taught.Voice };

    private static SceneObject ColorButton(float size) => AnswerButtons.Round(
        AnswerButtons.Disc(size, Color.White).As(out SpriteRenderer fill), size, new ColorTarget { colorTarget = fill });

    /// <summary>Stands on its foot. The halves of the shell wait behind the whole egg.</summary>
    private static SceneObject Egg(PackageAssets assets)
    {
        var chick = Props.Blank(new(4.07f)).At(0, 2.72f).As(out SpriteRenderer chickPicture);
        // The cap turns about a point 0.76 above the middle of its picture. The offsets cancel,
        // 2.74 - 0.76 = 1.98, which puts the upper shell exactly where the whole egg is.
        var cap = new SceneObject("Cap") { Part("shell_top").At(0, -0.76f) }.At(0, 2.74f);
        // The cracks are held by the egg, so they disappear with it when OnHatchMidpoint makes it
        // inactive.
        var whole = Part("egg").At(0, 1.98f).As(out SpriteRenderer eggPicture)
            .Holding(Part("crack_small").As(out var smallCrack), Part("crack_wide").As(out var wideCrack));
        var body = new SceneObject("Body") { chick, Part("shell_bottom").At(0, 1.98f), cap, whole };
        smallCrack.Opacity = wideCrack.Opacity = 0;

        // Made before the clip, which needs its OnHatchMidpoint for the event at Break.
        var egg = new EggAnimator { eggSprite = eggPicture, chickSprite = chickPicture };
        Clip hatching =
        [
            .. Cracking(body, smallCrack, wideCrack),
            Track.Event(at: Break, egg.OnHatchMidpoint),
            .. FlyingOff(cap),
            .. Rejoicing(chick),
        ];
        return new SceneObject("Egg") { body, SurpriseStage.Motions(body, egg.hatchTrigger, hatching), egg };

        // One size for all the parts keeps the shell halves and the cracks in register with the
        // egg.
        SceneObject Part(string name) => Props.Picture(assets.Sprite(name), EggSize);
    }

    /// <summary>
    /// The egg rocks more and more, then settles upright at Break, where the shell takes over from
    /// it. The wide crack is fully there at 0.36 seconds, before the small one is gone at 0.38, so
    /// the egg never looks whole in between.
    /// </summary>
    private static Clip Cracking(SceneObject body, SceneObject smallCrack, SceneObject wideCrack) =>
    [
        Motion.Sound(AudioKeyRef.Sfx("sfx_hatch_crack"), at: 0.08f),
        Track.Rotation(body).To(8, at: 0.1f).To(-9, at: 0.24f).To(10, at: 0.38f).To(-5, at: 0.5f).To(0, at: Break),
        Track.Scale(body).To(1, at: 0.38f).To(new Vector2(1.08f, 0.9f), at: Break - 0.03f).To(1, at: Break + 0.25f, Ease.OutBack),
        Track.Opacity(smallCrack).Hold(until: 0.08f).To(1, at: 0.12f).Hold(until: 0.34f).To(0, at: 0.38f),
        Track.Opacity(wideCrack).Hold(until: 0.32f).To(1, at: 0.36f),
    ];

    /// <summary>
    /// X moves evenly while Y slows on the way up and quickens on the way down, which makes a
    /// thrown arc. The cap starts at 0.6 seconds, is highest at 0.85 and has faded out by 1.35, as
    /// it stops moving.
    /// </summary>
    private static Clip FlyingOff(SceneObject cap) =>
    [
        Track.OffsetX(cap).Hold(until: Break).To(4.6f, at: Break + 0.75f, Ease.Linear),
        Track.OffsetY(cap).Hold(until: Break).To(1.7f, at: Break + 0.25f, Ease.OutQuad).To(-1.6f, at: Break + 0.75f, Ease.InQuad),
        Track.Rotation(cap).Hold(until: Break).To(-130, at: Break + 0.75f, Ease.Linear),
        Track.Opacity(cap).Hold(until: Break + 0.55f).To(0, at: Break + 0.75f),
    ];

    /// <summary>
    /// The chick waits at half size and 1.4 too low until Break, then springs to its place by 1
    /// second. Two hops follow, with landings at 1.7 and 2.1, and the sway ends at 3.3.
    /// </summary>
    private static Clip Rejoicing(SceneObject chick) =>
    [
        Motion.Sound(AudioKeyRef.Sfx("sfx_hatch_chirp"), at: Break + 0.05f),
        Track.Scale(chick).From(0.5f).Hold(until: Break).To(1, at: Break + 0.4f, Ease.OutBack),
        Track.OffsetY(chick).From(-1.4f).Hold(until: Break).To(0, at: Break + 0.4f, Ease.OutBack)
            .Hold(until: 1.3f).To(0.25f, at: 1.5f, Ease.OutQuad).To(0, at: 1.7f, Ease.InQuad)
            .To(0.25f, at: 1.9f, Ease.OutQuad).To(0, at: 2.1f, Ease.InQuad),
        Track.Rotation(chick).Hold(until: 2.1f).To(6, at: 2.4f).To(-6, at: 2.9f).To(0, at: 3.3f),
    ];
}

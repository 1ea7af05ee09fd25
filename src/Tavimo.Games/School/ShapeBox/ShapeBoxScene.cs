namespace Tavimo.Games.School.ShapeBox;

/// <summary>A party room, with a gift box on the rug and the shapes in a smile beneath it.</summary>
internal static class ShapeBoxScene
{
    private const float BoxSize = 4.8f, AdmiringSeconds = 1.4f;

    /// <summary>The moment of the opening at which the lid comes off.</summary>
    private const float Pop = 0.3f;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.5f).At(-5, 0.9f),
        Box(assets).At(0, -1.3f).As(out BoxAnimator box),
        Answers().As(out ArcSpawner arc),
        GameRig.Compose(
            new ShapeBoxDirector
            {
                gameId = ShapeBoxGame.Id,
                boxAnimator = box,
                arcShapeSpawner = arc,
                shapeEntries = ShapeBoxGame.Entries(),
            },
            Feedback.Standard(holdSeconds: AdmiringSeconds)),
    ];

    // A colour belongs to the button and not to its shape, so that only the shape can be learnt.
    private static SceneObject Answers()
    {
        int made = 0;
        return SurpriseStage.Answers(size =>
        {
            var color = AnswerButtons.ShapeColors[made++ % AnswerButtons.ShapeColors.Count];
            var look = Props.Blank(new(size), color).As(out SpriteRenderer icon);
            return AnswerButtons.Round(look, size * 1.12f, new ImageTarget { icon = icon });
        });
    }

    /// <summary>Stands on its foot. The object rises between the box's mouth and its front.</summary>
    private static SceneObject Box(PackageAssets assets)
    {
        var gift = Props.Blank(new(3.35f)).At(0, 4.1f).As(out SpriteRenderer giftPicture);
        var lid = new SceneObject("Lid") { Part("lid").At(0, -0.79f) }.At(0, 2.94f);
        var body = new SceneObject("Body") { Part("box_back").At(0, 2.15f), gift, Part("box").At(0, 2.15f), lid };

        var box = new BoxAnimator { objectSprite = giftPicture };
        Clip opening =
        [
            Motion.Sound(AudioKeyRef.Sfx("sfx_box_open"), at: Pop - 0.05f),
            Track.Rotation(body).To(0, at: 0.1f),
            Track.Scale(body).To(new Vector2(1.12f, 0.84f), at: Pop - 0.05f).To(1, at: Pop + 0.25f, Ease.OutBack),
            Track.Event(at: Pop, box.OnRevealMidpoint),
            .. FlyingOff(lid),
            .. Rising(gift),
        ];
        return new SceneObject("Box") { body, SurpriseStage.Motions(body, box.revealTrigger, opening), box };

        SceneObject Part(string name) => Props.Picture(assets.Sprite(name), BoxSize);
    }

    private static Clip FlyingOff(SceneObject lid) =>
    [
        Track.OffsetX(lid).Hold(until: Pop).To(3.75f, at: Pop + 0.55f, Ease.OutSine),
        Track.OffsetY(lid).Hold(until: Pop).To(1.3f, at: Pop + 0.2f, Ease.OutQuad).To(-1.45f, at: Pop + 0.55f, Ease.InQuad)
            .To(-1.25f, at: Pop + 0.67f, Ease.OutQuad).To(-1.45f, at: Pop + 0.79f, Ease.InQuad),
        Track.Rotation(lid).Hold(until: Pop).To(-24, at: Pop + 0.5f),
    ];

    private static Clip Rising(SceneObject gift) =>
    [
        Track.Scale(gift).From(0.4f).Hold(until: Pop + 0.2f).To(1, at: Pop + 0.65f, Ease.OutBack),
        Track.OffsetY(gift).From(-2.9f).Hold(until: Pop + 0.1f).To(0, at: Pop + 0.6f, Ease.OutCubic)
            .To(0.15f, at: 1.6f).To(0, at: 2.3f).To(0.15f, at: 3),
    ];
}

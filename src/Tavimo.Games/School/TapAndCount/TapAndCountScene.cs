namespace Tavimo.Games.School.TapAndCount;

/// <summary>A market stall with faded produce on its shelves, and a row of number buttons on the ground before it.</summary>
internal static class TapAndCountScene
{
    private const float ItemSize = 2.05f;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Props.Picture(assets.Sprite("stall")).At(0, 1.3f),
        Companion.Compose(3.8f).At(-7.35f, -2.6f),
        Items().At(0, 1.06f).As(out GridSpawner items),
        AnswerButtons.NumberRow(size: 1.95f, pitch: 2.27f).At(0, -3.43f).As(out GridSpawner buttons),
        GameRig.Compose(
            new TapAndCountDirector
            {
                gameId = TapAndCountGame.Id,
                itemSpawner = items,
                numberSpawner = buttons,
                itemSpriteKeys = Counting.SpriteKeys(),
                countingVoKeys = Counting.Voices(),
            },
            QuietTaps()),
    ];

    // A bell would ring over every number as it is spoken.
    private static MinigameFeedback QuietTaps()
    {
        var feedback = Feedback.Standard();
        feedback.successSfxKey = Sounds.PickUp;
        return feedback;
    }

    private static SceneObject Items() => new("Items") { Counting.RowsOfFive(new(Item), spacing: new(2.12f, 2.16f)) };

    private static SceneObject Item() => AnswerButtons.Square(ItemSize, picture => new RevealableTarget { icon = picture });
}

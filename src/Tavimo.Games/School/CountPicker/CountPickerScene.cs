namespace Tavimo.Games.School.CountPicker;

/// <summary>A paper board on the classroom wall, with a row of number buttons on the floor between the child and a sheep.</summary>
internal static class CountPickerScene
{
    private const float ThingSize = 1.92f;

    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Props.Picture(assets.Sprite("board")).At(0, 1.59f),
        Companion.Compose(4).At(-7.1f, -2.45f),
        Props.Shadow(2).At(7.1f, -4.1f),
        Props.Picture(assets.Sprite("sheep"), 2.8f).At(7, -2.95f).With(Idle.Breathe(swell: 0.02f, seconds: 3)),
        Things().At(0, 1.67f).As(out GridSpawner things),
        AnswerButtons.NumberRow(size: 2.15f, pitch: 2.6f).At(0, -2.96f).As(out GridSpawner buttons),
        GameRig.Compose(
            new CountPickerDirector
            {
                gameId = CountPickerGame.Id,
                fruitVegSpawner = things,
                numberButtonSpawner = buttons,
                fruitVegSpriteKeys = Counting.SpriteKeys(),
                numberVoKeys = Counting.Voices(),
            },
            // The cheer ends while the things are leaving the board.
            Feedback.Standard(holdSeconds: 0)),
    ];

    private static SceneObject Things() => new("Things") { Counting.RowsOfFive(new(Thing), spacing: new(2, 2.4f)) };

    // No collider: a child who counts with a finger makes no mistake.
    private static SceneObject Thing() => new("Thing")
    {
        Props.Blank(new(ThingSize)).As(out SpriteRenderer picture),
        new ImageTarget { icon = picture },
        Motion.PopInAndOut(picture.Owner, Sounds.Pop),
    };
}

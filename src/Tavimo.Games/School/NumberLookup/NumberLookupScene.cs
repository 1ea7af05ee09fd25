/*
 * Lays out the classroom and connects the chalk number and the button row to the director. Both
 * are captured by out variables higher up in the list, so they must stay above the rig that uses
 * them.
 */
namespace Tavimo.Games.School.NumberLookup;

/// <summary>A classroom whose blackboard shows the number asked for, above a row of number buttons.</summary>
internal static class NumberLookupScene
{
    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Props.Picture(assets.Sprite("blackboard")).At(0, 1.76f),
        Companion.Compose(3.7f).At(-7.35f, -2.6f),
        ChalkNumber().At(0, 1.63f).As(out ReferenceTextView reference),
        AnswerButtons.NumberRow(size: 1.8f, pitch: 1.98f).At(0, -3.1f).As(out GridSpawner buttons),
        GameRig.Compose(new NumberLookupDirector
        {
            gameId = NumberLookupGame.Id,
            referenceView = reference,
            spawner = buttons,
            numberVoKeys = Counting.Voices(),
        }),
    ];

    /// <summary>
    /// Starts inactive, so the 0 is not seen before the director shows the first number.
    /// </summary>
    private static SceneObject ChalkNumber() => new SceneObject("Reference")
    {
        Props.Number(0, fontSize: 3.6f).As(out Label chalk),
        new ReferenceTextView { text = chalk },
        Motion.PopInAndOut(chalk.Owner, Sounds.Pen),
    }.Inactive();
}

/*
 * Builds the stall and wires the director to it. Compose creates the two produce targets first and
 * then passes them to the director, together with the entries that Entries makes from plain names.
 * Produce leaves its picture blank, since the director fills it anew for each step.
 */
namespace Tavimo.Games.Park.FruitOrVeg;

/// <summary>A market stall with two trays, out of which the produce grows.</summary>
internal static class FruitOrVegScene
{
    private const float TrayX = 2.6f, TrayY = -1.67f, ProduceSize = 3.9f;

    /// <summary>
    /// Elements are evaluated in order, so both Produce calls must stay ahead of the rig that uses
    /// their out variables.
    /// </summary>
    public static IEnumerable<SceneObject> Compose(PackageAssets assets) =>
    [
        Props.Backdrop(assets.Sprite("backdrop")),
        Companion.Compose(3.7f).At(-7.2f, -2.85f),
        Props.Picture(assets.Sprite("tray")).At(TrayX, TrayY),
        Props.Picture(assets.Sprite("tray")).At(-TrayX, TrayY),
        Produce(TrayX).As(out ImageTarget right),
        Produce(-TrayX).As(out ImageTarget left),
        GameRig.Compose(
            new FruitOrVegDirector
            {
                gameId = FruitOrVegGame.Id,
                targetA = right,
                targetB = left,
                // Sorted as a kitchen would: the tomato is a vegetable.
                vegetables = Entries("carrot", "corn", "eggplant", "lettuce", "onion", "pepper", "tomato", "zucchini"),
                fruits = Entries("apple", "banana", "grapes", "melon", "orange", "pear", "pineapple", "strawberry"),
                vegetableQuestionVO = ["vo_vegetable_question_a", "vo_vegetable_question_b", "vo_vegetable_question_c"],
                fruitQuestionVO = ["vo_fruit_question_a", "vo_fruit_question_b", "vo_fruit_question_c"],
            },
            // The name is spoken a little before the feedback is over, and must still come after the longest cheer.
            Feedback.Standard(holdSeconds: 0.85f)),
    ];

    /// <summary>
    /// The id, picture and voice all come from one name, which must therefore be known to
    /// TaughtProduce.
    /// </summary>
    private static FruitOrVegEntry[] Entries(params string[] names) => Array.ConvertAll(names, name => new FruitOrVegEntry
    {
        id = name,
        spriteKey = new TaughtProduce(name).SpriteKey,
        voice = new TaughtProduce(name).Voice,
    });

    /// <summary>
    /// The root lies at the middle of the picture and the look at its foot, half of ProduceSize
    /// lower. With these numbers the root is at y 0.03 and the foot at -1.92, which is 0.25 below
    /// the tray's centre.
    /// </summary>
    private static SceneObject Produce(float x)
    {
        var picture = Props.Blank(new(ProduceSize)).Ordered(1).As(out SpriteRenderer icon);
        // Measured from the foot, half of ProduceSize is the middle of the picture. The light
        // starts unseen, and the selection effect fades it in.
        var light = Props.Light(ProduceSize * 1.5f, Palette.Sun).At(0, ProduceSize / 2);
        light.Opacity = 0;
        // Takes the blank renderer as its icon, which is how the director's SetVisuals reaches the
        // picture. The colliders are 4.4 wide and their centres 5.2 apart, so the two do not
        // overlap.
        var target = new ImageTarget { icon = icon };
        return new SceneObject("Produce")
        {
            PressEffect.Around(new SceneObject("Hop") { light, picture }).At(0, -ProduceSize / 2).As(out var look),
            new BoxCollider { Size = new(4.4f), Offset = new(0, -0.3f) },
            target,
            SelectionEffect.For(target, [Track.Opacity(light).From(0).To(1, at: 0.2f), Motion.Hop(picture, height: 0.8f)]),
            Motion.PopInAndOut(look, Sounds.Pop),
        }.At(x, TrayY - 0.25f + ProduceSize / 2);
    }
}

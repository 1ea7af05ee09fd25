namespace Tavimo.Games;

/// <summary>The buttons that a child answers with. They pop in, breathe, sink under a press and pop out.</summary>
internal static class AnswerButtons
{
    /// <summary>The colours of a row of number buttons.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
        [Palette.Coral, Palette.Teal, Palette.Plum, Palette.Blue, Palette.Orange, Palette.Leaf];

    /// <summary>The same and yellow, which is too pale to carry a white number.</summary>
    public static IReadOnlyList<Color> ShapeColors { get; } = [.. Colors, Palette.Sun];

    /// <summary>A spawner of one centred row of number buttons.</summary>
    public static SceneObject NumberRow(float size, float pitch) => new("Answers")
    {
        new GridSpawner
        {
            prefab = Numbers(size),
            rows = 1,
            columns = Colors.Count,
            spacingX = pitch,
            showStepDelay = 0.08f,
            hideStepDelay = 0.06f,
        },
    };

    /// <summary>A round target of any kind and look.</summary>
    public static SceneObject Round(SceneObject look, float size, TargetBehavior target) =>
        Button(look, new CircleCollider { Radius = size / 2 }, target);

    /// <summary>A target that is nothing but the square picture which its spawner gives it.</summary>
    public static SceneObject Square(float size, Func<SpriteRenderer, TargetBehavior> target) =>
        Button(Props.Blank(new(size)).As(out SpriteRenderer picture), new BoxCollider { Size = new(size) }, target(picture));

    /// <summary>The look of a number button, which is also a preview's prop.</summary>
    public static SceneObject NumberLook(float size, Color color, int number = 0) =>
        Disc(size, color, Props.Number(number, size * 0.58f));

    /// <summary>What a round button shows, for a game that makes them as it plays to declare.</summary>
    public static IEnumerable<Sprite> RoundPictures => [Builtin.Sprite("ui/round_button"), Builtin.Sprite("ui/round_button_outline")];

    /// <summary>The look of a round button, with anything on its face.</summary>
    public static SceneObject Disc(float size, Color color, params IEnumerable<SceneObject> face) =>
        Props.Picture(Builtin.Sprite("ui/round_button"), size, color).Holding(
            Props.Picture(Builtin.Sprite("ui/round_button_outline"), size),
            new SceneObject("Face") { face }.At(0, size * 0.03f));

    /// <summary>Each one made takes the next colour, whatever number it comes to show.</summary>
    private static Template Numbers(float size)
    {
        int made = 0;
        return new(() => Round(
            NumberLook(size, Colors[made++ % Colors.Count]).As(out Label digits), size, new NumberTarget { text = digits }));
    }

    private static SceneObject Button(SceneObject look, Collider area, TargetBehavior target) =>
        new("Answer") { PressEffect.Around(look).As(out var body), area, target, Motion.PopInAndOut(body, Sounds.Pop) };
}

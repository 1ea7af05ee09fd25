namespace Tavimo.Games;

/// <summary>The round buttons that a child answers with. They pop in, breathe, sink under a press and pop out.</summary>
public static class AnswerButtons
{
    /// <summary>The colours of a row of number buttons.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
        [Palette.Coral, Palette.Teal, Palette.Plum, Palette.Blue, Palette.Orange, Palette.Leaf];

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

    /// <summary>Buttons for a spawner of numbers. Each one made takes the next colour, whatever number it comes to show.</summary>
    public static Template Numbers(float size)
    {
        int made = 0;
        return new(() => Button(NumberLook(size, Colors[made++ % Colors.Count]).As(out Label digits), size, new NumberTarget { text = digits }));
    }

    /// <summary>Buttons for a spawner of square pictures, on paper unless given a colour.</summary>
    public static Template Pictures(float size, Color? color = null, Color? pictureTint = null) => new(() =>
    {
        var icon = new SpriteRenderer { Size = new Vector2(size * 0.62f), Color = pictureTint ?? Color.White };
        return Button(Disc(size, color ?? Palette.Paper, new SceneObject("Icon") { icon }), size, new ImageTarget { icon = icon });
    });

    /// <summary>A round target of any kind and look.</summary>
    public static SceneObject Button(SceneObject look, float size, TargetBehavior target) => new("Answer")
    {
        PressEffect.Around(look).As(out var body),
        new CircleCollider { Radius = size / 2 },
        target,
        Motion.PopInAndOut(body, Sounds.Pop),
    };

    /// <summary>The look of a number button, which is also a preview's prop.</summary>
    public static SceneObject NumberLook(float size, Color color, int number = 0) => Disc(size, color, Props.Number(number, size * 0.58f));

    /// <summary>The look of a round button, with anything on its face.</summary>
    public static SceneObject Disc(float size, Color color, params IEnumerable<SceneObject> face) =>
        Props.Picture(Builtin.Sprite("ui/round_button"), size, color).Holding(
            Props.Picture(Builtin.Sprite("ui/round_button_outline"), size),
            new SceneObject("Face") { face }.At(0, size * 0.03f));
}

namespace Tavimo.Shell;

/// <summary>The pieces that screens and popups are composed of. Sizes are layout pixels; places are from the middle, y up.</summary>
internal static partial class Kit
{
    public static readonly Color Mist = Color.Hex(0xB9B0C8);
    public static readonly Color Cream = Color.Hex(0xFCEDD0);
    public static readonly Color SoftInk = Color.Hex(0x75607A);

    public static SceneObject Box(string name, float width, float height) => new(name) { new RectTransform(width, height) };

    /// <summary>An object as large as its parent.</summary>
    public static SceneObject Fill(string name, params IEnumerable<SceneObject> children) => new(name) { RectTransform.Fill(), children };

    /// <summary>Its active children side by side, the first on the right.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        new("Row") { new LineLayout { Spacing = spacing }, children };

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        new("Column") { new LineLayout { Vertical = true, Spacing = spacing }, children };

    /// <summary>A picture that fits a square.</summary>
    public static SceneObject Picture(Sprite? sprite, float size, Color? tint = null) =>
        Box(sprite?.Name ?? "Picture", size, size)
            .With(new Image { Sprite = sprite, Mode = ImageMode.Fitted, Color = tint ?? Color.White });

    /// <inheritdoc cref="Picture(Sprite?, float, Color?)"/>
    public static SceneObject Picture(string builtinKey, float size, Color? tint = null) =>
        Picture(Builtin.Sprite(builtinKey), size, tint);

    public static SceneObject Backdrop(string name) => Fill("Backdrop").With(new Image { Sprite = Builtin.Sprite("backdrops/" + name) });

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static SceneObject Wash(Color color) => Fill("Wash").With(new Image { Sprite = Sprite.White, Color = color });

    /// <summary>A sheet of paper with an ink outline.</summary>
    public static SceneObject Card(float width, float height, Color? color = null) =>
        Box("Card", width, height).With(new Image { Sprite = Art.Ui("card"), Border = new Vector2(64), Color = color ?? Palette.Paper });

    /// <summary>A rounded patch of colour without an outline.</summary>
    public static SceneObject Plate(float width, float height, Color color) =>
        Box("Plate", width, height).With(new Image { Sprite = Art.Ui("plate"), Border = new Vector2(42), Color = color });

    /// <summary>One bold line, which shrinks rather than leave its width.</summary>
    public static SceneObject Line(string text, float fontSize, float width, Color? color = null, TextAlign align = TextAlign.Center) =>
        Box("Line", width, fontSize * 1.5f)
            .With(new Label { Text = text, FontSize = fontSize, Color = color ?? Palette.Ink, Align = align, MinScale = 0.6f });

    /// <summary>Running text, which wraps and shrinks to stay in its box.</summary>
    public static SceneObject Paragraph(string text, float fontSize, float width, float height) =>
        Box("Paragraph", width, height)
            .With(new Label { Text = text, FontSize = fontSize, Color = Palette.Ink, Bold = false, Wrap = true, MinScale = 0.6f });

    /// <summary>A title on a card of its own.</summary>
    public static SceneObject Title(string text, float width = 460, Color? color = null, Color? textColor = null) =>
        Card(width, 140, color).Holding(
            Fill("Outline").With(new Image { Sprite = Art.Ui("card_outline"), Border = new Vector2(64) }),
            Line(text, 72, width - 70, textColor));

    /// <summary>A rosette of gold and paper around a picture.</summary>
    public static SceneObject Medallion(float size, SceneObject picture) => Picture(Art.Ui("medallion"), size).Holding(picture);

    /// <summary>A groove with a coloured fill, which is shortened by its amount or by its anchors.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Image fill)
    {
        float pixel = height / 48;
        fill = new Image { Sprite = Art.Ui("bar_fill"), Border = new Vector2(16, 0), PixelSize = pixel, Color = color };
        return Box("Bar", width, height)
            .With(new Image { Sprite = Art.Ui("bar"), Border = new Vector2(24, 0), PixelSize = pixel })
            .Holding(new SceneObject("Groove") { RectTransform.Fill(margin: 8 * pixel), Fill("Fill").With(fill) });
    }

    /// <summary>A ring of stars that turns, whether or not time is frozen.</summary>
    public static SceneObject Spinner(float size) => Picture(Art.Ui("loading"), size).With(Watched.Spin(seconds: 2.2f));

    /// <summary>A burst of paper scraps, thrown by <see cref="ParticleSystem.Play"/> along a range of angles.</summary>
    public static ParticleSystem Confetti(int count, Vector2 angle, Vector2 speed) =>
        Feedback.Confetti(count, angle, speed, View.PixelsPerUnit);
}

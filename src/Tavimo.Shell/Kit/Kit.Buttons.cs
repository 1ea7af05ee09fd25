namespace Tavimo.Shell;

internal static partial class Kit
{
    private const float PillHeight = 140;

    /// <summary>Makes a button of any look: it sinks under a press, and clicks wherever and whenever it is made.</summary>
    public static SceneObject Button(string name, float width, float height, params IEnumerable<SceneObject> look) =>
        Box(name, width, height).Holding(Fill("Face", look).As(out var face)).With(new Button { Face = face }, new ButtonSfxInstaller());

    /// <summary>A round button with one of the white icons.</summary>
    public static SceneObject RoundButton(string icon, Color color, float size = 150) =>
        Button(icon, size, size, Disc(icon, color, size));

    /// <summary>The round button in a screen's top right corner.</summary>
    public static SceneObject CornerButton(string icon) => RoundButton(icon, Palette.Teal).At(840, 425);

    /// <summary>The look of a round button with one of the white icons.</summary>
    public static SceneObject Disc(string icon, Color color, float size) => Disc(color, size, Picture(Art.Icon(icon), size * 0.62f));

    /// <summary>The look of a round button, around a glyph.</summary>
    public static SceneObject Disc(Color color, float size, SceneObject glyph) => Box("Disc", size, size).Holding(
        Picture(Art.Ui("round_button"), size, color),
        Picture(Art.Ui("round_button_outline"), size),
        glyph.At(0, size * 0.03f));

    /// <summary>A button for parents: an icon and a word or two.</summary>
    public static SceneObject PillButton(string icon, string text, Color color, float width = 340) =>
        PillButton(icon, text, color, width, out _, out _);

    /// <inheritdoc cref="PillButton(string, string, Color, float)"/>
    /// <param name="face">The tinted pill, and <paramref name="glyph"/> the icon, for a button whose look changes.</param>
    public static SceneObject PillButton(string icon, string text, Color color, float width, out Image face, out Image glyph)
    {
        var caption = Line(text, 50, width - 196, Color.White);
        var button = PillButton(icon, color, width, Picture(Art.Icon(icon), 76).As(out glyph), caption, out face);

        // A short word stands in the middle of its room: its icon comes in to it, which keeps the two in the middle together.
        float spare = (width - 196 - caption.Get<Label>()!.TextSize.X) / 2;
        glyph.Owner.Transform.LocalPosition -= new Vector2(Math.Max(spare, 0), 0);
        return button;
    }

    /// <inheritdoc cref="PillButton(string, string, Color, float)"/>
    public static SceneObject PillButton(string name, Color color, float width, SceneObject glyph, SceneObject caption) =>
        PillButton(name, color, width, glyph, caption, out _);

    private static SceneObject PillButton(string name, Color color, float width, SceneObject glyph, SceneObject caption, out Image face) => Button(
        name,
        width,
        PillHeight,
        Pill("pill", color).As(out face),
        Pill("pill_outline", Color.White),
        glyph.At(width / 2 - 78, 8),
        caption.At(-38, 8));

    /// <summary>The look of a square tile: a picture on paper in a tinted frame.</summary>
    public static SceneObject Tile(Color color, float size, params IEnumerable<SceneObject> content) => Box("Tile", size, size).Holding(
        Picture(Art.Ui("tile_frame"), size, color),
        Picture(Art.Ui("tile_outline"), size),
        Picture(Art.Ui("tile_face"), size),
        new SceneObject("Content") { content }.At(0, size * 0.026f));

    /// <summary>The pulse by which a play button asks to be pressed.</summary>
    public static ImageScaler Beckon() => new() { ratio = 0.04f, speed = 3.5f };

    private static SceneObject Pill(string picture, Color color) => Fill(picture)
        .With(new Image { Sprite = Art.Ui(picture), Border = new Vector2(64, 0), PixelSize = PillHeight / 144, Color = color });
}

using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// Draws Arabic and mixed text, on a canvas or in the world: inside its object's rectangle, or centred on the object's origin
/// when it has none. The text is laid out only when it is drawn or measured.
/// </summary>
public sealed class Label : Renderer
{
    // Glyph outlines are flattened with tolerances meant for pixels, so text is laid out at this size and then scaled.
    private const float LayoutFontSize = 64;

    private readonly TextPicture _fill = new(), _outline = new();
    private (string Text, TextStyle Style, Vector2? Box) _laidOutFor;
    private TextLayout? _layout;
    private SKPath? _glyphs;

    public string Text { get; set; } = "";

    /// <summary>The size of the letters in local units: pixels on a canvas, units in the world.</summary>
    public float FontSize { get; set; } = 48;

    public bool Bold { get; set; } = true;
    public TextAlign Align { get; set; }

    /// <summary>Starts at the top of the box instead of around its middle.</summary>
    public bool AlignTop { get; set; }

    public bool Wrap { get; set; }

    /// <summary>How far the letters may shrink to fit the box, as a fraction of <see cref="FontSize"/>.</summary>
    public float MinScale { get; set; } = 1;

    /// <summary>Leaves out the lines for which there is no room even at the smallest size.</summary>
    public bool Truncate { get; set; }

    /// <summary>Shows ASCII digits as Indic ones. <see cref="Text"/> stays as it is.</summary>
    public bool IndicDigits { get; set; }

    /// <summary>Off for a right-to-left text whose brackets are stored facing the way they are to be seen.</summary>
    public bool MirrorBrackets { get; set; } = true;

    /// <summary>How far an outline reaches beyond the letters, in local units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the lines take, in local units.</summary>
    public Vector2 TextSize => Layout.Size * UnitsPerPoint;

    /// <summary>Whether the text is larger than its box even after wrapping and shrinking.</summary>
    public bool Overflows => Layout.Overflows;

    public override Rect LocalBounds => Box ?? Rect.Around(Vector2.Zero, TextSize);

    private Rect? Box => Owner.Rect?.Bounds is { Width: > 0, Height: > 0 } box ? box : null;

    private float UnitsPerPoint => FontSize / LayoutFontSize;

    private TextLayout Layout
    {
        get
        {
            var style = new TextStyle
            {
                FontSize = LayoutFontSize,
                Bold = Bold,
                Align = Align,
                AlignTop = AlignTop,
                Wrap = Wrap,
                MinScale = MinScale,
                Truncate = Truncate,
                IndicDigits = IndicDigits,
                MirrorBrackets = MirrorBrackets,
            };
            var wanted = (Text, Style: style, Box: Box?.Size / UnitsPerPoint);
            if (_layout is not null && wanted == _laidOutFor)
                return _layout;

            Forget();
            _laidOutFor = wanted;
            return _layout = new TextLayout(Text, style, wanted.Box);
        }
    }

    protected internal override void Draw(Batch batch)
    {
        var toWorld = Transform.LocalToWorld;
        var toPlace = Matrix3x2.CreateScale(UnitsPerPoint) * Matrix3x2.CreateTranslation(Box?.Center ?? Vector2.Zero) * toWorld;
        float stretch = MathF.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        if (Text.Length == 0 || stretch == 0 || FontSize <= 0)
            return;

        var layout = Layout;
        _glyphs ??= layout.Trace();
        float atRest = batch.PixelsPerUnit * UnitsPerPoint;
        if (OutlineWidth > 0)
        {
            _outline.Prepare(_glyphs, OutlineWidth / UnitsPerPoint, atRest * stretch, atRest);
            _outline.Draw(batch, toPlace, OutlineColor.WithAlpha(OutlineColor.A * Alpha));
        }

        _fill.Prepare(_glyphs, 0, atRest * stretch, atRest);
        _fill.Draw(batch, toPlace, Color);
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        _glyphs?.Dispose();
        (_layout, _glyphs) = (null, null);
        _fill.Forget();
        _outline.Forget();
    }
}

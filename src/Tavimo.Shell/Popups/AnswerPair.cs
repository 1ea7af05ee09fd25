namespace Tavimo.Shell;

/// <summary>
/// The yes and no of a question. Where the yes destroys something it looks like a warning and the no like the safe way out,
/// so that a child who taps what looks right keeps what is there.
/// </summary>
internal sealed class AnswerPair
{
    public static readonly Color Warning = Color.Hex(0xD5433B);

    private readonly Image _yesFace, _yesGlyph, _noFace;

    public AnswerPair(string yes, string no, float width, out SceneObject yesButton, out SceneObject noButton)
    {
        yesButton = Kit.PillButton("check", yes, Palette.Teal, width, out _yesFace, out _yesGlyph);
        noButton = Kit.PillButton("close", no, Palette.Coral, width, out _noFace, out _);
    }

    public void Dress(bool destroys)
    {
        _yesFace.Color = destroys ? Warning : Palette.Teal;
        _yesGlyph.Sprite = Art.Icon(destroys ? "delete" : "check");
        _noFace.Color = destroys ? Palette.Teal : Palette.Coral;
    }
}

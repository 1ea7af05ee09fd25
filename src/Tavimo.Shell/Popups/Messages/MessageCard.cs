namespace Tavimo.Shell;

/// <summary>The card of a short message: a picture, a title, a few lines and a row of buttons.</summary>
internal static class MessageCard
{
    public static SceneObject Compose(SceneObject picture, out Label title, out Label body, params IEnumerable<SceneObject> buttons) =>
        Kit.Card(1160, 640).At(0, -60).Crowned(picture).Holding(
            Kit.Column(10, Kit.Line("", 68, 1040).As(out title), Kit.Paragraph("", 48, 1020, 160).As(out body)).At(0, 35),
            Kit.Row(40, buttons).At(0, -200));

    public static SceneObject Picture(string name) => Kit.Picture(Art.Message(name), 168);
}

namespace Tavimo.Shell;

/// <summary>What all popups share: the dimmed view that stops the pointer, and the way they spring in and drop out.</summary>
internal static class PopupFrame
{
    private const float CornerInset = 26;

    public static SceneObject Around(string name, params IEnumerable<SceneObject> content)
    {
        var dim = Kit.Wash(Palette.Ink.WithAlpha(0.6f));
        dim.Add(new StillBehindWash(dim.Get<Image>()!));
        var body = Kit.Fill("Body", content);
        Clip show =
        [
            Track.Opacity(dim).From(0).To(1, at: 0.2f),
            Track.Opacity(body).From(0).To(1, at: 0.08f),
            Track.Scale(body).From(0.6f).To(1, at: 0.32f, Ease.OutBack),
        ];
        Clip hide =
        [
            Track.Opacity(dim).To(0, at: 0.2f),
            Track.Opacity(body).Hold(until: 0.1f).To(0, at: 0.2f),
            Track.Scale(body).To(0.7f, at: 0.2f, Ease.InBack),
        ];
        return Kit.Fill(name, dim, body).With(new PointerBlocker(), StateMachine.ShowHide(show, hide).Unscaled());
    }

    /// <summary>Sets a title ribbon on a card's top edge.</summary>
    public static SceneObject Titled(this SceneObject card, string title, Color color, float width = 520) =>
        card.Holding(Kit.Title(title, width, color, Color.White).At(0, card.Rect!.Size.Y / 2));

    /// <summary>Sets a picture in a medallion on a card's top edge.</summary>
    public static SceneObject Crowned(this SceneObject card, SceneObject picture) =>
        card.Holding(Kit.Medallion(290, picture).At(0, card.Rect!.Size.Y / 2 + 15));

    /// <summary>Sets a close button on a card's top right corner.</summary>
    public static SceneObject Closable(this SceneObject card, out Button close) =>
        card.Holding(Kit.RoundButton("close", Palette.Coral).At(card.Rect!.Size / 2 - new Vector2(CornerInset)).As(out close));
}

namespace Tavimo.Shell;

/// <summary>What brings a screen's backdrop to life.</summary>
internal static class Scenery
{
    public static SceneObject Sun(float size) => Kit.Picture("places/sun", size).With(new ImageScaler { ratio = 0.05f, speed = 1.4f });

    /// <param name="drift">How far it floats to the right before it turns back.</param>
    public static SceneObject Cloud(float width, float drift) =>
        Kit.Picture("places/cloud", width).With(Idle.Loop(Track.OffsetX().To(drift, at: width / 36).To(0, at: width / 18)));

    /// <summary>A butterfly that flies a figure of eight.</summary>
    public static SceneObject Butterfly(float reach, float seconds) => new("Butterfly")
    {
        Kit.Picture("places/butterfly", 70).With(Idle.Loop(Track.Scale().To(new Vector2(0.35f, 1), at: 0.16f).To(1, at: 0.36f))),
        Idle.Loop(
        [
            Track.OffsetX().To(reach, at: seconds / 4, Ease.OutSine).To(-reach, at: seconds * 3 / 4).To(0, at: seconds, Ease.InSine),
            Track.OffsetY().To(55, at: seconds / 4).To(0, at: seconds / 2).To(70, at: seconds * 3 / 4).To(0, at: seconds),
            Track.Rotation().From(-25).To(25, at: seconds / 2).To(-25, at: seconds),
        ]),
    };

    /// <summary>The app's emblem, afloat among sparkles, over its name.</summary>
    /// <param name="lit">Gives it a light of its own, where the backdrop has none behind it.</param>
    public static SceneObject Brand(float size, bool lit = true) => new("Brand")
    {
        lit ? [Kit.Glow(size * 2.2f, size * 1.8f, Color.White.WithAlpha(0.8f)).At(0, size * 0.05f)] : Array.Empty<SceneObject>(),
        Kit.Picture("brand/logo", size).With(Idle.Loop([Idle.Bobbing(null, size / 40, seconds: 4), Idle.Swaying(null, 3, seconds: 4)])),
        Sparkle(size * 0.17f, at: 0).At(size * 0.52f, size * 0.3f),
        Sparkle(size * 0.13f, at: 0.7f).At(size * -0.55f, size * -0.22f),
        Sparkle(size * 0.15f, at: 1.4f).At(size * -0.44f, size * 0.38f),
        Kit.Line("تافيمو", size * 0.27f, size * 1.4f).At(0, size * -0.66f),
    };

    /// <summary>A mascot with its shadow on the ground, which stays there when the figure hops.</summary>
    public static SceneObject Standing(KidGender who, float size, out SceneObject figure) => new("Mascot")
    {
        Kit.Picture(Art.Ui("shadow"), size * 0.58f).At(0, size * -0.455f),
        Mascots.Waving(who, size).As(out figure),
    };

    /// <summary>The mark of a game that is new.</summary>
    public static SceneObject Badge(float size) => Kit.Picture(Art.Ui("badge_new"), size)
        .With(Idle.Loop([Idle.Swaying(null, 12, seconds: 1.4f), Idle.Breathing(null, 0.1f, seconds: 1.4f)]))
        .Inactive();

    public static Track PopIn(SceneObject target, float at) => Track.Scale(target).From(0).Hold(until: at).To(1, at + 0.4f, Ease.OutBack);

    /// <summary>Two small jumps for joy.</summary>
    public static Track Hop(SceneObject figure, float at) => Track.OffsetY(figure)
        .To(0, at, Ease.InQuad)
        .To(46, at + 0.16f, Ease.OutQuad).To(0, at + 0.32f, Ease.InQuad)
        .To(26, at + 0.45f, Ease.OutQuad).To(0, at + 0.58f, Ease.InQuad);

    private static SceneObject Sparkle(float size, float at) => Kit.Picture(Art.Effect("sparkle"), size)
        .With(Idle.Loop(Track.Scale().From(0).Hold(until: at).To(1, at + 0.35f, Ease.OutBack).To(0, at + 0.9f).Hold(until: 2.4f)));
}

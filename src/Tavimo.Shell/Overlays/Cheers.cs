namespace Tavimo.Shell;

/// <summary>The celebrations after a step. They keep to the edges of the view, since the next step may begin beneath them.</summary>
internal static class Cheers
{
    public static SceneObject Compose() => Kit.Fill("Cheers", Balloons(), Rainbow(), Poppers()).With(new CheerOverlay());

    private static SceneObject Balloons()
    {
        const float Flight = 2.9f;
        string[] colors = ["coral", "sun", "teal", "plum", "blue"];
        float[] lanes = [850, -690, 560, -860, 700, -540, 880, -780];

        var cheer = Kit.Fill("Balloons");
        Clip rise = [];
        foreach (var (index, lane) in lanes.Index())
        {
            var balloon = cheer.Add(Kit.Picture("cheer/balloon_" + colors[index % colors.Length], 440 - index % 3 * 50).At(lane, -780));
            rise.Add(Track.OffsetY(balloon).From(0).Hold(until: index * 0.1f).To(1560, at: Flight - 0.7f + index * 0.1f, Ease.Linear));
            rise.Add(Idle.Swaying(balloon, index % 2 == 0 ? 9 : -9, Flight));
        }

        return Playing(cheer, show: [], idle: rise);
    }

    private static SceneObject Rainbow()
    {
        var sparkles = Kit.Confetti(16, angle: new(20, 160), speed: new(500, 1100));
        (sparkles.Sprites, sparkles.StartColors) = ([Art.Effect("star"), Art.Effect("sparkle"), Art.Effect("heart")], [Color.White]);
        (sparkles.Size, sparkles.Flutter) = (new Vector2(60, 100), 0);

        var cheer = Kit.Fill("Rainbow", new SceneObject("Corner")
        {
            sparkles,
            Kit.Picture("cheer/rainbow", 720).At(0, 20).As(out var rainbow),
            Kit.Picture("cheer/trophy", 270).At(0, -90).As(out var trophy),
        }.At(580, -290));

        Clip show =
        [
            Track.Scale(rainbow).From(0).To(1, at: 0.4f, Ease.OutBack),
            Track.OffsetY(trophy).From(-420).To(0, at: 0.4f, Ease.OutBack),
            Track.Event(at: 0.2f, sparkles.Play),
        ];
        return Playing(cheer, show, idle: [Idle.Bobbing(trophy, 36, 0.6f), Idle.Breathing(rainbow, 0.03f, 0.6f)]);
    }

    private static SceneObject Poppers()
    {
        var cheer = Kit.Fill("Poppers", new SceneObject("Prize")
        {
            Kit.Picture("cheer/rays", 560).As(out var rays),
            Kit.Picture("cheer/star", 280).As(out var star),
        }.At(-760, 370).As(out var prize));

        Clip show = [Track.Scale(prize).From(0).To(1, at: 0.4f, Ease.OutBack)];
        foreach (int side in (int[])[-1, 1])
        {
            var confetti = Kit.Confetti(36, angle: new(40, 85), speed: new(900, 2200));
            var popper = Kit.Picture("cheer/popper", 340);
            cheer.Add(new SceneObject("Popper") { confetti, popper }.At(side * 780, -360).Scaled(-side, 1));
            show.Add(Track.Scale(popper).From(0).To(1.2f, at: 0.2f, Ease.OutQuad).To(1, at: 0.4f));
            show.Add(Track.Event(at: 0.2f, confetti.Play));
        }

        return Playing(cheer, show, idle: [Track.Rotation(rays).From(0).To(-90, at: 3, Ease.Linear), Idle.Swaying(star, 12, 3)]);
    }

    // The overlay picks among all the machines beneath it, so each cheer has exactly one.
    private static SceneObject Playing(SceneObject cheer, Clip show, Clip idle) =>
        cheer.With(StateMachine.ShowHide(show, hide: Track.Opacity().To(0, at: 0.25f), idle).Unscaled());
}

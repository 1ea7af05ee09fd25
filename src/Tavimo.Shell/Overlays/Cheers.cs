namespace Tavimo.Shell;

/// <summary>
/// The celebrations after a step. They keep to the top of the view and to its corners there, clear of what the child has just
/// done, of the companion and of the next step's answers.
/// </summary>
internal static class Cheers
{
    // Games call for it between their steps, when there is no time to decode its pictures.
    public static SceneObject Compose() => Kit.Fill("Cheers", Balloons(), Rainbow(), Poppers()).With(new CheerOverlay(), new KeptReady());

    private static SceneObject Balloons()
    {
        const float Flight = 2.6f;
        string[] colors = ["coral", "sun", "teal", "plum", "blue"];
        float[] lanes = [660, -730, 530, -870, 650, -790, 560, -880];

        var cheer = Kit.Fill("Balloons");
        Clip rise = [];
        foreach (var (index, lane) in lanes.Index())
        {
            var balloon = cheer.Add(Picture("balloon_" + colors[index % colors.Length], 360 - index % 3 * 40).At(lane, 230));
            float release = index * 0.09f;
            rise.Add(Track.Scale(balloon).From(0).Hold(until: release).To(1, at: release + 0.3f, Ease.OutBack));
            rise.Add(Track.OffsetY(balloon).From(0).Hold(until: release).To(520, at: release + 1.5f, Ease.InSine));
            rise.Add(Idle.Swaying(balloon, index % 2 == 0 ? 9 : -9, Flight));
        }

        return Playing(cheer, show: [], idle: rise);
    }

    private static SceneObject Rainbow()
    {
        var sparkles = Kit.Confetti(16, angle: new(-10, 50), speed: new(500, 1900));
        (sparkles.Sprites, sparkles.StartColors) = ([Art.Effect("star"), Art.Effect("sparkle"), Art.Effect("heart")], [Color.White]);
        (sparkles.Size, sparkles.Flutter) = (new Vector2(45, 75), 0);

        var cheer = Kit.Fill("Rainbow", new SceneObject("Corner")
        {
            sparkles,
            Picture("rainbow", 420).As(out var rainbow),
            Picture("trophy", 150).At(0, -45).As(out var trophy),
        }.At(-735, 410));

        Clip show =
        [
            Track.Scale(rainbow).From(0).To(1, at: 0.4f, Ease.OutBack),
            Track.Scale(trophy).From(0).Hold(until: 0.1f).To(1, at: 0.4f, Ease.OutBack),
            Track.Event(at: 0.2f, sparkles.Play),
        ];
        return Playing(cheer, show, idle: [Idle.Bobbing(trophy, 18, 0.6f), Idle.Breathing(rainbow, 0.03f, 0.6f)]);
    }

    private static SceneObject Poppers()
    {
        var cheer = Kit.Fill("Poppers", new SceneObject("Prize")
        {
            Kit.Picture("cheer/rays", 440).As(out var rays),
            Picture("star", 220).As(out var star),
        }.At(-830, 415).As(out var prize));

        Clip show = [Track.Scale(prize).From(0).To(1, at: 0.4f, Ease.OutBack)];
        foreach (int side in (int[])[-1, 1])
        {
            var confetti = Kit.Confetti(36, angle: new(-45, 15), speed: new(500, 1700));
            var popper = Picture("popper", 220, grows: 1.2f).Rotated(-70);
            cheer.Add(new SceneObject("Popper") { confetti, popper }.At(side * 590, 450).Scaled(-side, 1));
            show.Add(Track.Scale(popper).From(0).To(1.2f, at: 0.2f, Ease.OutQuad).To(1, at: 0.4f));
            show.Add(Track.Event(at: 0.2f, confetti.Play));
        }

        return Playing(cheer, show, idle: [Track.Rotation(rays).From(0).To(-90, at: 3, Ease.Linear), Idle.Swaying(star, 12, 3)]);
    }

    // A cheer is kept ready in every game, so its pictures are decoded no finer than it shows them.
    private static SceneObject Picture(string name, float size, float grows = 1)
    {
        var sprite = Builtin.Sprite("cheer/" + name);
        sprite.Texture.ShownAtMost(size * grows);
        return Kit.Picture(sprite, size);
    }

    // The overlay picks among all the machines beneath it, so each cheer has exactly one. A cheer is what the child has earned,
    // and is watched for the moment that it plays.
    private static SceneObject Playing(SceneObject cheer, Clip show, Clip idle) =>
        cheer.With(StateMachine.ShowHide(show, hide: Track.Opacity().To(0, at: 0.25f), Endless.Watched(idle)).Unscaled());
}

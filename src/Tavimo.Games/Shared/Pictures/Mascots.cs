namespace Tavimo.Games;

/// <summary>The boy and the girl, on a canvas or in the world.</summary>
public static class Mascots
{
    private const float Drawn = 512;
    private const float LoopSeconds = 5;

    /// <summary>A mascot who waves, blinks and breathes by itself.</summary>
    public static SceneObject Waving(KidGender who, float size)
    {
        bool isBoy = who == KidGender.Boy;
        var shoulder = isBoy ? new Vector2(304, Drawn - 304) / Drawn : new Vector2(208, Drawn - 318) / Drawn;
        var arm = Pose(who, "arm", size).At((shoulder - new Vector2(0.5f)) * size);
        arm.Rect!.Pivot = shoulder;
        var eyelids = Pose(who, "eyelids", size);
        eyelids.Opacity = 0;

        // It breathes from the feet up; and the two are out of step, as two children would be.
        var figure = new SceneObject("Figure") { new RectTransform { Size = new Vector2(size), Pivot = new Vector2(0.5f, 0) } };
        float lag = isBoy ? 0 : 1.3f;
        return new SceneObject(NameOf(who)) { new RectTransform(size, size) }
            .Holding(figure.At(0, -size / 2).Holding(arm, Pose(who, "body", size), eyelids))
            .With(Idle.Loop([Wave(arm, isBoy ? -26 : 26, at: 0.4f + lag), Blink(eyelids, at: 2.6f + lag), Breathe(figure)]));
    }

    /// <summary>A still pose: "cheer", "point", "think" or "blink".</summary>
    public static SceneObject Pose(KidGender who, string pose, float size) => new($"{NameOf(who)}_{pose}")
    {
        new RectTransform(size, size),
        new Image { Sprite = Builtin.Sprite($"mascots/{NameOf(who)}_{pose}") },
    };

    /// <summary>Composes a thing for the boy and for the girl, and shows the one for the child who is playing.</summary>
    public static SceneObject ForTheChild(Func<KidGender, SceneObject> compose)
    {
        // The gate settles it when it wakes; hidden from the start, the other child's pictures are not readied with the scene.
        var (his, hers) = (compose(KidGender.Boy), compose(KidGender.Girl));
        (AppRoot.Instance?.Settings.Gender == KidGender.Girl ? his : hers).Inactive();
        return new("Child") { his, hers, new GenderGate { maleObjects = [his], femaleObjects = [hers] } };
    }

    /// <summary>What the pictures and the clips of a child are named by.</summary>
    internal static string NameOf(KidGender who) => who == KidGender.Boy ? "boy" : "girl";

    private static Track Wave(SceneObject arm, float degrees, float at)
    {
        var track = Track.Rotation(arm).From(0).Hold(until: at);
        for (int swing = 1; swing <= 6; swing++)
            track.To(swing % 2 * degrees, at + swing * 0.24f);
        return track;
    }

    private static Track Blink(SceneObject eyelids, float at) =>
        Track.Steps(() => eyelids.Opacity, opacity => eyelids.Opacity = opacity).From(0).To(1, at).To(0, at + 0.12f);

    private static Track Breathe(SceneObject figure)
    {
        var track = Track.Scale(figure).From(1);
        for (int half = 1; half <= 4; half++)
            track.To(new Vector2(1, 1 + half % 2 * 0.018f), at: half * LoopSeconds / 4);
        return track;
    }
}

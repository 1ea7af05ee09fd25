namespace Tavimo.Games;

/// <summary>How the games answer the child: success is loud and glad, a mistake is a soft puff.</summary>
public static class Feedback
{
    private const int InFrontOfTheGame = 1;

    /// <summary>Golden stars for a right answer, and confetti and a cheer for a step.</summary>
    /// <param name="holdSeconds">With the bell, the default outlasts the longest cheer, so that no question talks over it.</param>
    public static MinigameFeedback Standard(float holdSeconds = 0.7f) => new()
    {
        usePooling = true,
        picturesAhead = Ahead("star", "sparkle", "heart", "puff"),
        successSfxKey = Sounds.Right,
        successVfx =
        [
            Burst(() => new SpawnFxBloom { density = 8, radius = 1.3f, holdMotion = SpawnFxBase.HoldMotion.Wiggle }, "star", 0.6f),
        ],
        stepCompleteSfxKey = Sounds.StepDone,
        stepHoldSeconds = holdSeconds,
        stepVfxRandomPick = true,
        stepVfx =
        [
            Burst(() => new SpawnFxRingWipe { density = 14, radius = 3.6f, faceOutward = false }, "sparkle", 0.9f),
            Burst(() => new SpawnFxSpiralPop { density = 10, endRadius = 5, turns = 0.6f, travelTime = 1.3f }, "star", 0.9f),
            Burst(() => new SpawnFxRandomPop { density = 12, scatterExtents = new(6, 3.4f), minSpacing = 1.6f }, "heart", 0.9f),
        ],
        confettiPlayerPrefab = new(ConfettiCannons),
        failEffects = [new FailEffect { reason = FailReason.RuleRejected, sfxKey = Sounds.Wrong, vfx = [Burst(Puffs, "puff", 0.7f)] }],
    };

    /// <summary>The same, but the cheer asks for no balloons or poppers, which would cover a picture while it is spoken of.</summary>
    public static MinigameFeedback Uncluttered(float holdSeconds)
    {
        var feedback = Standard(holdSeconds);
        feedback.CheerUpVfxOnStepComplete = false;
        return feedback;
    }

    /// <summary>The same, but a right answer bursts into white pictures that take the colour which the director sets.</summary>
    public static MinigameFeedback Tinted(string whiteEffect = "star_white")
    {
        var feedback = Standard();
        feedback.tintSuccessVfx = true;
        feedback.successVfx = [Burst(Bloom, whiteEffect, 0.6f)];
        feedback.picturesAhead.Add(Effect(whiteEffect));
        return feedback;

        static SpawnFxBloom Bloom() => new() { density = 8, radius = 1.3f, faceOffsetDegrees = 90 };
    }

    /// <summary>Paper scraps thrown along a range of angles; <paramref name="unit"/> is the size of a world unit where they fly.</summary>
    public static ParticleSystem Confetti(int count, Vector2 angle, Vector2 speed, float unit = 1) => new()
    {
        Sprites = [Effect("confetti_strip"), Effect("confetti_dot"), Effect("confetti_triangle"), Effect("confetti_curl")],
        StartColors = [Palette.Sun, Palette.Coral, Palette.Teal, Palette.Plum, Palette.Grass, Palette.Blue],
        Count = count,
        Angle = angle,
        Speed = speed,
        Lifetime = new Vector2(1.6f, 2.4f),
        Size = new Vector2(0.31f, 0.54f) * unit,
        Spin = new Vector2(-260, 260),
        Flutter = 2,
        Gravity = 6.5f * unit,
        Drag = 1.6f,
        UnscaledTime = true,
    };

    private static Sprite Effect(string name) => Builtin.Sprite("effects/" + name);

    // What the feedback makes when the child answers, whose pictures it holds so that they are ready before.
    private static List<Sprite> Ahead(params string[] names) =>
        [.. names.Select(Effect), Effect("confetti_strip"), Effect("confetti_dot"), Effect("confetti_triangle"), Effect("confetti_curl")];

    private static SpawnFxFloating Puffs() => new() { density = 3, verticalSpeedRange = new(0.8f, 1.3f), spawnRingRadius = 0.5f };

    private static VfxEntry Burst(Func<SpawnFxBase> kind, string picture, float size)
    {
        var sprite = Effect(picture);
        var item = new Template(() => new(picture)
        {
            new SpriteRenderer { Sprite = sprite, Size = new(size), SortingLayer = InFrontOfTheGame },
        });
        return new VfxEntry { controllerPrefab = new(Compose) };

        SceneObject Compose()
        {
            var effect = kind();
            effect.itemPrefab = item;
            return new SceneObject("Burst") { effect };
        }
    }

    private static SceneObject ConfettiCannons() => new("Confetti")
    {
        Cannon(new Vector2(35, 80)).At(-8.6f, -5).As(out ParticleSystem left),
        Cannon(new Vector2(100, 145)).At(8.6f, -5).As(out ParticleSystem right),
        new ConfettiPlayer { Systems = [left, right] },
    };

    private static SceneObject Cannon(Vector2 angle)
    {
        var scraps = Confetti(24, angle, speed: new(10, 24));
        scraps.SortingLayer = InFrontOfTheGame;
        return new SceneObject("Cannon") { scraps };
    }
}

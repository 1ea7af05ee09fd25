/*
 * Plays the SpawnFx bursts and checks where, when and in what pose their items appear. Play loads
 * a burst at Center with a plain item template, steps one frame and returns the transforms of the
 * spawned children, which the tests then follow frame by frame. Fields of a burst must be set
 * before Play, since its items are there one frame later.
 */
namespace Tavimo.Player.Tests;

public sealed class BurstTests : RootTest
{
    private static readonly Vector2 Center = new(3, 1);

    [Theory]
    [InlineData(typeof(SpawnFxBloom))]
    [InlineData(typeof(SpawnFxFloating))]
    [InlineData(typeof(SpawnFxRandomPop))]
    [InlineData(typeof(SpawnFxRingWipe))]
    [InlineData(typeof(SpawnFxSpiralPop))]
    public void A_burst_grows_shrinks_and_removes_itself_while_the_game_is_paused(Type kind)
    {
        // With scaled time at a standstill, the burst can only finish if it runs on unscaled time.
        Clock.Scale = 0;
        var burst = (SpawnFxBase)Activator.CreateInstance(kind)!;
        // A density of zero still has to give one item, which the Assert.Single below relies on.
        burst.density = 0;
        var item = Assert.Single(Play(burst));
        Assert.InRange(item.LocalScale.X, 0, 0.5f);

        Run.StepUntil(() => item.LocalScale.X > 0.79f, within: 1);
        Run.StepUntil(() => burst.IsDestroyed, within: 1);

        Assert.Equal(0, item.LocalScale.X);
    }

    /// <summary>
    /// A full ring divides by its item count, 360 / 4 = 90, since both ends would meet. An open arc
    /// fills both ends, 180 / 3 = 60, so its items stand at 90, 150, 210 and 270 degrees. The
    /// intervals likewise divide half a second by 4 and by 3.
    /// </summary>
    [Theory]
    [InlineData(360, 90, 0.125)]
    [InlineData(180, 60, 0.167)]
    public void A_ring_wipe_spreads_its_items_over_the_arc_and_the_sweep(float arc, float apart, double interval)
    {
        var items = Play(new SpawnFxRingWipe { density = 4, arcDegrees = arc, holdTime = 1 });

        double start = Clock.UnscaledTime;
        foreach (var (i, item) in items.Index())
        {
            Run.StepUntil(() => item.LocalScale.X > 0);
            // StepUntil notices an item only at the end of a frame, hence the tolerance.
            Assert.Equal(interval * i, Clock.UnscaledTime - start, tolerance: 0.035);
            Assert.Equal(0, Vector2.Distance(Center + Maths.Direction(90 + apart * i) * 1.5f, item.Position), 4);
        }
    }

    [Theory]
    [InlineData(SpawnFxBase.HoldMotion.None, 0, 0, 1, 1)]
    [InlineData(SpawnFxBase.HoldMotion.Spin, 0, 15.71, 1, 1)]
    [InlineData(SpawnFxBase.HoldMotion.Wiggle, 0, 10, 1, 1)]
    [InlineData(SpawnFxBase.HoldMotion.Bob, 0.3, 0, 1, 1)]
    [InlineData(SpawnFxBase.HoldMotion.Squish, 0, 0, 1.15, 0.85)]
    [InlineData(SpawnFxBase.HoldMotion.Beat, 0, 0, 1.15, 1.15)]
    public void A_hold_motion_swings_an_item_about_its_own_pose(SpawnFxBase.HoldMotion motion, float lift, float turn, float x, float y)
    {
        // The expected values fit a moment half a second into the swing: sin(π × 0.5) = 1, so
        // Wiggle is at its full 10 degrees, while Spin has turned 10 × π × 0.5 = 15.71. A random
        // phase would make that moment unpredictable.
        var item = Play(new SpawnFxBloom
        {
            holdTime = 1,
            holdMotion = motion,
            holdIntensity = 10,
            holdFrequency = MathF.PI,
            randomizeMotionPhase = false,
        })[0];
        Run.Step(29);

        Props.Near(Center + new Vector2(0, 1.5f + lift), item.Position);
        Props.Near(new Vector2(x, y), item.LocalScale);
        Assert.Equal(90 + turn, item.Rotation, tolerance: 0.1f);
    }

    [Fact]
    public void Random_pops_keep_apart_when_they_can_and_are_all_placed_when_they_cannot()
    {
        var roomy = Play(new SpawnFxRandomPop { density = 6, minSpacing = 0.5f });

        // Each item is at distance 0 from itself, so exactly one match means that no other item is
        // nearer than 0.5.
        Assert.All(roomy, item => Assert.Single(roomy, other => Vector2.Distance(item.Position, other.Position) < 0.5f));
        Assert.Equal(6, Play(new SpawnFxRandomPop { density = 6, minSpacing = 50 }).Count);
    }

    [Fact]
    public void Successive_bursts_differ()
    {
        // NaN is within no tolerance of a number, so the first angle passes, whereas starting from
        // None demands that Random resolves to a real motion.
        var last = (Motion: SpawnFxBase.HoldMotion.None, Angle: float.NaN);
        for (int i = 0; i < 20; i++)
        {
            var burst = new SpawnFxSpiralPop { holdMotion = SpawnFxBase.HoldMotion.Random };
            float angle = Play(burst)[0].Rotation;
            Assert.NotEqual(last.Motion, burst.ResolvedMotion);
            Assert.NotEqual(last.Angle, angle, tolerance: 1f);
            last = (burst.ResolvedMotion, angle);
        }
    }

    [Fact]
    public void A_burst_without_an_item_warns_and_stays_disabled()
    {
        var burst = new SpawnFxBloom();
        Run.Load(new SceneObject("Empty") { burst });
        Run.Step(2);

        Assert.False(burst.Enabled);
        Assert.EndsWith("[PfxBase] Empty: itemPrefab is not assigned. Effect will not play.", Assert.Single(Run.Complaints));
    }

    private List<Transform> Play(SpawnFxBase burst)
    {
        burst.itemPrefab = new Template(() => new SceneObject("Item"));
        Run.Load(new SceneObject("Burst") { burst }.At(Center));
        Run.Step();
        return [.. burst.Owner.Children.Select(child => child.Transform)];
    }
}

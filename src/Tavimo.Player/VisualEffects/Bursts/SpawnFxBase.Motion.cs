namespace Tavimo.Player;

public abstract partial class SpawnFxBase
{
    private const float BobPerIntensity = 0.03f, StretchPerIntensity = 0.015f;

    private static readonly PerRun<HoldMotion> LastRandomMotion = new(() => HoldMotion.None);

    public HoldMotion holdMotion = HoldMotion.None;

    /// <summary>1 is subtle, 10 strong.</summary>
    public float holdIntensity = 5;

    public float holdFrequency = 5;
    public bool randomizeMotionPhase = true;
    public VfxEase holdEaseIn = VfxEase.OutQuad;
    public VfxEase holdEaseOut = VfxEase.OutQuad;

    private float _osc;

    /// <summary>How items stir while they show. <see cref="Random"/> never picks the same motion twice running.</summary>
    public enum HoldMotion { None, Spin, Wiggle, Bob, Squish, Beat, Random }

    /// <summary>The motion in use.</summary>
    public HoldMotion ResolvedMotion { get; private set; }

    /// <summary>Poses an item at a position and a size, with the hold motion laid over them and over its base rotation.</summary>
    protected void ApplyMotion(int i, Vector2 position, float baseScale, float motionWeight)
    {
        var item = Items[i];
        float clock = _osc + item.MotionPhase;
        float swing = Maths.Clamp01(motionWeight) * MathF.Sin(clock) * holdIntensity;
        float stretch = swing * StretchPerIntensity;
        var (lift, turn, scale) = ResolvedMotion switch
        {
            HoldMotion.Spin => (0, clock * holdIntensity, Vector2.One),
            HoldMotion.Wiggle => (0, swing, Vector2.One),
            HoldMotion.Bob => (swing * BobPerIntensity, 0, Vector2.One),
            HoldMotion.Squish => (0, 0, new Vector2(1 + stretch, 1 - stretch)),
            HoldMotion.Beat => (0, 0, new Vector2(1 + stretch)),
            _ => (0f, 0f, Vector2.One),
        };
        item.Pose(position + Vector2.UnitY * lift, item.BaseRotation + turn, scale * baseScale);
    }

    private void ResolveMotion()
    {
        ResolvedMotion = holdMotion;
        if (holdMotion != HoldMotion.Random)
            return;

        do
            ResolvedMotion = (HoldMotion)Rng.Between((int)HoldMotion.Spin, (int)HoldMotion.Beat);
        while (ResolvedMotion == LastRandomMotion.Value);
        LastRandomMotion.Value = ResolvedMotion;
    }
}

namespace Tavimo.Player;

public abstract partial class SpawnFxBase
{
    private const float BobPerIntensity = 0.03f, StretchPerIntensity = 0.015f;

    private static readonly PerRun<HoldMotion> _lastRandomMotion = new(() => HoldMotion.None);

    public HoldMotion holdMotion = HoldMotion.None;

    /// <summary>1 is subtle, 10 strong.</summary>
    public float holdIntensity = 5;

    public float holdFrequency = 5;
    public bool randomizeMotionPhase = true;
    public VfxEase holdEaseIn = VfxEase.OutQuad;
    public VfxEase holdEaseOut = VfxEase.OutQuad;

    private float _osc;
    private float[] _oscPhases = [];
    private HoldMotion _resolvedMotion;

    /// <summary>How items stir while they show. <see cref="Random"/> never picks the same motion twice running.</summary>
    public enum HoldMotion { None, Spin, Wiggle, Bob, Squish, Beat, Random }

    /// <summary>The motion in use.</summary>
    public HoldMotion ResolvedMotion => _resolvedMotion;

    /// <summary>Lays the hold motion over a pose of an item.</summary>
    /// <param name="angleForFacingDeg">What a spin sets off from, in place of the item's base rotation.</param>
    protected void ApplyMotion(
        int i, ref Vector2 position, ref float rotation, ref Vector2 scale, float baseScale, float motionWeight,
        float angleForFacingDeg = float.NaN)
    {
        float clock = _osc + _oscPhases[i];
        float swing = Maths.Clamp01(motionWeight) * MathF.Sin(clock) * holdIntensity;
        float stretch = swing * StretchPerIntensity;
        if (_resolvedMotion == HoldMotion.Bob)
            position.Y += swing * BobPerIntensity;

        rotation = _resolvedMotion switch
        {
            HoldMotion.None => rotation,
            HoldMotion.Spin => (float.IsNaN(angleForFacingDeg) ? _itemBaseRot[i] : angleForFacingDeg) + clock * holdIntensity,
            HoldMotion.Wiggle => _itemBaseRot[i] + swing,
            _ => _itemBaseRot[i],
        };
        scale = baseScale * _resolvedMotion switch
        {
            HoldMotion.Squish => new Vector2(1 + stretch, 1 - stretch),
            HoldMotion.Beat => new Vector2(1 + stretch),
            _ => Vector2.One,
        };
    }

    /// <summary>Poses an item at a position and a size, with the hold motion laid over them and over its base rotation.</summary>
    protected void PoseWithMotion(int i, Vector2 position, float baseScale, float motionWeight, float angleForFacingDeg = float.NaN)
    {
        var (rotation, scale) = (_itemBaseRot[i], Vector2.One);
        ApplyMotion(i, ref position, ref rotation, ref scale, baseScale, motionWeight, angleForFacingDeg);
        Pose(i, position, rotation, scale);
    }

    private void ResolveMotion()
    {
        _resolvedMotion = holdMotion;
        if (holdMotion != HoldMotion.Random)
            return;

        do
            _resolvedMotion = (HoldMotion)Rng.Between((int)HoldMotion.Spin, (int)HoldMotion.Beat);
        while (_resolvedMotion == _lastRandomMotion.Value);
        _lastRandomMotion.Value = _resolvedMotion;
    }
}

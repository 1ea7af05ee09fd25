namespace Tavimo.Player;

/// <summary>A burst: spawns a handful of items, lets each wait, grow, hold and shrink, and then removes itself.</summary>
public abstract partial class SpawnFxBase : Component
{
    public Template? itemPrefab;

    /// <summary>How many items there are; at least one.</summary>
    public int density = 5;

    public bool useUnscaledTime = true;
    public bool destroyOnEnd = true;
    public float upTime = 0.2f;
    public float holdTime = 0.2f;
    public float downTime = 0.25f;
    public VfxEase upEase = VfxEase.OutOvershoot;
    public VfxEase downEase = VfxEase.OutQuad;

    // One entry for each item. The base pose is what the hold motion moves about.
    protected Transform[] _items = [];
    protected Vector2[] _itemBasePos = [];
    protected float[] _itemBaseRot = [];
    protected Phase[] _phases = [];
    protected float[] _startDelays = [];

    /// <summary>The seconds that each item has spent in its present phase.</summary>
    private float[] _t = [];

    private SimplePool? _pool;
    private Template? _prefabKey;
    private bool _hasPlayed;

    /// <summary>Where an item is in its life.</summary>
    public enum Phase { Waiting, Up, Hold, Down, Done }

    /// <summary>Takes the place of <see cref="itemPrefab"/>, which a pooled burst needs again later.</summary>
    public Template? ItemOverride { get; set; }

    protected float DT => useUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>Has the burst return to a pool when it is done. One that has come out of the pool plays again.</summary>
    public void __AssignPool(SimplePool pool, Template prefabKey)
    {
        (_pool, _prefabKey) = (pool, prefabKey);
        if (_hasPlayed)
            Replay();
    }

    public void Replay()
    {
        foreach (var child in Owner.Children)
            child.Destroy();
        _items = [];
        Enabled = true;
        SpawnAndConfigure(Transform.Position);
    }

    /// <summary>Lays the items out.</summary>
    protected abstract void ConfigureItems(Vector2 spawnPos);

    /// <summary>Poses an item.</summary>
    /// <param name="envelope">Rises from 0 to 1, perhaps beyond it, holds, and falls back to 0.</param>
    /// <param name="motionWeight">How much of the hold motion shows.</param>
    protected abstract void OnItemTimeline(int i, float envelope, float motionWeight);

    protected override void Start()
    {
        if (!_hasPlayed)
            SpawnAndConfigure(Transform.Position);
    }

    protected override void Update()
    {
        _osc += DT * holdFrequency;
        bool allDone = true;
        for (int i = 0; i < _items.Length; i++)
        {
            allDone &= _phases[i] == Phase.Done;
            Tick(i);
        }

        if (allDone)
            Finish();
    }

    protected void SpawnAndConfigure(Vector2 spawnPos)
    {
        _hasPlayed = true;
        if ((ItemOverride ?? itemPrefab) is not { } template)
        {
            Logger.LogWarning($"[PfxBase] {Name}: itemPrefab is not assigned. Effect will not play.");
            Enabled = false;
            return;
        }

        ResolveMotion();
        int count = Math.Max(density, 1);
        _items = [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(spawnPos, Owner).Transform)];
        (_itemBasePos, _itemBaseRot) = (PerItem(_ => spawnPos), new float[count]);
        (_startDelays, _t) = (new float[count], new float[count]);
        _oscPhases = PerItem(_ => randomizeMotionPhase ? Rng.Range(0, MathF.Tau) : 0);

        ConfigureItems(spawnPos);
        Get<EffectTint>()?.Apply();
        _phases = PerItem(i => _startDelays[i] <= 0 ? Phase.Up : Phase.Waiting);
    }

    /// <summary>The angle at a fraction of an arc.</summary>
    protected static float AlongArc(float startDegrees, float arcDegrees, bool clockwise, float fraction) =>
        startDegrees + fraction * (clockwise ? -arcDegrees : arcDegrees);

    /// <summary>Between two values by a fraction that is kept from overshooting.</summary>
    protected static float Between(float from, float to, float fraction) => float.Lerp(from, to, Maths.Clamp01(fraction));

    protected T[] PerItem<T>(Func<int, T> valueOf) => [.. Enumerable.Range(0, _items.Length).Select(valueOf)];

    /// <summary>How far an item is through a phase of the given length.</summary>
    protected float Progress(int i, float duration) => duration <= 0 ? 1 : Maths.Clamp01(_t[i] / duration);

    /// <summary>Gives an item its first pose, which is also its base pose.</summary>
    protected void Place(int i, Vector2 position, float rotation, float scale)
    {
        (_itemBasePos[i], _itemBaseRot[i]) = (position, rotation);
        Pose(i, position, rotation, new Vector2(scale));
    }

    protected void Pose(int i, Vector2 position, float rotation, Vector2 scale) =>
        (_items[i].Position, _items[i].Rotation, _items[i].LocalScale) = (position, rotation, scale);

    private void Tick(int i)
    {
        _t[i] += DT;
        switch (_phases[i])
        {
            case Phase.Waiting:
                MoveOnAfter(i, _startDelays[i]);
                break;
            case Phase.Up:
                float grown = Progress(i, upTime);
                OnItemTimeline(i, VfxEasing.EaseEval(upEase, grown), VfxEasing.EaseEval(holdEaseIn, grown));
                MoveOnAfter(i, upTime);
                break;
            case Phase.Hold:
                OnItemTimeline(i, 1, 1);
                MoveOnAfter(i, holdTime);
                break;
            case Phase.Down:
                float shrunk = Progress(i, downTime);
                OnItemTimeline(i, 1 - VfxEasing.EaseEval(downEase, shrunk), 1 - VfxEasing.EaseEval(holdEaseOut, shrunk));
                MoveOnAfter(i, downTime);
                break;
        }
    }

    private void MoveOnAfter(int i, float duration)
    {
        if (_t[i] < duration)
            return;

        _t[i] = 0;
        if (++_phases[i] == Phase.Done)
            _items[i].Owner.IsActive = false;
    }

    private void Finish()
    {
        if (_pool is not null && _prefabKey is not null)
            _pool.Despawn(_prefabKey, Owner);
        else if (destroyOnEnd)
            Owner.Destroy();
        Enabled = false;
    }
}

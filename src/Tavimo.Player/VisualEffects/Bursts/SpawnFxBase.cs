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

    private SimplePool? _pool;
    private Template? _prefabKey;
    private bool _hasPlayed;

    /// <summary>Where an item is in its life.</summary>
    public enum Phase { Waiting, Up, Hold, Down, Done }

    /// <summary>Takes the place of <see cref="itemPrefab"/>, which a pooled burst needs again later.</summary>
    public Template? ItemOverride { get; set; }

    protected Item[] Items { get; private set; } = [];

    /// <summary>Where the burst stood when it began.</summary>
    protected Vector2 Center { get; private set; }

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
        Items = [];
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
        for (int i = 0; i < Items.Length; i++)
        {
            allDone &= Items[i].Phase == Phase.Done;
            Tick(i);
        }

        if (allDone)
            Finish();
    }

    /// <summary>The angle at a fraction of an arc.</summary>
    protected static float AlongArc(float startDegrees, float arcDegrees, bool clockwise, float fraction) =>
        startDegrees + fraction * (clockwise ? -arcDegrees : arcDegrees);

    /// <summary>Between two values by a fraction that is kept from overshooting.</summary>
    protected static float Between(float from, float to, float fraction) => float.Lerp(from, to, Maths.Clamp01(fraction));

    protected static float Progress(Item item, float duration) => duration <= 0 ? 1 : Maths.Clamp01(item.Time / duration);

    private void SpawnAndConfigure(Vector2 spawnPos)
    {
        _hasPlayed = true;
        if ((ItemOverride ?? itemPrefab) is not { } template)
        {
            Logger.LogWarning($"[PfxBase] {Name}: itemPrefab is not assigned. Effect will not play.");
            Enabled = false;
            return;
        }

        ResolveMotion();
        Center = spawnPos;
        Items = new Item[Math.Max(density, 1)];
        for (int i = 0; i < Items.Length; i++)
            Items[i] = new Item(template.Instantiate(spawnPos, Owner).Transform, randomizeMotionPhase ? Rng.Range(0, MathF.Tau) : 0);

        ConfigureItems(spawnPos);
        Get<EffectTint>()?.Apply();
        foreach (var item in Items)
            item.Phase = item.StartDelay <= 0 ? Phase.Up : Phase.Waiting;
    }

    private void Tick(int i)
    {
        var item = Items[i];
        item.Time += DT;
        switch (item.Phase)
        {
            case Phase.Waiting:
                item.MoveOnAfter(item.StartDelay);
                break;
            case Phase.Up:
                float grown = Progress(item, upTime);
                OnItemTimeline(i, VfxEasing.EaseEval(upEase, grown), VfxEasing.EaseEval(holdEaseIn, grown));
                item.MoveOnAfter(upTime);
                break;
            case Phase.Hold:
                OnItemTimeline(i, 1, 1);
                item.MoveOnAfter(holdTime);
                break;
            case Phase.Down:
                float shrunk = Progress(item, downTime);
                OnItemTimeline(i, 1 - VfxEasing.EaseEval(downEase, shrunk), 1 - VfxEasing.EaseEval(holdEaseOut, shrunk));
                item.MoveOnAfter(downTime);
                break;
        }
    }

    private void Finish()
    {
        if (_pool is not null && _prefabKey is not null)
            _pool.Despawn(_prefabKey, Owner);
        else if (destroyOnEnd)
            Owner.Destroy();
        Enabled = false;
    }

    /// <summary>One item of a burst.</summary>
    protected sealed class Item(Transform transform, float motionPhase)
    {
        public Vector2 BasePosition { get; set; }
        public float BaseRotation { get; private set; }
        public float StartDelay { get; set; }

        /// <summary>Its full size, where the items of a burst differ.</summary>
        public float TargetScale { get; set; } = 1;

        /// <summary>Its direction from the centre, in degrees.</summary>
        public float Angle { get; set; }

        public Phase Phase { get; set; }

        /// <summary>The seconds spent in the present phase.</summary>
        public float Time { get; set; }

        public float MotionPhase => motionPhase;

        /// <summary>Gives it its first pose, which is also what the hold motion moves about.</summary>
        public void Place(Vector2 position, float rotation, float scale)
        {
            (BasePosition, BaseRotation) = (position, rotation);
            Pose(position, rotation, new Vector2(scale));
        }

        public void Pose(Vector2 position, float rotation, Vector2 scale) =>
            (transform.Position, transform.Rotation, transform.LocalScale) = (position, rotation, scale);

        public void MoveOnAfter(float duration)
        {
            if (Time < duration)
                return;

            (Time, Phase) = (0, Phase + 1);
            if (Phase == Phase.Done)
                transform.Owner.IsActive = false;
        }
    }
}

namespace Tavimo.Playtest;

/// <summary>One look at a game's targets: which of them a child could touch, where, and if not, why not.</summary>
public sealed class Sight
{
    // In layout pixels, of which 135 are 90 in a window of 1280 x 720.
    private const float SmallestSize = 135, BottomMargin = 50, RestingDrift = 6, Rounding = 1;
    private const float FaintestAlpha = 0.1f;

    private static readonly Rect WholeView = Rect.Around(Vector2.Zero, View.LayoutSize);
    private static readonly Rect PauseCorner = Rect.Between(WholeView.Max - new Vector2(220, 210), WholeView.Max);

    /// <summary>Where in a target to try, since something smaller may rightly lie on its middle.</summary>
    private static readonly Vector2[] AimingPoints = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    private readonly GameOrchestrator _game;
    private readonly Camera _camera;
    private readonly Dictionary<TargetBehavior, Rect> _areas = [];
    private readonly Dictionary<TargetBehavior, Rect> _areasBefore;

    /// <param name="before">The look of a moment ago, against which rest is judged.</param>
    public Sight(GameOrchestrator game, Sight? before = null)
    {
        _game = game;
        _camera = game.Tap?.cam ?? game.DragDrop?.cam ?? throw new PlaytestException("The game has no gesture with a camera.");
        _areasBefore = before?._areas ?? [];
        Targets = Stage.FindAll<TargetBehavior>();
        foreach (var collider in Targets.SelectMany(CollidersOf))
        {
            var (target, area) = (collider.Owner.GetInParents<TargetBehavior>()!, OnView(collider.Bounds));
            _areas[target] = _areas.TryGetValue(target, out var other) ? Union(other, area) : area;
        }
    }

    public List<TargetBehavior> Targets { get; }

    /// <summary>Whether an area has moved no more between two looks than something that breathes or floats.</summary>
    public static bool IsAtRest(Rect? before, Rect now) =>
        before is { } was && Vector2.Distance(was.Min, now.Min) <= RestingDrift && Vector2.Distance(was.Max, now.Max) <= RestingDrift;

    /// <summary>Why a move is not on offer at all, as with a piece that has been placed; null when it is.</summary>
    public string? Absence(Move move) => move switch
    {
        { Target.IsVisibleAndActive: false } => "it is hidden",
        { Zone: null, Target.IsSelected: true } => "it is already selected",
        { Zone: not null, Target: IDraggableTarget { IsDraggable: false } } => "it is not draggable",
        _ when !_areas.ContainsKey(move.Target) => "it has no enabled collider",
        { Zone: IDropZoneTarget { CanAcceptDrop: false } } => "the zone accepts no drop",
        { Zone: { } zone } when !_areas.ContainsKey(zone) => "the zone has no enabled collider",
        _ => null,
    };

    /// <summary>What would keep a child from making a move that is on offer; null when nothing would.</summary>
    public string? Flaw(Move move)
    {
        if (!IsDrawn(move.Target))
            return "nothing is drawn where it is touched";
        if (FlawOf(move.Target, move) is { } flaw)
            return $"it {flaw}";
        return move.Zone is { } zone && FlawOf(zone, move) is { } zoneFlaw ? $"the zone {zoneFlaw}" : null;
    }

    /// <summary>A window position at which the move's gesture finds one of its targets, if there is one.</summary>
    public Vector2? AimAt(TargetBehavior target, Move move)
    {
        foreach (var fractions in AimingPoints)
        {
            // A piece leaves its place when it is dragged, so it is never in the way of its own drop.
            var point = View.LayoutToScreen(_areas[target].PointAt(fractions));
            var hit = HitAt(point, move)?.Owner.GetInParents<TargetBehavior>();
            if ((hit == target || hit == move.Target) && Pointer.BlockerAt(point) is null)
                return point;
        }

        return null;
    }

    /// <summary>The middle of a target in the window; null when it cannot be hit.</summary>
    public Vector2? MiddleOf(TargetBehavior target) => _areas.TryGetValue(target, out var area) ? View.LayoutToScreen(area.Center) : null;

    private static IEnumerable<Collider> CollidersOf(TargetBehavior target) =>
        target.Owner.GetAllInChildren<Collider>(activeOnly: true).Where(collider => collider.IsRunning);

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Rounding, Height: > Rounding };

    private static float OpacityOf(SceneObject? subject) => subject is null ? 1 : subject.Opacity * OpacityOf(subject.Parent);

    /// <summary>An area as the pictures are drawn: from the top left corner of 1920 x 1080.</summary>
    private static string Describe(Rect area) =>
        $"x {area.X - WholeView.X:0}..{area.Max.X - WholeView.X:0}, y {WholeView.Max.Y - area.Max.Y:0}..{WholeView.Max.Y - area.Y:0}";

    private string? FlawOf(TargetBehavior target, Move move)
    {
        var area = _areas[target];
        if (!IsAtRest(_areasBefore.TryGetValue(target, out var before) ? before : null, area))
            return "does not come to rest";
        if (MathF.Min(area.Width, area.Height) < SmallestSize - Rounding)
            return $"is too small: its collider is {area.Width:0} x {area.Height:0} layout pixels, not {SmallestSize} each way";
        if (Vector2.Distance(area.Intersect(WholeView).Size, area.Size) > Rounding)
            return $"reaches out of the view ({Describe(area)})";
        if (area.Y < WholeView.Y + BottomMargin - Rounding)
            return $"is within {BottomMargin} layout pixels of the bottom edge ({Describe(area)})";
        if (Overlap(area, PauseCorner))
            return $"reaches into the pause button's corner ({Describe(area)})";
        if (AimAt(target, move) is not null)
            return null;

        var middle = View.LayoutToScreen(area.Center);
        var inTheWay = Pointer.BlockerAt(middle)?.Owner ?? HitAt(middle, move)?.Owner;
        return $"is not what the pointer hits there: that is {inTheWay?.ToString() ?? "nothing"}";
    }

    private bool IsDrawn(TargetBehavior target) => target.Owner.GetAllInChildren<Renderer>(activeOnly: true).Exists(renderer =>
        renderer.IsRunning
        && renderer.Alpha * OpacityOf(renderer.Owner) >= FaintestAlpha
        && Overlap(OnView(renderer.Bounds), _areas[target]));

    private Collider? HitAt(Vector2 position, Move move)
    {
        var ray = _camera.RayThrough(position);
        return (move.Zone, _game.Tap, _game.DragDrop) switch
        {
            (null, { } tap, _) => ray.HitSolid(tap.rayMaxDistance, tap.hitMask) ?? ray.HitFlat(tap.rayMaxDistance, tap.hitMask),
            (not null, _, { } drag) => ray.HitFlat(drag.rayMaxDistance, drag.hitMask),
            _ => throw new PlaytestException($"The game lacks the gesture to {move}."),
        };
    }

    private Rect OnView(Rect world) =>
        Rect.Between(View.ScreenToLayout(_camera.WorldToScreen(world.Min)), View.ScreenToLayout(_camera.WorldToScreen(world.Max)));
}

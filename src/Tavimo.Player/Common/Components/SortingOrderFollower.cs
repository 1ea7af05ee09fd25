/*
 * Records how far apart two renderers are in sorting order, then restores that distance when the
 * source's order changes. Awake must find the object's own renderer before Start measures the
 * offset, and LateUpdate applies it from then on. SetSource measures afresh, so the orders at that
 * moment decide the distance kept.
 */
namespace Tavimo.Player;

/// <summary>Keeps its object's sprite a fixed distance in sorting order from another, such as that of a carried piece.</summary>
public sealed class SortingOrderFollower : Component
{
    public SpriteRenderer? sourceRenderer;

    private int cachedOffset;
    private SpriteRenderer? thisRenderer;
    private int lastSourceOrder;

    private string Prefix => $"SortingOrderFollower on {Name}: ";

    /// <summary>The source's order less its own.</summary>
    public int GetOffset() => cachedOffset;

    public SpriteRenderer? GetSource() => sourceRenderer;

    public void SetSource(SpriteRenderer? source)
    {
        // A null is refused and the earlier source stays in use.
        if (source is null)
        {
            Logger.LogWarning($"{Prefix}Cannot set null source!");
            return;
        }

        sourceRenderer = source;
        RecalculateOffset();
    }

    /// <summary>Takes the distance that the two have now as the one to keep.</summary>
    public void RecalculateOffset()
    {
        if (sourceRenderer is null || thisRenderer is null)
        {
            Logger.LogWarning($"{Prefix}Cannot recalculate - missing renderer reference!");
            return;
        }

        // Remembered along with the offset, so that the next LateUpdate sees no change and leaves
        // the order alone.
        lastSourceOrder = sourceRenderer.SortingOrder;
        cachedOffset = lastSourceOrder - thisRenderer.SortingOrder;
        Logger.LogDiagnosis($"{Prefix}Source={lastSourceOrder}, This={thisRenderer.SortingOrder}, Offset={cachedOffset}");
    }

    protected override void Awake()
    {
        thisRenderer = Get<SpriteRenderer>();
        if (thisRenderer is not null)
            return;

        Logger.LogError($"{Prefix}No SpriteRenderer found on this object!");
        Enabled = false;
    }

    protected override void Start()
    {
        if (sourceRenderer is not null)
        {
            RecalculateOffset();
            return;
        }

        Logger.LogWarning($"{Prefix}No source renderer assigned!");
        Enabled = false;
    }

    protected override void LateUpdate()
    {
        // Only a change in the source counts. An order set directly on this renderer stands until
        // then, and is then overwritten.
        if (sourceRenderer is null || thisRenderer is null || sourceRenderer.SortingOrder == lastSourceOrder)
            return;

        lastSourceOrder = sourceRenderer.SortingOrder;
        // With the source at 10 and this at 7 the offset is 3, so a source raised to 50 puts this
        // at 47.
        thisRenderer.SortingOrder = lastSourceOrder - cachedOffset;
        Logger.LogDiagnosis($"{Prefix}Source changed to {lastSourceOrder}, updating to {thisRenderer.SortingOrder}");
    }
}

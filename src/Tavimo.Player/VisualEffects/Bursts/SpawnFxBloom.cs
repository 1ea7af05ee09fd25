/*
 * Starts the items stacked at the centre of a ring or an arc. ConfigureItems fixes each one's
 * angle and end point; OnItemTimeline then moves it there while it grows and lets it shrink in
 * place.
 */
namespace Tavimo.Player;

/// <summary>A burst whose items bloom out from the centre to a ring or an arc.</summary>
public sealed class SpawnFxBloom : SpawnFxBase
{
    public float radius = 1.5f;
    public float arcDegrees = 360;
    public float startAngleDegrees = 90;
    public bool clockwise;
    public float minScale;
    public float maxScale = 1;

    /// <summary>Points the items away from the centre, like petals.</summary>
    public bool faceOutward = true;

    public float faceOffsetDegrees;

    private float[] _angles = [];
    private Vector2 _centerPos;

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        _centerPos = spawnPos;
        // Dividing by the count leaves the end of the arc free, so a full circle has no two items
        // on one spot: four items stand at 90, 180, 270 and 360 degrees.
        _angles = PerItem(i => AlongArc(startAngleDegrees, arcDegrees, clockwise, (float)i / _items.Length));
        foreach (var (i, angle) in _angles.Index())
        {
            Place(i, spawnPos, faceOutward ? angle + faceOffsetDegrees : 0, minScale);
            // Place has just stored the centre as the base position, so the end point must be
            // written after it.
            _itemBasePos[i] = spawnPos + Maths.Direction(angle) * radius;
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        // Past Up the fraction is held at 1, or the falling envelope would draw the item back to
        // the centre.
        var position = Vector2.Lerp(_centerPos, _itemBasePos[i], _phases[i] == Phase.Up ? Maths.Clamp01(envelope) : 1);
        float facing = faceOutward ? _angles[i] + faceOffsetDegrees : float.NaN;
        PoseWithMotion(i, position, Between(minScale, maxScale, envelope), motionWeight, facing);
    }
}

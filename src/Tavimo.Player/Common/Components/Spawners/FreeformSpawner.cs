namespace Tavimo.Player;

/// <summary>Puts each target on a point of its own.</summary>
public sealed class FreeformSpawner : BaseTargetSpawner
{
    public List<Transform?> spawnPoints = [];

    // Authoring aids, with no effect on play: how far apart new points are laid, and what stands on them meanwhile.
    public float layoutSpacingX = 2.5f, layoutSpacingY = 2.5f;
    public Sprite? previewSprite;

    public int GetSpawnPointCount() => spawnPoints.Count;

    /// <summary>Whether it has points, and none of them is missing.</summary>
    public bool ValidateSpawnPoints() => spawnPoints.Count > 0 && spawnPoints.TrueForAll(point => point.Exists());

    protected override Vector2 GetPosition(int index, int count)
    {
        var point = spawnPoints.ElementAtOrDefault(index);
        if (point.Exists())
            return point.Position;

        Logger.LogWarning($"FreeformSpawner: Spawn point {index} is missing. Falling back to parent position.");
        return Origin.Transform.Position;
    }
}

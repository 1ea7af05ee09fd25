namespace Tavimo.Games.Park.ShadowDrop;

/// <summary>A thing that casts a shadow.</summary>
public sealed class ShadowDropEntry
{
    /// <summary>Unique ID used to match this button to its shadow drop zone.</summary>
    public string id = "";

    /// <summary>The shared picture of the thing and, tinted dark, of its shadow.</summary>
    [SpriteKeyRef]
    public string spriteKey = "";
}

/// <summary>Two things whose shadows are alike.</summary>
public sealed class ShadowDropPair
{
    /// <summary>First item in the pair.</summary>
    public required ShadowDropEntry entryA;

    /// <summary>Second item — should look similar to entryA to challenge the player.</summary>
    public required ShadowDropEntry entryB;
}

namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>A thing that belongs to the boy or to the girl.</summary>
public sealed class HisOrHersEntry
{
    public string id = "";

    /// <summary>That of the basket in which it belongs: "boy" or "girl".</summary>
    public string category = "";

    public Sprite? sprite;

    /// <summary>Spoken when the thing appears, at the same moment as its partner's; may be empty.</summary>
    [VoKeyRef(scope: AudioKeyScope.GameScoped)]
    public string itemVoKey = "";

    /// <summary>Its own place in the basket.</summary>
    public SpriteRenderer? basketSlot;
}

/// <summary>The two things of one step.</summary>
public sealed class HisOrHersPair
{
    public required HisOrHersEntry boyItem, girlItem;
}

namespace Tavimo.Engine;

/// <summary>A bad link to the content host, put on to rehearse what a player would see. It may change at any frame.</summary>
public sealed class LinkConditions
{
    /// <summary>The host counts as not reachable, and transfers fail.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Transfers fail this way.</summary>
    public ContentFault? Fault { get; set; }

    /// <summary>Transfers crawl at this rate; at 0 they stand still.</summary>
    public int BytesPerFrame { get; set; } = int.MaxValue;

    internal void ThrowIfBroken()
    {
        if ((IsOffline ? ContentFault.Unreachable : Fault) is { } fault)
            throw new ContentFaultException(fault, "rehearsed");
    }
}

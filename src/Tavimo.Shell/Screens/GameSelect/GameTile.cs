namespace Tavimo.Shell;

/// <summary>One game on a selection screen.</summary>
public sealed partial class GameTile : Component
{
    /// <summary>What the tile shows of its game's installation.</summary>
    public enum State { NotInstalled, Installing, Installed, Error }
}

namespace Tavimo.Shell;

public sealed partial class GameCatalog
{
    public static GameCatalog Authored() => new();
}

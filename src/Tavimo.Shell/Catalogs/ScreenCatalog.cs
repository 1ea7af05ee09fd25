namespace Tavimo.Shell;

/// <summary>The screens' templates, by id.</summary>
public sealed class ScreenCatalog
{
    public List<(ScreenId id, Template<UIScreen>? prefab)> entries = [];

    public static ScreenCatalog Authored() => new()
    {
        entries =
        [
            (ScreenId.Gameplay, new(GameplayScreen.Compose)),
        ],
    };
}

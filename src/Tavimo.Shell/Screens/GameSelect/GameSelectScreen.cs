/*
 * Shows one category's games. Each Enter passes the category to the controller found in Awake,
 * which rebuilds the tiles. The back button records the category's home page before it switches,
 * because HomeScreen reads that request as it is entered.
 */
namespace Tavimo.Shell;

/// <summary>The games of one place, and the way back to that place's page.</summary>
public sealed partial class GameSelectScreen : UIScreen
{
    public GameCategory category;
    public Button? backButton;

    private GameTilesController presenter = null!;

    public override void Enter(bool refreshNasheed, Action? OnComplete = null)
    {
        base.Enter(refreshNasheed, OnComplete);
        presenter.SetCategory(category);
    }

    protected override void Awake() => presenter = Owner.GetInChildren<GameTilesController>()!;

    protected override void Start() => backButton?.Clicked += () =>
    {
        HomeNavigationIntent.SetForCategory(category);
        App.Screens.SwitchTo(ScreenId.Home);
    };
}

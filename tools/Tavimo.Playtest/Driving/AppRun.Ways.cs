namespace Tavimo.Playtest;

// The ways through the shell, by pointer: play, character, place, tile, download, intro, game, stars.
public sealed partial class AppRun
{
    /// <summary>From the splash or the home page to the first place's page.</summary>
    public void ChooseCharacter(KidGender gender = KidGender.Boy)
    {
        var home = Screen<HomeScreen>();
        Click(home.playBtn);
        Click(gender == KidGender.Girl ? home.girlBtn : home.boyBtn);
    }

    /// <summary>From any place's page to another's, and to the button that enters it.</summary>
    public Button TurnTo(GameCategory place)
    {
        var home = Screen<HomeScreen>();
        var pages = home.Owner.GetInChildren<HomeView>()!;
        for (int turns = HomeNavigationIntent.GetCategoryPage(place) - pages.CurrentPage; turns != 0; turns -= int.Sign(turns))
            Click(turns > 0 ? home.nextPageBtn : home.prevPageBtn);
        return place switch
        {
            GameCategory.Masjid => home.cat_masjidBtn,
            GameCategory.Park => home.cat_parkBtn,
            _ => home.cat_schoolBtn,
        };
    }

    /// <summary>From the places' pages, or from any place's tiles, to a place's tiles.</summary>
    public GameSelectScreen Enter(GameCategory place)
    {
        if (Screen<UIScreen>() is GameSelectScreen current)
        {
            if (current.category == place)
                return current;
            Click(current.backButton);
        }

        Click(TurnTo(place));
        return Screen<GameSelectScreen>();
    }

    /// <summary>Enters a game's place, and waits for its tile.</summary>
    public GameTile TileOf(string gameId)
    {
        var screen = Enter(App.Content.GetDefinition(gameId)!.category);
        GameTile? Tile() => screen.Owner.GetAllInChildren<GameTile>().Find(tile => tile.Data?.gameId == gameId);

        WaitOut(() => Tile() is null ? $"{gameId} has no tile" : null);
        return Tile()!;
    }

    /// <summary>Downloads a game from its tile, unless that is done or under way, and waits until it is installed.</summary>
    public void Install(string gameId)
    {
        var tile = TileOf(gameId);
        if (tile.CurrentState is GameTile.State.NotInstalled or GameTile.State.Error)
            Click(tile.primaryButton);
        WaitOut(() => tile.CurrentState == GameTile.State.Installed ? null : $"the tile of {gameId} stays at {tile.CurrentState}");
    }

    /// <summary>Opens an installed game's intro, unless it is open, and waits for its preview.</summary>
    public GameIntroPopup OpenIntro(string gameId)
    {
        if (TopPopup is not GameIntroPopup)
            Click(TileOf(gameId).primaryButton);
        var intro = Popup<GameIntroPopup>();
        WaitOut(() => intro.loadingOverlay is { IsActive: true } ? $"the preview of {gameId} does not load" : null);
        return intro;
    }

    /// <summary>Starts an installed game from its tile or its open intro, and waits until the cover has lifted.</summary>
    public void Launch(string gameId, GameDifficulty difficulty = GameDifficulty.Easy)
    {
        var intro = OpenIntro(gameId);
        Click(difficulty switch
        {
            GameDifficulty.Hard => intro.hardBtn,
            GameDifficulty.Medium => intro.mediumBtn,
            _ => intro.easyBtn,
        });
        Screen<GameplayScreen>();
    }

    public PausePopup Pause()
    {
        Click(Screen<GameplayScreen>().PauseButton);
        return Popup<PausePopup>();
    }

    /// <summary>From the stars into the same game again, and waits until the cover has lifted.</summary>
    public void PlayAgain()
    {
        Answer<GameOverPopup>(stars => stars.againButton);
        WaitOut(() => App.Overlay.IsTransitionShowing ? null : "the game is not covered to start again");
        Screen<GameplayScreen>();
    }

    /// <summary>From the stars back to the tiles of the game's place.</summary>
    public void LeaveStars()
    {
        Answer<GameOverPopup>(stars => stars.homeButton);
        Screen<GameSelectScreen>();
    }
}

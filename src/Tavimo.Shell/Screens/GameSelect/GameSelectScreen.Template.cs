namespace Tavimo.Shell;

public sealed partial class GameSelectScreen
{
    private const float GridHeight = 825, LargestCell = 390;

    internal static SceneObject Compose(Place place, GameCatalog games)
    {
        // As square a grid as the games make, with tiles as large as fit beneath the title.
        int count = Math.Max(1, games.ByCategory(place.Category).Count());
        int columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        float cell = MathF.Min(LargestCell, GridHeight / MathF.Ceiling((float)count / columns));

        var cues = Cues.Bank(Cues.Voice("choose", AudioKeys.Vo.MENU_VO_CHOOSEGAME));
        var view = Kit.Fill(
            "View",
            Walls.Behind(place, "select_" + place.Key),
            Mascots.ForTheChild(who => Scenery.Standing(who, 460, out _).At(who == KidGender.Boy ? -740 : 740, -275)),
            Kit.Title(place.Title).At(0, 440).With(new GivesWayToPopups()).As(out var title),
            new SceneObject("Tiles") { new GridLayout { Columns = columns, CellSize = new Vector2(cell), Capacity = count } }
                .At(0, -65)
                .With(new GivesWayToPopups())
                .As(out var tiles),
            Kit.CornerButton("arrow_right").Named("back").As(out Button back));

        // The line starts before the cover lets a press through, so that it never starts over a game's intro.
        view.With(
            new GameSelectView(),
            new GameTilesController { catalog = games, tilesRoot = tiles, tilePrefab = new(() => GameTile.Compose(place, cell * 0.96f)) },
            cues,
            new StateMachine(State.Once("Arriving", [Scenery.PopIn(title, at: 0.15f), cues.Says("choose", at: 0.3f)])));
        return Kit.Fill("Games of " + place.Key, view).With(new GameSelectScreen { category = place.Category, backButton = back });
    }
}

namespace Tavimo.Playtest;

/// <summary>
/// Each screen and popup of the shell and each game's wait for a tap, reached as a child reaches it, to be left alone there.
/// The intro is not among them: its demonstration is there to be watched, and never rests.
/// </summary>
public static class Untouched
{
    public const string Home = "home", Characters = "characters", Places = "places", Settings = "settings", Report = "report";
    public const string About = "about", Pause = "pause", Stars = "stars";

    private static readonly Dictionary<string, GameCategory> PlacesByName = new()
    {
        ["school"] = GameCategory.School,
        ["masjid"] = GameCategory.Masjid,
        ["park"] = GameCategory.Park,
    };

    public static IEnumerable<string> Shell => [Home, Characters, Places, .. PlacesByName.Keys, Settings, Report, About, Pause, Stars];

    public static IEnumerable<string> All => Shell.Concat(Catalog.Games.Select(game => game.id));

    /// <summary>The subjects that go on moving untouched, since what moves is there to be watched, and why.</summary>
    public static IReadOnlyDictionary<string, string> KeepMoving { get; } = new Dictionary<string, string>
    {
        [Characters] = "two fingers point at the mascots every 18 s",
        ["eid_giving"] = "its question is the animals that come and go from the bushes",
    };

    /// <summary>Goes to a subject, and calls back once it is there; a game's wait is left once the callback returns.</summary>
    public static void Visit(AppRun run, string subject, Action there)
    {
        var home = run.Screen<HomeScreen>();
        switch (subject)
        {
            case Home:
                break;
            case Characters:
                run.Click(home.playBtn);
                break;
            case Places:
                run.ChooseCharacter();
                break;
            case Settings or Report or About:
                run.Click(subject switch { Settings => home.settingsBtn, Report => home.progressBtn, _ => home.aboutBtn });
                break;
            case Pause or Stars:
                string game = Catalog.Games.First().id;
                run.ChooseCharacter();
                run.Install(game);
                run.Launch(game);
                if (subject == Pause)
                    run.Pause();
                else
                    new Child(run).PlayToStars();
                break;
            case var name when PlacesByName.TryGetValue(name, out var place):
                run.ChooseCharacter();
                run.Enter(place);
                break;
            default:
                WaitingForATap(run, Catalog.Find(subject).id, there);
                return;
        }

        run.StepSeconds(2);
        there();
    }

    /// <summary>A game, from the moment it has asked its first question and waits for the answer.</summary>
    public static void WaitingForATap(AppRun run, string game, Action there)
    {
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);

        bool hasWaited = false;
        var child = new Child(run);
        child.AboutToChoose += () =>
        {
            if (!hasWaited)
                there();
            hasWaited = true;
        };
        child.MakeMove();
        if (!hasWaited)
            throw new PlaytestException($"{game} asked nothing.");
    }
}

namespace Tavimo.Playtest;

/// <summary>The pictures of one game: its intro, each kind of question that it asks and the end of such a step.</summary>
internal static class GameShots
{
    private const double SecondsIntoCelebration = 0.6;

    public static void Take(AppRun run, Album album, string gameId, GameDifficulty difficulty, Options options)
    {
        run.ChooseCharacter(options.Gender);
        run.Install(gameId);
        run.OpenIntro(gameId);
        if (Catalog.WaysToPlay(Catalog.Find(gameId)).First().Difficulty == difficulty)
        {
            run.StepSeconds(1.2);
            album.Save($"{gameId} intro");
        }

        run.Launch(gameId, difficulty);

        // A game with phases asks each under another kind of rule.
        List<Type?> phases = [];
        bool isEndTaken = false;
        var child = new Child(run, options.Seed);
        child.Answering += _ =>
        {
            var phase = ((object?)Child.Game!.TargetRule ?? Child.Game.DragDropRule)?.GetType();
            if (phases.Contains(phase))
                return;
            phases.Add(phase);
            isEndTaken = false;
            Save("wait");
        };
        child.StepEnded += () =>
        {
            if (isEndTaken)
                return;
            isEndTaken = true;
            run.StepSeconds(SecondsIntoCelebration);
            Save("end");
        };
        child.PlayToStars();

        void Save(string moment) => album.Save($"{gameId} {difficulty} {moment}{(phases.Count > 1 ? phases.Count : "")}");
    }
}

namespace Tavimo.Playtest;

/// <summary>How many there are of everything that could leak.</summary>
/// <param name="Holds">Every hold on a picture: one that a game or a screen forgets to let go of stays, with its pixels.</param>
/// <param name="Decoded">The pictures whose pixels take memory.</param>
public sealed record Census(
    int Objects, int Textures, int Holds, int Decoded, int Materials, int Meshes, int Sounds, int Routines, int Tweens)
{
    /// <summary>Launches and leaves the games in turn, and counts after the first round, which loads what is kept, and the last.</summary>
    public static (Census First, Census Last) AroundLaunches(int launches)
    {
        using var run = new AppRun { DrawsEveryFrame = true };
        var (games, graphics) = (Catalog.Games.Select(game => game.id).ToList(), new CountingGraphics());
        run.ChooseCharacter();
        games.ForEach(run.Install);

        // The rounds between are not drawn, since decoding their pictures would take minutes.
        var first = Round(graphics);
        for (int launched = games.Count; launched < launches; launched += games.Count)
            Round(drawnWith: null);
        return (first, Round(graphics));

        Census Round(IGraphicsDevice? drawnWith)
        {
            run.Host.Graphics = drawnWith;
            foreach (string game in games)
            {
                run.Launch(game);
                run.StepSeconds(2);
                run.Pause();
                run.Answer<PausePopup>(pause => pause.HomeButton);
                run.Screen<GameSelectScreen>();
            }

            run.StepSeconds(5);
            return Take();
        }
    }

    private static Census Take() => new(
        Stage.Scenes.SelectMany(scene => scene.Roots).Sum(root => root.SelfAndDescendants().Count()),
        Resource.Alive<Texture>().Count(),
        Resource.Alive<Texture>().Sum(texture => texture.Holders),
        Resource.Alive<Texture>().Count(texture => texture.HoldsPixels),
        Resource.Alive<Material>().Count(),
        Resource.Alive<Mesh>().Count(),
        Resource.Alive<AudioClip>().Count(),
        Routine.LiveCount,
        Tween.LiveCount);
}

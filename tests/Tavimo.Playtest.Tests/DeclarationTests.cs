/*
 * Plays each game with several seeds and checks that the pictures a step shows were declared for
 * it. Undeclared listens to every finished frame while Child plays, collects the textures that
 * Drawn finds in the game's scene, and asks the orchestrator about each new one.
 */
namespace Tavimo.Playtest.Tests;

public sealed class DeclarationTests
{
    private static readonly int[] Seeds = [1, 2, 3];

    [Theory]
    [MemberData(nameof(EveryGameTests.WaysToPlay), MemberType = typeof(EveryGameTests))]
    public void Each_picture_that_a_step_shows_first_was_declared_for_that_step_or_came_with_the_scene(
        string gameId, GameDifficulty difficulty)
    {
        List<string> undeclared = [];
        foreach (int seed in Seeds)
        {
            using var run = new AppRun(seed);
            run.ChooseCharacter();
            run.Install(gameId);
            run.Launch(gameId, difficulty);
            undeclared.AddRange(Undeclared(run).Select(found => $"seed {seed}: {found}"));
        }

        // Joining the findings makes a failure list every picture of all seeds at once.
        Assert.Equal("", string.Join(", ", undeclared));
    }

    /// <summary>Plays the game to its stars, and names each picture of a file that a step draws first without having declared it.</summary>
    private static List<string> Undeclared(AppRun run)
    {
        var orchestrator = Stage.FindAll<GameOrchestrator>().Single();
        var scene = orchestrator.Owner.Scene!;
        // Starting with the textures that the scene was loaded with keeps them from being
        // reported.
        HashSet<Texture> seen = [.. scene.LoadedWith];
        List<string> undeclared = [];

        run.FrameEnded += Look;
        new Child(run).PlayToStars();
        run.FrameEnded -= Look;
        return undeclared;

        void Look()
        {
            if (!run.App.Session.IsActive)
                return;

            int step = orchestrator.StepIndex;
            // The Add succeeds only at first sight, so a picture is judged by the step that first
            // draws it: one declared in step 1 is not asked about again in step 3. Pictures that
            // do not come from a file are dropped before they are remembered.
            foreach (var picture in Drawn(scene).Where(picture => picture.IsFromFile && seen.Add(picture)))
            {
                if (!orchestrator.IsDeclared(step, picture))
                    undeclared.Add($"{picture.Name} in step {step}");
            }
        }
    }

    private static IEnumerable<Texture> Drawn(Scene scene) => Stage.FindAll<Renderer>()
        .Where(renderer => renderer.IsRunning && renderer.Owner.Scene == scene)
        .SelectMany(renderer => renderer switch
        {
            SpriteRenderer { Sprite: { } sprite } => [sprite.Texture],
            Image { Sprite: { } sprite } => [sprite.Texture],
            ParticleSystem particles => particles.Sprites.Select(sprite => sprite.Texture),
            _ => [],
        });
}

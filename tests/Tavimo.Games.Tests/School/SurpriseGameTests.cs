/*
 * Covers two games in which a right answer to a spoken name brings out a surprise: a chick from an
 * egg, or an object from a box. Most tests start a GameRun, hook Answering to see the board before
 * a move and StepEnded to see the surprise after it, then let the child play to the stars. Listen
 * supplies the spoken lines in order, so its last entry is the name being asked. The helpers at
 * the end sort names for comparison and measure how far apart two colours are.
 */
using System.Runtime.InteropServices;
using Tavimo.Games.School.ColorHatch;
using Tavimo.Games.School.ShapeBox;

namespace Tavimo.Games.Tests.School;

public class SurpriseGameTests
{
    private const string Hatch = "color_hatch", Box = "shape_box";

    [Theory]
    [InlineData(GameDifficulty.Easy, "blue green red yellow")]
    [InlineData(GameDifficulty.Medium, "blue brown green orange purple red yellow")]
    public void Each_colour_is_named_once_and_hatches_its_own_chick_from_a_whole_egg(GameDifficulty difficulty, string colors)
    {
        using var game = new GameRun<ColorHatchDirector>(Hatch, difficulty);
        var egg = Stage.FindAll<EggAnimator>().Single();
        var said = Listen(game.App);
        List<string> hatched = [];
        game.Child.Answering += move =>
        {
            // Checked before every answer, this also proves that the egg was made whole and the
            // last chick removed since the previous step.
            Assert.True(egg.eggSprite.IsRunning && egg.chickSprite.Sprite is null);
            Assert.Equal(colors, Sorted(game.Shown<ColorTarget>().Select(NameOf)));
            Assert.Equal($"vo_color_{NameOf((ColorTarget)move.Target)}.boy", said[^1]);
        };
        game.Child.StepEnded += () =>
        {
            hatched.Add(NameOf((ColorTarget)Child.Game!.ActiveTarget!));
            // The surprise needs time to play, so the handler itself runs the app for a second
            // before it looks; ActiveTarget is still the one just answered.
            game.App.StepSeconds(1);
            Assert.Equal(
                (false, true, "chick_" + hatched[^1]),
                (egg.eggSprite.IsRunning, egg.chickSprite.IsRunning, egg.chickSprite.Sprite?.Name));
        };

        game.Child.PlayToStars();

        // Comparing sorted lists catches both a colour left out and one asked twice.
        Assert.Equal(colors, Sorted(hatched));

        static string NameOf(ColorTarget button) => TaughtColor.All.Single(taught => taught.Color == button.Value).Name;
    }

    [Fact]
    public void Each_shape_is_named_once_and_brings_out_an_object_of_that_shape()
    {
        using var game = new GameRun<ShapeBoxDirector>(Box, GameDifficulty.Medium);
        var box = Stage.FindAll<BoxAnimator>().Single();
        var said = Listen(game.App);
        List<string> gifts = [];
        game.Child.Answering += move => Assert.Equal($"vo_shape_{((ImageTarget)move.Target).IconSprite!.Name}.boy", said[^1]);
        game.Child.StepEnded += () =>
        {
            game.App.StepSeconds(1);
            // Each entry pairs the Id of the answered shape with the sprite that came out, such as
            // circle:clock.
            gifts.Add($"{Child.Game!.ActiveTarget!.Id}:{box.objectSprite.Sprite?.Name}");
        };

        game.Child.PlayToStars();

        Assert.Equal("circle:clock heart:balloon oval:egg rectangle:envelope square:window star:starfish triangle:pizza", Sorted(gifts));
    }

    [Fact]
    public void The_name_repeats_until_it_is_answered_and_a_quick_answer_is_not_cheered_over_it()
    {
        using var game = new GameRun<ShapeBoxDirector>(Box);
        var said = Listen(game.App);
        game.App.StepSeconds(15);
        // Listen has already noted the first reading, so three entries mean two repeats in fifteen
        // seconds, all of the same line.
        Assert.Equal((3, 1), (said.Count, said.Distinct().Count()));

        // The tap must fall while the name is being spoken. The fourth entry marks the moment it
        // starts again, and Single then shows that the praise has replaced it.
        game.App.StepUntil(() => said.Count == 4);
        game.Tap(game.Shown<ImageTarget>().Single(Child.Game!.TargetRule!.IsValid));

        Assert.StartsWith("gesture_vo_welldone", Assert.Single(Voices.Speaking).Name);
    }

    [Fact]
    public void The_box_is_of_a_colour_that_no_shape_button_has()
    {
        using var game = new GameRun<ShapeBoxDirector>(Box, GameDifficulty.Medium);
        game.AwaitStep();
        var box = Stage.FindAll<SpriteRenderer>().Single(part => part.IsRunning && part.Sprite?.Name == "box");
        // The box's colour is read from its pixels, as it is painted into the picture, while a
        // button's colour is the tint of its icon.
        var boxColor = CommonestColor(box.Sprite!);

        var buttons = game.Shown<ImageTarget>().ConvertAll(button => button.icon!.Color);

        Assert.Equal(7, buttons.Count);
        // The distance is measured in RGB, where black and white are about 1.73 apart.
        Assert.All(buttons, button => Assert.True(Distance(button, boxColor) > 0.3f, $"{button} is like the box's {boxColor}"));
    }

    [Fact]
    public void An_egg_without_a_machine_hatches_at_the_tap_and_a_missing_chick_does_not_hold_the_game_up()
    {
        using var game = new GameRun<ColorHatchDirector>(Hatch, author: director =>
        {
            // The author callback changes the director before play: no egg has an animator, and
            // only the first colour lacks its chick.
            director.eggAnimator!.animator = null;
            director.colorEntries![0].chickSprite = null;
        });
        var egg = Stage.FindAll<EggAnimator>().Single();
        // No time passes before this check, so the egg must be gone as soon as the step ends. Only
        // target 0, whose chick is missing, keeps its egg.
        game.Child.StepEnded += () => Assert.Equal(Child.Game!.ActiveTarget!.Id == "0", egg.eggSprite.IsRunning);

        game.Child.PlayToStars();

        Assert.EndsWith("EggAnimator: Chick sprite is null!", Assert.Single(game.App.Complaints));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Too_few_entries_are_logged_and_shorten_the_game(int entries)
    {
        using var game = new GameRun<ShapeBoxDirector>(Box, author: director => director.shapeEntries = director.shapeEntries![..entries]);

        // With no entries there is no step to answer, so pausing is what shows that the game still
        // responds.
        if (entries > 0)
            game.Child.PlayToStars();
        else
            game.App.Pause();

        // Two entries against four steps must end the game after two successes, with a single
        // complaint.
        Assert.Equal(entries, game.Session.Successes);
        Assert.EndsWith($"Only {entries} entries for 4 steps!", Assert.Single(game.App.Complaints));
    }

    /// <summary>The lines spoken from now on, and the one that is under way.</summary>
    private static List<string> Listen(AppRun run)
    {
        // The first line may start before the handler below is attached, so it is taken from the
        // voices already speaking; later lines arrive through Started, which also reports sounds
        // that are not speech.
        run.StepUntil(() => Child.Game?.TargetRule is not null);
        List<string> said = [.. Voices.Speaking.Select(clip => clip.Name)];
        Speakers.Started += (_, clip) => said.AddRange(Voices.IsSpeech(clip) ? [clip.Name] : []);
        return said;
    }

    /// <summary>The colour that covers most of a picture, to the nearest sixteenth in each channel.</summary>
    private static Color CommonestColor(Sprite sprite)
    {
        var pixels = sprite.Texture.ReadPixels()!;
        Dictionary<(int, int, int), int> counts = [];
        // The sprite's rectangle bounds the scan, with its maximum excluded, so whatever else
        // shares the texture is not counted.
        for (int y = (int)sprite.Rect.Min.Y; y < (int)sprite.Rect.Max.Y; y++)
        {
            for (int x = (int)sprite.Rect.Min.X; x < (int)sprite.Rect.Max.X; x++)
            {
                // Soft edges are skipped because their colours are blended. A new key starts at 0
                // and is raised in place; if no pixel qualifies, MaxBy throws.
                if (pixels[x, y] is { A: > 0.99f } pixel)
                    CollectionsMarshal.GetValueRefOrAddDefault(counts, (Sixteenth(pixel.R), Sixteenth(pixel.G), Sixteenth(pixel.B)), out _)++;
            }
        }

        var ((r, g, b), _) = counts.MaxBy(count => count.Value);
        return new(r / 16f, g / 16f, b / 16f);

        // Rounding groups near shades: 0.53 becomes 8, which is returned as 0.5.
        static int Sixteenth(float channel) => (int)MathF.Round(channel * 16);
    }

    private static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    private static string Sorted(IEnumerable<string> names) => string.Join(' ', names.Order());
}

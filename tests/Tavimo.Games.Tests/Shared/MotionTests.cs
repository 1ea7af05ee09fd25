using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Games.Tests.Shared;

/// <summary>What a child watches moves on for as long as it is shown; what only decorates comes to rest in the pose it starts from.</summary>
public class MotionTests
{
    [Theory]
    [InlineData(GraphicsTier.Low)]
    [InlineData(GraphicsTier.Mid)]
    [InlineData(GraphicsTier.High)]
    public void A_games_demonstration_moves_with_every_frame_after_a_minute_untouched(GraphicsTier tier)
    {
        using var run = new AppRun(tier: tier);
        run.ChooseCharacter();
        run.Install("color_cloud");
        var preview = run.OpenIntro("color_cloud").previewHost;
        run.StepSeconds(60);

        var poses = new List<string>();
        for (int frame = 0; frame < 60; frame++)
        {
            run.Step();
            poses.Add(PoseOf(preview));
        }

        // The hand holds still for a moment as it presses; at the idle rate it would move on only every fifth frame.
        int moved = poses.Zip(poses.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(moved, 40, 59);
    }

    [Fact]
    public void A_mascot_comes_to_rest_in_the_pose_that_its_loop_starts_from_and_takes_up_from_there_when_woken()
    {
        using var run = new AppRun();
        var mascot = Mascots.Waving(KidGender.Boy, 5);
        run.Load(new SceneObject("Stand") { mascot });
        run.Step();
        string start = PoseOf(mascot);

        // Touched a second into its loop, it comes to rest at that moment of a later round: waving.
        run.StepSeconds(1);
        run.Tap(Vector2.Zero);
        run.StepSeconds(Stillness.RestsAfter - 0.05);
        string moving = PoseOf(mascot);
        run.StepSeconds(5);
        string resting = PoseOf(mascot);
        run.Tap(Vector2.Zero);
        string woken = PoseOf(mascot);

        Assert.NotEqual(start, moving);
        Assert.Equal(start, resting);
        Assert.Equal(start, woken);
    }

    /// <summary>Where each part of an object stands, how large it is and how much of it shows.</summary>
    private static string PoseOf(SceneObject part) =>
        $"{part.Transform.Position:F3}{part.Transform.LocalScale:F3}{part.Transform.LocalRotation:F2}{part.Opacity:F2}"
        + string.Concat(part.Children.Select(PoseOf));
}

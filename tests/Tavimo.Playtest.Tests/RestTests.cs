/*
 * Brings an app run to each subject in turn, on an offscreen display and in both graphics tiers,
 * and requires that drawing stops once idle motion rests. Subjects takes its names from Untouched,
 * less those listed there as kept moving; Untouched.Visit then leads the run to the subject and
 * measures in the callback.
 */
using Tavimo.Desktop;
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Playtest.Tests;

/// <summary>A screen that nobody touches comes to rest, on the real renderer: once its idle motion rests, it draws nothing more.</summary>
public sealed class RestTests : IDisposable
{
    private readonly OffscreenDisplay _display = new(320, 180);

    public static TheoryData<string, GraphicsTier> Subjects
    {
        get
        {
            var subjects = new TheoryData<string, GraphicsTier>();
            foreach (string subject in Untouched.All.Except(Untouched.KeepMoving.Keys))
            {
                subjects.Add(subject, GraphicsTier.High);
                subjects.Add(subject, GraphicsTier.Low);
            }

            return subjects;
        }
    }

    public void Dispose() => _display.Dispose();

    [Theory]
    [MemberData(nameof(Subjects))]
    public void Each_screen_and_each_games_wait_comes_to_rest_and_stays_there(string subject, GraphicsTier tier)
    {
        // Starts from values that cannot pass, so a visit that never reaches its callback fails
        // the test.
        using var run = new AppRun(tier: tier, prepare: _display.Attach) { DrawsEveryFrame = true };
        (long Drawn, bool Resting) afterwards = (-1, false);
        Untouched.Visit(run, subject, () =>
        {
            // The count is read one step after rest sets in, so a last frame drawn in that step is
            // not held against the subject.
            run.StepUntil(() => Stillness.IsResting, within: Stillness.RestsAfter + 5);
            run.Step();
            long drawn = run.Runtime.FramesDrawn;
            run.StepSeconds(60);
            afterwards = (run.Runtime.FramesDrawn - drawn, Stillness.IsResting);
        });

        Assert.Equal((0, true), afterwards);
    }
}

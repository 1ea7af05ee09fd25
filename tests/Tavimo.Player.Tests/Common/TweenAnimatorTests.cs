/*
 * Plays a TweenAnimator together with in-out and idle animations on one object, and samples the
 * object as time is stepped. Load puts the shared picture and the given components on that object,
 * so the tests read alpha and position from the picture or the animator. The cases cover the
 * automatic cycle, interruption, placement at the start and pointer blocking.
 */
namespace Tavimo.Player.Tests;

/// <summary>The tween animator and its animations.</summary>
public sealed class TweenAnimatorTests : RootTest
{
    private readonly SpriteRenderer _picture = new();

    [Fact]
    public void An_automatic_cycle_comes_in_idles_goes_out_and_repeats_even_while_time_is_frozen()
    {
        Load(
            new TweenAnimator { AutoAnimateIn = true, AutoInDelay = 1, AutoAnimateOut = true, RepeatCycle = true, UnscaledTime = true },
            new InOutAnim_Fade { InAnimEase = Ease.Linear, OutAnimEase = Ease.Linear },
            new IdleAnim_Float { floatHeight = 2 });
        // Scaled time stands still from here, so the cycle can advance on unscaled time alone.
        Clock.Scale = 0;

        double now = 0;
        // The fade in runs from 1 to 1.5, and the float is at its top of 2 by 2.5. The fade out is
        // halfway at 4.75, with the height held. At 5.3 the next fade in is already halfway, so
        // the starting delay isn't repeated.
        foreach (var (time, alpha, height) in new[] { (0.9, 0, 0), (1.25, 0.5, 0), (2.5, 1, 2), (4.75, 0.5, 2), (5.3, 0.5, 0) })
        {
            Run.StepSeconds(time - now);
            now = time;
            Assert.Equal(alpha, _picture.Alpha, 0.11);
            Assert.Equal(height, _picture.Transform.Position.Y, 0.1);
        }
    }

    [Fact]
    public void Idles_neither_drift_nor_pile_up_however_often_they_are_cut_short()
    {
        var animator = new TweenAnimator();
        Load(animator, new IdleAnim_Bounce(), new IdleAnim_Scale { invert = true },
            new IdleAnim_Rotate { angle = 90 }, new IdleAnim_Fade());
        for (int i = 0; i < 5; i++)
        {
            // Each round cuts an idle short by a new entrance, and that entrance or its idles by
            // an exit that gets just two frames. An idle that took its current pose as its base
            // would drift a little further each time.
            animator.AnimateIn();
            Run.StepSeconds(1.3);
            animator.AnimateIn();
            Run.StepSeconds(0.4);
            animator.AnimateOut();
            Run.Step(2);
        }

        // SnapOut must put position and scale back at once and leave no tween alive.
        animator.SnapOut();
        Assert.Equal((Vector2.Zero, Vector2.One, 0), (animator.Transform.Position, animator.Transform.LocalScale, Tween.LiveCount));
    }

    /// <summary>
    /// One frame in, the delay of a second is still running. An in-only slide already waits at its
    /// initial -4, or stands at its end of 4 if its duration is zero; a slide for both directions
    /// leaves the object at 0.
    /// </summary>
    [Theory]
    [InlineData(InOutAnimationType.In, 0.5f, -4)]
    [InlineData(InOutAnimationType.In, 0, 4)]
    [InlineData(InOutAnimationType.InAndOut, 0.5f, 0)]
    public void Only_an_in_only_slide_moves_its_object_at_the_start(InOutAnimationType direction, float duration, float x)
    {
        Load(
            new TweenAnimator { AutoAnimateIn = true, AutoInDelay = 1 },
            new InOutAnim_Slide { AnimateDirection = direction, Duration = duration, initialValue = new(-4, 0), endValue = new(4, 0) });
        Run.Step();

        Assert.Equal(x, _picture.Transform.Position.X);
    }

    [Fact]
    public void A_widget_that_has_faded_out_lets_presses_through_until_it_is_back()
    {
        var (animator, image) = (new TweenAnimator(), new Image { BlocksPointer = true });
        Load(animator, new RectTransform(100, 100), image, new InOutAnim_Fade());
        animator.AnimateOut();
        // Outlasts the fade, which takes half a second.
        Run.StepSeconds(0.6);
        Assert.False(image.BlocksPointer);

        animator.SnapIn();
        Assert.Equal((true, 1), (image.BlocksPointer, image.Alpha));
    }

    private void Load(params Component[] components) => Run.Load(new SceneObject("Prop") { _picture, components });
}

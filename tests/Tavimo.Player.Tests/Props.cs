/*
 * Builds the scene objects that tests show, hide and touch. Popping makes the base object with its
 * VisibilityAnimator and, by driver, adds a state machine, a tween or nothing to move its scale;
 * Number, Piece and Zone put colliders and targets on top of it.
 */
namespace Tavimo.Player.Tests;

/// <summary>What shows and hides an object.</summary>
public enum Driver { Machine, Tweens, None }

/// <summary>Objects for the tests to play with. They take half a second to come and to go.</summary>
internal static class Props
{
    public static SceneObject Popping(Driver driver, bool disableWhenHidden = true)
    {
        var prop = new SceneObject("Prop") { new VisibilityAnimator { disableWhenHidden = disableWhenHidden } };
        if (driver == Driver.Machine)
            prop.Add(StateMachine.ShowHide(Track.Scale().From(0).To(1, at: 0.5f), Track.Scale().To(0, at: 0.5f)));
        if (driver == Driver.Tweens)
            prop.With(new TweenAnimator(), new InOutAnim_Scale { ValuesSetup = AnimationValuesSetup.CurrentAsEnd });
        return prop;
    }

    public static SceneObject Number(Driver driver = Driver.Machine, bool disableWhenHidden = true) =>
        Popping(driver, disableWhenHidden).With(new CircleCollider(), new NumberTarget());

    public static SceneObject Piece(Driver driver = Driver.Machine)
    {
        // One renderer serves twice, as the component that draws the piece and as the icon that
        // its target works on, so both must stay the same instance.
        var picture = new SpriteRenderer { SortingOrder = 3 };
        return Popping(driver).With(picture, new CircleCollider(), new DraggableImageTarget { icon = picture });
    }

    public static SceneObject Zone() => Popping(Driver.None).With(new BoxCollider(), new DropZoneTarget { singleUse = true });

    public static Sprite Picture(string name, int width = 108, int height = 108) => new(new Texture(name, new Pixels(width, height)));

    /// <summary>
    /// Compares by distance, not by axis: an error of 0.01 on both axes is about 0.014 and passes,
    /// while 0.02 on one axis fails.
    /// </summary>
    public static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"Expected {expected}, but was {actual}.");
}

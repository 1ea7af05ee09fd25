namespace Tavimo.Games.School.ShapeBox;

/// <summary>Selects the tapped button, which is accepted only once, and opens the box.</summary>
public sealed class ShapeBoxResolution(BoxAnimator? boxAnimator, Sprite? objectSprite) : IResolution
{
    public bool Apply(IGameTarget? t)
    {
        if (t is not TargetBehavior button || !button.TrySelect())
            return false;

        boxAnimator?.PlayReveal(objectSprite);
        return true;
    }
}

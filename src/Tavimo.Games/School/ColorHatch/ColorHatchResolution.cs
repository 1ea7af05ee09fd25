namespace Tavimo.Games.School.ColorHatch;

/// <summary>Selects the tapped button, which is accepted only once, and hatches the egg.</summary>
public sealed class ColorHatchResolution(EggAnimator? eggAnimator, Sprite? chickSprite) : IResolution
{
    public bool Apply(IGameTarget? t)
    {
        if (t is not TargetBehavior button || !button.TrySelect())
            return false;

        eggAnimator?.PlayHatch(chickSprite);
        return true;
    }
}

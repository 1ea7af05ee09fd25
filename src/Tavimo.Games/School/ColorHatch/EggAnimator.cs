/*
 * Switches the egg between whole and hatched. PlayHatch stores the chick and starts the motion;
 * OnHatchMidpoint, reached partway through it, hides the egg and exposes that chick. ShowEgg makes
 * the egg whole before showing it, so one egg serves all the steps.
 */
namespace Tavimo.Games.School.ColorHatch;

/// <summary>The egg, which hatches whichever chick it is given.</summary>
public sealed class EggAnimator : SurpriseAnimator
{
    public required SpriteRenderer eggSprite, chickSprite;
    public string hatchTrigger = "Hatch";

    private int _hatchTrigHash;
    private Sprite? _pendingChickSprite;

    public void ResetToEgg()
    {
        eggSprite.Owner.IsActive = true;
        Conceal(chickSprite);
    }

    public void ShowEgg(Action? onDone = null)
    {
        ResetToEgg();
        SetShown(true, onDone);
    }

    public void HideEgg(Action? onDone = null) => SetShown(false, onDone);

    public void PlayHatch(Sprite? chick)
    {
        // Without a picture the hatching does not start, and the egg stays whole.
        if (chick is null)
        {
            Logger.LogError("EggAnimator: Chick sprite is null!");
            return;
        }

        _pendingChickSprite = chick;
        Open(_hatchTrigHash, OnHatchMidpoint);
    }

    public void OnHatchMidpoint()
    {
        eggSprite.Owner.IsActive = false;
        Expose(chickSprite, _pendingChickSprite);
    }

    protected override void Awake()
    {
        base.Awake();
        // The hash is taken once here, so hatchTrigger has to be set before Awake.
        _hatchTrigHash = StateMachine.HashOf(hatchTrigger);
        ResetToEgg();
    }
}

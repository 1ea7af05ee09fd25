namespace Tavimo.Player;

/// <summary>A picture that stays faint until the child taps it.</summary>
public class RevealableTarget : TargetBehavior, ISpriteDisplay
{
    public SpriteRenderer? icon;
    public float initialAlpha = 0.5f;

    public SpriteRenderer? Icon => icon;
    public Sprite? IconSprite { get; private set; }
    public bool Revealed { get; private set; }
    public SpriteRenderer? MainSpriteRenderer => icon;

    public void SetVisuals(Sprite? data)
    {
        IconSprite = data;
        Revealed = false;
        SetTouchable(true);
        if (icon is null)
            return;

        icon.Sprite = data;
        RevealAlpha.Set(icon, initialAlpha);
    }

    /// <summary>Marks it as found, so that it cannot be tapped again. Its alpha is left to the caller.</summary>
    public void Reveal()
    {
        Revealed = true;
        SetTouchable(false);
    }
}

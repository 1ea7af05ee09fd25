/*
 * Carries out the movements and the thanks of one person in the queue, while its caller decides
 * when each happens.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>A person of the queue, who steps up, gives thanks and walks off.</summary>
public sealed class EidPersonController : Component
{
    private const float ThankingSeconds = 0.6f;

    public SpriteRenderer? characterRenderer;

    [SfxKeyRef]
    public AudioKeyRef thankSfx;

    /// <summary>
    /// Must come before Neighbour.Start, which picks the voice by this sprite's name.
    /// </summary>
    public void SetSprite(Sprite sprite) => characterRenderer?.Sprite = sprite;

    public IEnumerator<Wait> PlayHappyAndWait()
    {
        thankSfx.Play();
        // A fixed wait, whatever the sound's length; it just outlasts the 0.55 seconds of Street's
        // Thank clip.
        yield return Wait.Seconds(ThankingSeconds);
    }

    public Tween StepTo(Vector2 position, float duration) => Transform.MoveTo(position, duration).WithEase(Ease.InOutSine);

    public Tween StepOffscreen(float x, float duration) => StepTo(Transform.Position with { X = x }, duration);
}

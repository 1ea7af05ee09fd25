namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>A bush from which animals peep. Its category says what it shows, and it can be tapped only while it shows one.</summary>
public sealed class BushController : ImageTarget
{
    private bool _occupied;

    /// <summary>From the moment that an animal appears until it has quite gone.</summary>
    public bool IsOccupied => _occupied;

    public Vector2 AnimalPosition => (icon?.Transform ?? Transform).Position;

    public override void Show(bool immediate = false, Action? callback = null)
    {
        SetTouchable(true);
        base.Show(immediate, callback);
    }

    public override void Hide(bool immediate = false, Action? callback = null) => base.Hide(immediate, () =>
    {
        SetTouchable(false);
        callback?.Invoke();
    });

    public void ShowAnimal(Sprite picture, AudioKeyRef sound, string animalCategory)
    {
        _occupied = true;
        SetCategory(animalCategory);
        SetVisuals(picture);
        sound.Play();
        Show();
    }

    /// <summary>Hides the animal. An empty bush does nothing, and does not call back.</summary>
    public void HideCurrent(bool instant = false, Action? onHidden = null)
    {
        if (!_occupied)
            return;

        Withdraw(instant, () =>
        {
            _occupied = false;
            onHidden?.Invoke();
        });
    }

    public void HideAll()
    {
        _occupied = false;
        Withdraw(instant: false, onHidden: null);
    }

    protected override void Awake()
    {
        base.Awake();
        visibilityAnim = Owner.GetInChildren<VisibilityAnimator>();
        SetTouchable(false);
    }

    private void Withdraw(bool instant, Action? onHidden)
    {
        SetCategory("");
        SetTouchable(false);
        Hide(instant, onHidden);
    }
}

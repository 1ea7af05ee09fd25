namespace Tavimo.Shell;

/// <summary>A game's picture on a selection screen, which shows whether the game is installed and is pressed to get or play it.</summary>
public sealed partial class GameTile : Component
{
    public required Image iconImage;
    public required Button primaryButton;
    public Image? statusIcon;
    public Label? progressPercent;

    /// <summary>Its right anchor is the progress.</summary>
    public Image? progressBar;

    public SceneObject? newBadge;

    private StateMachine? anim;

    /// <summary>Raised by a press while the game is still to be downloaded.</summary>
    public event Action<GameTile>? OnGet;

    /// <summary>Raised by a press while the game is installed.</summary>
    public event Action<GameTile>? OnPlay;

    /// <summary>How far a tile's game is from being playable.</summary>
    public enum State { NotInstalled, Installing, Installed, Error }

    public GameTileModel? Data { get; private set; }
    public State CurrentState { get; private set; }

    public void Bind(GameTileModel model)
    {
        Data = model;
        iconImage.Sprite = model.icon;
        SetBadge(model.isNew);
        ShowNotInstalled();
    }

    public void SetBadge(bool shown) => newBadge?.IsActive = shown;

    public void ShowNotInstalled()
    {
        Become(State.NotInstalled);
        iconImage.Color = Color.White.WithAlpha(0.5f);
        ShowProgress(false);
    }

    public void ShowInstalling(float progress)
    {
        Become(State.Installing);
        if (statusIcon is not null)
            iconImage.Color = Color.White.WithAlpha(0.3f);
        if (progressPercent is null)
            return;

        progress = Maths.Clamp01(progress);
        ShowProgress(true);
        progressPercent.Text = $"{(int)MathF.Round(progress * 100, MidpointRounding.ToEven)}%";
        if (progressBar?.Owner.Rect is { } bar)
            bar.AnchorMax = bar.AnchorMax with { X = progress };
    }

    public void ShowInstalled()
    {
        if (CurrentState == State.Installing)
            anim?.SetTrigger("Ready");
        Become(State.Installed);
        iconImage.Color = Color.White;
        ShowProgress(false);
    }

    /// <param name="failure">Not shown: a child cannot read it, and a parent gets a popup.</param>
    public void ShowError(Failure? failure)
    {
        Become(State.Error);
        progressPercent?.Owner.IsActive = false;
    }

    protected override void Awake()
    {
        primaryButton.Clicked += OnPressed;
        anim = Get<StateMachine>();
    }

    protected override void Start() => anim?.SetTrigger("Show");

    private static SceneObject ContainerOf(Component part) => part.Owner.Parent ?? part.Owner;

    private void OnPressed()
    {
        if (Data is null)
            return;

        if (CurrentState == State.Installed)
            OnPlay?.Invoke(this);
        else if (CurrentState != State.Installing)
            OnGet?.Invoke(this);
    }

    private void Become(State state)
    {
        CurrentState = state;
        primaryButton.Interactable = state != State.Installing;
        if (statusIcon is null)
            return;

        statusIcon.Sprite = ShellUI.GetGameTileStatusIcon(state);
        ContainerOf(statusIcon).IsActive = state != State.Installed;
    }

    private void ShowProgress(bool shown)
    {
        if (progressPercent is null)
            return;

        // The label too, which an earlier error has hidden on its own.
        ContainerOf(progressPercent).IsActive = progressPercent.Owner.IsActive = shown;
        progressBar?.Owner.IsActive = shown;
    }
}

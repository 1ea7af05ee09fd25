namespace Tavimo.Shell;

/// <summary>Shows how an installed game is played, and offers its difficulties and its deletion.</summary>
public sealed partial class GameIntroPopup : PopupOverlay
{
    public required Label titleText;
    public required SceneObject previewHost;
    public Button? easyBtn, mediumBtn, hardBtn;
    public required Button closeButton;
    public Button? deleteButton;
    public SceneObject? loadingOverlay;

    /// <summary>What the difficulty buttons show when there is a choice, and what they show when there is none.</summary>
    public List<SceneObject> choiceLooks = [], playLooks = [];

    private SceneObject? _spawnedIntroPrefab;
    private Action<GameDifficulty>? _onSelected;
    private Action? _onStale, _onDelete;
    private GameTileModel? _pendingModel;

    // The popup is reused, so whatever arrives for an earlier set-up is recognised by its number and dropped.
    private int _setupGen;

    private (Button? Button, GameDifficulty Difficulty)[] Choices =>
        [(easyBtn, GameDifficulty.Easy), (mediumBtn, GameDifficulty.Medium), (hardBtn, GameDifficulty.Hard)];

    public void Setup(GameTileModel model, Action<GameDifficulty>? onSelected, Action? onStale, Action? onDelete)
    {
        (_pendingModel, _onSelected, _onStale, _onDelete) = (model, onSelected, onStale, onDelete);
        _setupGen++;
        titleText.Text = model.title;
        ReleasePreview();
        SetLoading(true);

        foreach (var (button, difficulty) in Choices)
            Offer(button, model.difficulties.Includes(difficulty), () => Select(difficulty));
        bool hasChoice = !int.IsPow2((int)model.difficulties);
        choiceLooks.ForEach(look => look.IsActive = hasChoice);
        playLooks.ForEach(look => look.IsActive = !hasChoice);

        closeButton.SetListener(Hide);
        Offer(deleteButton, App.Content.IsInstalled(model.gameId), () => AskToDelete(model));
    }

    public void Select(GameDifficulty difficulty)
    {
        var onSelected = _onSelected;
        Hide();
        onSelected?.Invoke(difficulty);
    }

    protected override void OnIntroComplete()
    {
        if (_pendingModel is not { } model)
            return;

        int generation = _setupGen;
        App.Content.EnsureGameSpritesLoaded(model.gameId, IfCurrent(() => LoadPreview(model, generation)), IfCurrent(GiveUpAsStale));

        Action IfCurrent(Action action) => () =>
        {
            if (generation == _setupGen)
                action();
        };
    }

    protected override void OnOutroComplete()
    {
        ReleasePreview();
        base.OnOutroComplete();
    }

    protected override void ClearHandlersInternal()
    {
        (_pendingModel, _onSelected, _onStale, _onDelete) = (null, null, null, null);
        _setupGen++;
    }

    private static void Offer(Button? button, bool isOffered, Action onClick)
    {
        button?.Owner.IsActive = isOffered;
        button?.RemoveAllListeners();
        if (isOffered)
            button?.Clicked += onClick;
    }

    private void AskToDelete(GameTileModel model)
    {
        // The popup forgets its actions when it closes, which may be before the game is gone.
        var onDelete = _onDelete;

        // Some titles are questions themselves.
        ShellUI.ShowConfirm("حذف اللعبة", "هل تريد حذف لعبة " + model.title.TrimEnd('؟') + "؟", confirmed =>
        {
            if (!confirmed)
                return;

            // A preview still on its way will now fail, which must not be reported as a stale game.
            ClearHandlersInternal();
            Hide();
            App.Content.Uninstall(model.gameId, () => onDelete?.Invoke());
        }, destroys: true);
    }

    private void LoadPreview(GameTileModel model, int generation)
    {
        if (model.introPrefab is { IsValid: true } preview)
            App.Content.LoadIntroPrefab(preview, previewHost, OnLoaded, OnError);
        else
            SetLoading(false);

        void OnLoaded(SceneObject instance)
        {
            if (generation != _setupGen)
            {
                App.Content.ReleaseIntroPrefab(instance);
                return;
            }

            _spawnedIntroPrefab = instance;
            SetLoading(false);
        }

        void OnError(string message)
        {
            if (generation != _setupGen)
                return;

            Logger.LogWarning("[GameIntroPopup] Failed to load intro prefab: " + message);
            GiveUpAsStale();
        }
    }

    private void GiveUpAsStale()
    {
        var onStale = _onStale;
        Hide();
        onStale?.Invoke();
        ShellUI.ShowError_StaleGame();
    }

    // A preview that arrives during the outro must not wake the buttons of a popup that has had its answer.
    private void SetLoading(bool isLoading)
    {
        loadingOverlay?.IsActive = isLoading;
        foreach (var (button, _) in Choices)
            button?.Interactable = !isLoading && !IsHiding;
    }

    private void ReleasePreview()
    {
        if (_spawnedIntroPrefab is { } preview)
            App.Content.ReleaseIntroPrefab(preview);
        _spawnedIntroPrefab = null;
    }
}

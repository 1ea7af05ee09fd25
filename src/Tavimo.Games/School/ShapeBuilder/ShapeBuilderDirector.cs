namespace Tavimo.Games.School.ShapeBuilder;

/// <summary>Each step shows a shape with pieces missing, and names it once the child has dragged them in.</summary>
public sealed partial class ShapeBuilderDirector : GameDirectorBase
{
    /// <summary>How long before the end of the feedback the shape is named.</summary>
    private const float VoiceLead = 0.2f;

    /// <summary>The whole shape, as a guide for the pieces.</summary>
    public SpriteRenderer? shapeReferenceRenderer;

    /// <summary>Brings and takes away the whole display.</summary>
    public VisibilityAnimator? shapeReferenceAnimator;

    /// <summary>The half that is given on Easy.</summary>
    public SpriteRenderer? rightHalfRenderer;

    /// <summary>The shape once it is complete.</summary>
    public SpriteRenderer? fullShapeRenderer;

    public VisibilityAnimator? fullShapeAnimator;
    public GridSpawner? easyDropZoneSpawner, mediumDropZoneSpawner, hardDropZoneSpawner;
    public FreeformSpawner? buttonSpawner;
    public ShapeBuilderEntry[] shapeEntries = [];

    private PickBag<ShapeBuilderEntry> _availableEntries = new([]);
    private int _currentStep;
    private GridSpawner? _activeDropZoneSpawner;
    private ShapeBuilderEntry? _currentEntry;

    public override SkillTag SkillTags => SkillTag.Shapes | SkillTag.SpatialReasoning;

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        _currentEntry = PickRandomEntry();
        if (_currentEntry is null || LoadSprite(_currentEntry.shapeKey) is not { } correctSprite)
            yield break;

        shapeReferenceRenderer?.Sprite = correctSprite;
        shapeReferenceRenderer?.Owner.IsActive = true;
        fullShapeRenderer?.Sprite = correctSprite;
        fullShapeAnimator?.HideImmediate();
        shapeReferenceAnimator?.Show();

        if (CurrentDifficulty == GameDifficulty.Hard)
            SetupHard(correctSprite);
        else if (CurrentDifficulty == GameDifficulty.Medium)
            SetupMedium(correctSprite);
        else
            SetupEasy(correctSprite);
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < shapeEntries.Length;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        fullShapeAnimator?.ShowImmediate();
        _activeDropZoneSpawner?.RecycleAll(instant: true);
        buttonSpawner?.RecycleAll(instant: false);
        shapeReferenceRenderer?.Owner.IsActive = false;
        rightHalfRenderer?.Owner.IsActive = false;

        yield return Wait.Seconds(CelebrateStep(_currentStep) - VoiceLead);
        yield return Wait.Seconds(_currentEntry?.voice.Play() ?? 0);
        yield return shapeReferenceAnimator.HideAndWait();
        _currentStep++;
        Session.StepDone();
    }

    protected override void OnInit()
    {
        const string Missing = "not assigned!";
        this.Expect(shapeReferenceRenderer, Missing);
        this.Expect(shapeReferenceAnimator, Missing);
        this.Expect(rightHalfRenderer, Missing);
        this.Expect(fullShapeRenderer, Missing);
        this.Expect(fullShapeAnimator, Missing);
        this.Expect(easyDropZoneSpawner, Missing);
        this.Expect(mediumDropZoneSpawner, Missing);
        this.Expect(hardDropZoneSpawner, Missing);
        this.Expect(buttonSpawner, Missing);
        if (shapeEntries is [])
            Logger.LogError("ShapeBuilderDirector: shapeEntries is empty!");

        _availableEntries = new(shapeEntries);
        _currentStep = 0;
    }

    private static Sprite? LoadSprite(string key) => SharedPictures.Load(key, "ShapeBuilderDirector: Failed to load sprite");

    private ShapeBuilderEntry? PickRandomEntry() => _availableEntries.IsEmpty ? null : _availableEntries.Next();

    private IEnumerable<ShapeBuilderEntry> GetWrongEntries(ShapeBuilderEntry? exclude, int count) =>
        Rng.Shuffled(shapeEntries.Where(entry => entry != exclude)).Take(count);
}

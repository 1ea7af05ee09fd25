/*
 * Runs the shape puzzle from step to step. OnInit checks the scene's references and fills the bag
 * of entries; SetupStep draws one, brings in the board and lets the setup for the current
 * difficulty spawn zones and buttons. When the last missing piece is in, OnStepCompleted swaps the
 * pieces for the whole shape, celebrates, names it and takes the board away. _currentEntry and
 * _activeDropZoneSpawner carry the step's choice from setup to completion.
 */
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

    /// <summary>
    /// Empty until OnInit fills it from shapeEntries, so PickRandomEntry gives null before that.
    /// </summary>
    private PickBag<ShapeBuilderEntry> _availableEntries = new([]);
    private GridSpawner? _activeDropZoneSpawner;
    private ShapeBuilderEntry? _currentEntry;

    public override SkillTag SkillTags => SkillTag.Shapes | SkillTag.SpatialReasoning;

    /// <summary>
    /// A step's shape and decoys are drawn at random, so the pictures are declared for the whole
    /// game and not step by step.
    /// </summary>
    public override IEnumerable<Sprite?> PicturesOfEveryStep() =>
        SharedPictures.DeclaredBy(gameId).Concat(PicturesOn(shapeReferenceAnimator));

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        // Kept in a field because AskFor excludes it from the decoys and OnStepCompleted speaks
        // its name.
        _currentEntry = PickRandomEntry();
        if (_currentEntry is null || LoadSprite(_currentEntry.shapeKey) is not { } correctSprite)
            yield break;

        shapeReferenceRenderer?.Sprite = correctSprite;
        shapeReferenceRenderer?.Owner.IsActive = true;
        // The finished shape gets its picture now but stays hidden, so that OnStepCompleted can
        // show it without loading anything.
        fullShapeRenderer?.Sprite = correctSprite;
        fullShapeAnimator?.HideImmediate();
        shapeReferenceAnimator?.Show();

        // Any difficulty other than Medium and Hard is set up as Easy.
        Action<Sprite> setup = CurrentDifficulty switch
        {
            GameDifficulty.Medium => SetupMedium,
            GameDifficulty.Hard => SetupHard,
            _ => SetupEasy,
        };
        setup(correctSprite);
    }

    /// <summary>
    /// There are as many steps as entries: with six shapes, step 4 gives 5 &lt; 6 and goes on, and
    /// step 5 gives 6 &lt; 6 and ends the game.
    /// </summary>
    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < shapeEntries.Length;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        // The whole shape appears before the pieces are recycled, so the board is not left empty
        // in between.
        fullShapeAnimator?.ShowImmediate();
        _activeDropZoneSpawner?.RecycleAll(instant: true);
        buttonSpawner?.RecycleAll(instant: false);
        // The finished shape now stands in for the guide and the given half. SetupStep turns the
        // guide on again, but only SetupEasy turns on the half.
        shapeReferenceRenderer?.Owner.IsActive = false;
        rightHalfRenderer?.Owner.IsActive = false;

        // CelebrateStep gives the length of the feedback in seconds; feedback of 1.5 seconds would
        // let the name start after 1.3.
        yield return Wait.Seconds(CelebrateStep(stepIndex) - VoiceLead);
        yield return Wait.Seconds(Voice.Say(_currentEntry?.voice ?? default));
        // The board is gone before the step is reported as done, so the next shape is not swapped
        // in while this one is still in sight.
        yield return shapeReferenceAnimator.HideAndWait();
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(shapeReferenceRenderer, "ShapeBuilderDirector: shapeReferenceRenderer not assigned!");
        Expect.Assigned(shapeReferenceAnimator, "ShapeBuilderDirector: shapeReferenceAnimator not assigned!");
        Expect.Assigned(rightHalfRenderer, "ShapeBuilderDirector: rightHalfRenderer not assigned!");
        Expect.Assigned(fullShapeRenderer, "ShapeBuilderDirector: fullShapeRenderer not assigned!");
        Expect.Assigned(fullShapeAnimator, "ShapeBuilderDirector: fullShapeAnimator not assigned!");
        Expect.Assigned(easyDropZoneSpawner, "ShapeBuilderDirector: easyDropZoneSpawner not assigned!");
        Expect.Assigned(mediumDropZoneSpawner, "ShapeBuilderDirector: mediumDropZoneSpawner not assigned!");
        Expect.Assigned(hardDropZoneSpawner, "ShapeBuilderDirector: hardDropZoneSpawner not assigned!");
        Expect.Assigned(buttonSpawner, "ShapeBuilderDirector: buttonSpawner not assigned!");
        Expect.NotEmpty(shapeEntries, "ShapeBuilderDirector: shapeEntries is empty!");

        _availableEntries = new(shapeEntries);
    }

    private static Sprite? LoadSprite(string key) => SharedPictures.Load(key, "ShapeBuilderDirector: Failed to load sprite");

    private ShapeBuilderEntry? PickRandomEntry() => _availableEntries.IsEmpty ? null : _availableEntries.Next();

    /// <summary>
    /// Shuffling before taking gives different entries, and fewer than count if there are not
    /// enough. Entries are compared by reference, so exclude must be the very object from
    /// shapeEntries.
    /// </summary>
    private IEnumerable<ShapeBuilderEntry> GetWrongEntries(ShapeBuilderEntry? exclude, int count) =>
        Rng.Shuffled(shapeEntries.Where(entry => entry != exclude)).Take(count);
}

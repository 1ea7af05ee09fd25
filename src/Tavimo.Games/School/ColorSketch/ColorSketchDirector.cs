/*
 * Runs the rounds in which the child drags colours onto the areas of a sketch. OnInit shuffles the
 * pictures for the difficulty; SetupStep places one on the paper, shows the paper, and then offers
 * buttons that include the colours its zones require. A drop is matched by category, which for a
 * button is its colorName, and the step ends after as many right drops as there are zones.
 * OnStepCompleted celebrates and destroys the picture before it reports the step done.
 */
using Tavimo.Games;

namespace Tavimo.Player.Games.School.ColorSketch;

/// <summary>Each step lays down a sketch; it ends when every area has been given its colour.</summary>
public sealed class ColorSketchDirector : GameDirectorBase
{
    private const float PaperSeconds = 0.8f, SecondsBeforeTheCheer = 0.5f;

    /// <summary>The parent of the step's picture.</summary>
    public SceneObject? paperContainer;

    public VisibilityAnimator? paperAnimator;
    public GridSpawner? colorButtonSpawner;

    /// <summary>Pictures of one area, and of two that need different colours.</summary>
    public Sketch[] easyPictures = [], mediumPictures = [];

    public ColorSketchColor[] availableColors = [];
    public int totalSteps = 5;
    /// <summary>
    /// Counts the buttons in all, with the required colours included.
    /// </summary>
    public int easyButtonCount = 4, mediumButtonCount = 5;

    private List<Sketch> shuffledPictures = [];
    /// <summary>
    /// Made by SetupStep and destroyed by OnStepCompleted, so the paper holds one picture at a
    /// time.
    /// </summary>
    private SceneObject? currentPicture;

    public override SkillTag SkillTags => SkillTag.Colors | SkillTag.Logic;

    // A playing shows a few of the pictures, each once.
    public override IEnumerable<Sprite?> PicturesOfStep(int stepIndex) =>
        stepIndex < totalSteps && shuffledPictures is [_, ..] ? shuffledPictures[stepIndex % shuffledPictures.Count].Layers : [];

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (paperContainer is null || shuffledPictures is [])
            yield break;

        // The remainder starts the list again when there are more steps than pictures: with 3
        // pictures, step 4 takes picture 1. PicturesOfStep uses the same formula and has to stay
        // in line with it.
        currentPicture = shuffledPictures[stepIndex % shuffledPictures.Count].Instantiate(paperContainer).At(Vector2.Zero);
        var zones = currentPicture.GetAllInChildren<ColorSketchZone>(activeOnly: true);
        // A picture without zones could never be completed, so the setup ends before the paper is
        // shown or drops are asked for.
        if (zones is [])
        {
            Logger.LogError($"ColorSketchDirector: No ColorSketchZone found in template '{currentPicture.Name}'!");
            yield break;
        }

        paperAnimator?.Show();
        yield return Wait.Seconds(PaperSeconds);

        // The sketches wait until the paper has had its 0.8 seconds to arrive.
        foreach (var zone in zones)
        {
            zone.ShowSketch();
            zone.SetFeedback(orchestrator.Feedback);
        }

        int buttons = CurrentDifficulty.CountsAsEasy ? easyButtonCount : mediumButtonCount;
        var choices = GenerateColorChoices(zones.ConvertAll(zone => zone.RequiredColor), buttons);
        colorButtonSpawner?.Spawn(choices.ConvertAll(choice => choice.color), NameOf, NameOf);
        AskForDrops(new MatchingCategoryDragRule(), new HideSourceResolution(), new RemainingCountProgress().Set(zones.Count));

        // The spawner passes back only a colour, so its name is looked up among the choices. The
        // first match wins, which is why the colours on offer have to differ.
        string NameOf(Color color) => choices.First(choice => choice.color == color).colorName;
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        colorButtonSpawner?.RecycleAll(instant: false);
        yield return Wait.Seconds(SecondsBeforeTheCheer);

        yield return Wait.Seconds(CelebrateStep(stepIndex));
        // The paper goes before the picture is destroyed, so the child does not see the drawing
        // vanish from it. After the last step the paper is not hidden here.
        if (HasMoreSteps(stepIndex))
            yield return paperAnimator.HideAndWait();

        Discard(currentPicture);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.That(
            paperContainer is not null && paperAnimator is not null,
            "ColorSketchDirector: Paper container or animator not assigned!");
        Expect.Assigned(colorButtonSpawner, "ColorSketchDirector: Color button spawner not assigned!");

        // Shuffled once for the whole game, so the steps and PicturesOfStep see the same order.
        shuffledPictures = Rng.Shuffled(CurrentDifficulty.CountsAsEasy ? easyPictures : mediumPictures);
        Expect.NotEmpty(shuffledPictures, $"ColorSketchDirector: No templates assigned for difficulty {CurrentDifficulty}!");
    }

    /// <summary>Takes the picture off the paper once it is drawn no more.</summary>
    private static void Discard(SceneObject? picture) => picture?.Destroy();

    private List<ColorSketchColor> GenerateColorChoices(List<string> requiredColors, int totalCount)
    {
        List<ColorSketchColor> choices = [];
        foreach (string name in requiredColors)
        {
            if (Array.Find(availableColors, entry => entry.colorName == name) is { } required && !choices.Contains(required))
                choices.Add(required);
            else
                Logger.LogWarning($"ColorSketchDirector: Required color '{name}' not found in availableColors!");
        }

        // Required colours are left out here, so a filler cannot repeat one of them. With 5
        // buttons and 2 required colours, 3 fillers are taken, or fewer if the list runs short.
        var others = Rng.Shuffled(availableColors.Where(entry => !requiredColors.Contains(entry.colorName)));
        // Shuffled again, because otherwise the required colours would come first and give the
        // answer away.
        return Rng.Shuffled(choices.Concat(others.Take(totalCount - choices.Count)));
    }
}

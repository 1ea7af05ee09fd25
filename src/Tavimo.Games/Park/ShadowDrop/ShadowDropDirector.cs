/*
 * Asks for one shadow at a time on the easy difficulty and for a pair of look-alikes otherwise,
 * and mixes the right things with wrong ones. OnInit fills a bag of indices, and each SetupStep
 * draws one and picks wrong entries from the rest. LayOut then maps every picture to its id and
 * spawns both rows from that map, so a thing and its shadow carry the same id. OnStepCompleted
 * sends off the things first and the shadows after them, recycles both, and reports the step done
 * last.
 */
namespace Tavimo.Games.Park.ShadowDrop;

/// <summary>Each step shows a shadow, or two that are alike, and ends when every one has been given the thing that casts it.</summary>
public sealed class ShadowDropDirector : GameDirectorBase
{
    /// <summary>The seconds that the shadows have for leaving.</summary>
    public const float ExitSeconds = 2.4f;

    public GridSpawner? dropZoneSpawner, draggableSpawner;
    public List<ShadowDropEntry> easyEntries = [];
    /// <summary>
    /// Counts the right thing too: 4 means one right and three wrong. The scene has four stumps for
    /// them.
    /// </summary>
    public int easyDraggableCount = 4;
    public List<ShadowDropPair> mediumPairs = [];
    /// <summary>
    /// Counts both right things, so 4 leaves room for two wrong ones.
    /// </summary>
    public int mediumDraggableCount = 4;
    public required int totalSteps;

    /// <summary>
    /// The spawners are given pictures only, and find the id of each one here. It holds the current
    /// step alone.
    /// </summary>
    private readonly Dictionary<Sprite, string> spriteIdMap = [];
    /// <summary>
    /// Holds positions in easyEntries or in mediumPairs, by the same CountsAsEasy test that
    /// SetupStep uses. The two tests must stay alike, or an index would be looked up in the wrong
    /// list.
    /// </summary>
    private PickBag<int> availableIndices = new([]);

    public override SkillTag SkillTags => SkillTag.VisualDiscrimination;

    // Any of them may be offered at any step, as the wrong ones are picked.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() => ShadowDropScene.SpriteKeysAt(CurrentDifficulty).Select(SharedPictures.Find);

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (availableIndices.IsEmpty)
            Logger.LogError("ShadowDropDirector: No entries assigned for this difficulty!");
        else if (CurrentDifficulty.CountsAsEasy)
            SetupEasyStep(availableIndices.Next());
        else
            SetupMediumStep(availableIndices.Next());
        yield break;
    }

    public override bool HasMoreSteps(int stepIndex) => stepIndex + 1 < totalSteps;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex)
    {
        float celebration = CelebrateStep(stepIndex);
        // The things left over go during the celebration, while the shadows stay until it has
        // ended.
        draggableSpawner?.HideAll(instant: false);
        yield return Wait.Seconds(celebration);

        dropZoneSpawner?.HideAll(instant: false);
        // Recycling must wait for the shadows' exit animation, whose length the scene derives from
        // this same constant.
        yield return Wait.Seconds(ExitSeconds);

        draggableSpawner?.RecycleAll(instant: false);
        dropZoneSpawner?.RecycleAll(instant: false);
        Session.StepDone();
    }

    protected override void OnInit()
    {
        Expect.Assigned(dropZoneSpawner, "DropZone Spawner not assigned!");
        Expect.Assigned(draggableSpawner, "Draggable Spawner not assigned!");

        InitPool();
    }

    /// <summary>
    /// Indices are drawn instead of entries because the choice of wrong ones has to leave out the
    /// position that was drawn.
    /// </summary>
    private void InitPool() =>
        availableIndices = new(Enumerable.Range(0, CurrentDifficulty.CountsAsEasy ? easyEntries.Count : mediumPairs.Count));

    private void SetupEasyStep(int index)
    {
        LayOut([easyEntries[index]], GetWrongEasyEntries(index, easyDraggableCount - 1));
        AskForMatches(new OneShotProgress());
    }

    private void SetupMediumStep(int index)
    {
        // The count comes from what was really laid out. If one picture of the pair fails to load,
        // one match completes the step instead of two that could never be made.
        int shadows = LayOut(Both(mediumPairs[index]), GetWrongMediumEntries(index, mediumDraggableCount - 2));
        AskForMatches(new RemainingCountProgress().Set(shadows));
    }

    private void AskForMatches(IProgressRule progress) =>
        AskForDrops(new MatchingIdDragRule(), new HideSourceResolution(hideImmediate: true), progress);

    /// <summary>
    /// Shuffles before taking, so the wrong ones vary. Too short a list simply gives fewer.
    /// </summary>
    private IEnumerable<ShadowDropEntry> GetWrongEasyEntries(int excludeIndex, int count) =>
        Rng.Shuffled(easyEntries.Where((_, index) => index != excludeIndex)).Take(count);

    /// <summary>
    /// Drops the whole pair asked for, then mixes single entries. Six pairs leave ten entries to
    /// take from, and two that look alike may both be taken.
    /// </summary>
    private IEnumerable<ShadowDropEntry> GetWrongMediumEntries(int excludePairIndex, int count) =>
        Rng.Shuffled(mediumPairs.Where((_, index) => index != excludePairIndex).SelectMany(Both)).Take(count);

    private static IEnumerable<ShadowDropEntry> Both(ShadowDropPair pair) => [pair.entryA, pair.entryB];

    /// <returns>How many shadows there are to match.</returns>
    private int LayOut(IEnumerable<ShadowDropEntry> asked, IEnumerable<ShadowDropEntry> wrong)
    {
        // Ids of the step before would otherwise make a returning picture look like a duplicate.
        spriteIdMap.Clear();
        // The asked entries are mapped first, so in a clash it is the wrong entry that is left out
        // and the shadow keeps its match.
        var shadows = MapPictures(asked);
        var others = MapPictures(wrong);
        dropZoneSpawner?.Spawn(shadows, picture => spriteIdMap[picture], _ => "dropzone");
        // Every shadow's own picture is among the things, so each has an answer. Shuffling keeps
        // the right ones from always standing first.
        draggableSpawner?.Spawn(Rng.Shuffled(shadows.Concat(others)), picture => spriteIdMap[picture], _ => "draggable");
        return shadows.Count;
    }

    /// <summary>Leaves out an entry that has no picture, or one that the step shows already: no child could tell it apart.</summary>
    private List<Sprite> MapPictures(IEnumerable<ShadowDropEntry> entries)
    {
        List<Sprite> pictures = [];
        foreach (var entry in entries)
        {
            if (SharedPictures.Load(entry.spriteKey) is not { } picture)
                continue;

            // Fails when the picture is already mapped in this step, whether as a shadow or as
            // another thing.
            if (spriteIdMap.TryAdd(picture, entry.id))
                pictures.Add(picture);
            else
                Logger.LogError($"ShadowDropDirector: Two entries share the picture '{entry.spriteKey}'!");
        }

        return pictures;
    }
}

namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>Each round is two steps: the child gathers sheep in the meadow, and then serves a queue of people in the street.</summary>
public sealed partial class EidGivingDirector : GameDirectorBase
{
    private Phase _phase;

    /// <summary>The current round, from 0.</summary>
    private int _directorStep;

    private enum Phase { SheepHunt, Giving }

    public override SkillTag SkillTags => SkillTag.IslamicKnowledge | SkillTag.MoralReasoning | SkillTag.Observation;

    // Each person who comes stands on a shadow, and the game ends with a festive sheep.
    public override IEnumerable<Sprite?> PicturesOfEveryStep() =>
        SharedPictures.DeclaredBy(gameId).Append(Props.ShadowPicture).Concat(PicturesOn(closureSheep));

    private int Rounds => sheepCountPerStep.Length;

    public override IEnumerator<Wait> OpeningRoutine()
    {
        yield return Wait.Seconds(Voice.Say(introVO));
    }

    public override IEnumerator<Wait> SetupStep(int stepIndex)
    {
        if (_phase == Phase.SheepHunt)
        {
            SetupSheepHunt();
            yield break;
        }

        InstantiatePeople(ForThisRound(personCountPerStep));
        if (_activePeople is not [])
        {
            yield return Wait.For(SetupGiving());
            yield break;
        }

        // Only a drop can end a step, and with nobody to serve none would ever come.
        Logger.LogError("EidGivingDirector: Nobody could be queued, so this round has no giving.");
        EmptyTheFence();
        FinishRound();
        yield return Wait.For(HasMoreSteps(stepIndex) ? SetupStep(stepIndex) : ClosureRoutine());
    }

    public override bool HasMoreSteps(int stepIndex) => _phase == Phase.Giving || _directorStep < Rounds;

    public override IEnumerator<Wait> OnStepCompleted(int stepIndex) => _phase == Phase.SheepHunt ? EndSheepHunt() : EndGiving();

    protected override void OnInit()
    {
        (_phase, _directorStep) = (Phase.SheepHunt, 0);
        _remainingPersonPool = BuildShuffledRange(personSpriteKeys.Length);
        _availableFenceSlots = [.. fenceSlots];
        gameCamera?.Transform.Position = sheepCamPosition;
    }

    protected override IEnumerator<Wait> OnClosureRoutine()
    {
        float speech = Voice.Say(completionVO);
        closureSheep?.Show();
        yield return Wait.Seconds(speech);
    }

    private T ForThisRound<T>(T[] byRound) where T : struct
    {
        if (byRound is not [])
            return byRound[Math.Min(_directorStep, byRound.Length - 1)];

        Logger.LogError("EidGivingDirector: An array of values by round is empty!");
        return default;
    }

    private void FinishRound()
    {
        _phase = Phase.SheepHunt;
        _directorStep++;
        Session.StepDone();
    }

    // A new object would otherwise join the shell's scene, and outlive the game.
    private SceneObject Place(Template template, Vector2 position) => Owner.Scene!.Add(template.Build().At(position));
}

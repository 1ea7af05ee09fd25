namespace Tavimo.Games.Masjid.EidGiving;

// What the scene authors.
public sealed partial class EidGivingDirector
{
    /// <summary>Its length is the number of rounds. In the other arrays by round, the last value holds for any further one.</summary>
    public int[] sheepCountPerStep = [3, 5, 7];

    public float[] bushShowDurationPerStep = [2, 1.4f, 0.9f];
    public float[] bushCycleIntervalPerStep = [1.5f, 1.1f, 0.7f];
    public int[] personCountPerStep = [3, 4, 5];

    [SpriteKeyRef]
    public string[] sheepSpriteKeys = [];

    [SfxKeyRef(scope: AudioKeyScope.GameScoped)]
    public AudioKeyRef[] sheepShowSfxPool = [];

    public DistractorEntry[] distractorEntries = [];

    /// <summary>The chance, from 0 to 1, that an animal which pops up is not a sheep.</summary>
    public float distractorChance = 0.35f;

    public BushController[] bushes = [];

    /// <summary>The sheep that runs into the fence, with a sprite renderer on its root.</summary>
    public Template? fenceSheepPrefab;

    public Transform[] fenceSlots = [];
    public float fenceSheepTweenDuration = 0.5f;

    /// <summary>A person, whose root is also a <see cref="DropZoneTarget"/>.</summary>
    public required Template<EidPersonController> personPrefab;

    [SpriteKeyRef]
    public string[] personSpriteKeys = [];

    public required Transform personSpawnPoint;
    public float personSpawnOffset = 2;

    /// <summary>The front of the queue, which reaches to the right from here.</summary>
    public required Transform personQueueRoot;

    public float personSlotWidth = 1.8f;
    public float personStepDuration = 0.45f;
    public float personExitX = -12;

    public required Template<DraggableTarget> bowlPrefab;
    public required Transform bowlSpawnPoint, bowlActivePoint;
    public float bowlTweenDuration = 0.5f;

    public Camera? gameCamera;
    public Vector2 sheepCamPosition, peopleCamPosition;
    public float cameraPanDuration = 1.5f;

    public VisibilityAnimator? closureSheep;

    [VoKeyRef]
    public AudioKeyRef introVO;

    [VoKeyRef]
    public AudioKeyRef[] sheepCTAVos = [];

    /// <summary>Seconds without a tapped sheep before a call is repeated.</summary>
    public float idleVoInterval = 5;

    /// <summary>One for each round.</summary>
    [VoKeyRef]
    public AudioKeyRef[] givingPhaseVOs = [];

    [VoKeyRef]
    public AudioKeyRef completionVO;
}

using Tavimo.VisualEffects;

namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>The boy or the girl with a basket; the whole of the two takes a drop.</summary>
internal sealed class BasketOwner
{
    private const float Height = 5.93f, BasketSize = 3.7f, SlotSize = 1.25f, Feet = -2.75f;

    // A slot comes forward by one for each thing before it, so each row has room for all of them.
    private const int BasketBack = 2, BackRow = 3, FrontRow = 10, BasketFront = 17;

    private static readonly string[] Smiles = ["face_smile", "face_laugh", "face_wink"];

    /// <summary>The places in the basket and how they lean: three in the back row, for the tall things, and three in front.</summary>
    private static readonly (float X, float Y, float Degrees)[] Places =
        [(-0.81f, 0.2f, 10), (0, 0.35f, 0), (0.81f, 0.2f, -10), (-0.93f, -0.27f, 12), (0, -0.33f, 0), (0.93f, -0.27f, -12)];

    private readonly PackageAssets _assets;
    private readonly string _who;
    private readonly SceneObject _basket;

    /// <param name="who">Names the child's pictures, and is the category of the child's things.</param>
    /// <param name="side">1 stands on the right, -1 on the left.</param>
    public BasketOwner(PackageAssets assets, string who, int side, Color outline)
    {
        (_assets, _who) = (assets, who);
        Outline = new SpriteContourOutline
        {
            _strokeColor = outline,
            _outlineThickness = 0.11f,
            _simplifyTolerance = 0.015f,
            _animationEnabled = true,
            _animationSpeed = 0.6f,
            Enabled = false,
        };

        var basketPlace = new Vector2(side * 2.96f, -1.2f);
        var figure = Figure(out var face);
        _basket = new SceneObject("Basket")
        {
            Layer("basket_back", BasketSize, BasketBack),
            Layer("basket_" + who, BasketSize, BasketFront),
        };
        var look = new SceneObject("Look") { figure, _basket.At(basketPlace) };
        var drop = new HisOrHersDropBehaviour { faceAnimator = face, smileTriggers = Smiles };
        var toss = new TossDropBehavior(drop, startScale: HisOrHersScene.CarriedSize / SlotSize);

        Area = new BoxCollider { Size = new(6.3f, 6), Offset = new Vector2(side * 1.65f, 0) - basketPlace };
        Basket = new DropZoneTarget { id = who, category = who };
        Root = new SceneObject(who)
        {
            look,
            new SceneObject("Zone") { Area, Basket, drop, toss }.At(basketPlace),
            Motion.ComesAndGoes(
                Track.OffsetX(look).From(side * 8).To(0, at: 0.8f, Ease.OutCubic),
                Track.OffsetX(look).To(side * 8, at: 0.5f, Ease.InCubic),
                Endless.Decoration(Idle.Breathing(figure, swell: 0.015f, seconds: 2.6f + side * 0.2f))),
        }.At(side * 3.89f, -1.02f);
    }

    public SceneObject Root { get; }
    public DropZoneTarget Basket { get; }
    public Collider Area { get; }
    public SpriteContourOutline Outline { get; }

    /// <summary>Gives the child a thing, which is to lie in one of the basket's six places.</summary>
    public HisOrHersEntry Owns(string thing, int place, string voice = "")
    {
        var (x, y, degrees) = Places[place];
        var picture = Props.Blank(new(SlotSize)).Ordered(y > 0 ? BackRow : FrontRow).As(out SpriteRenderer slot);
        _basket.Add(picture.At(x, y).Rotated(degrees));
        return new() { id = thing, category = _who, sprite = _assets.Sprite(thing), itemVoKey = voice, basketSlot = slot };
    }

    /// <summary>The child, with its origin at the feet, and the machine that makes it smile and hop.</summary>
    private SceneObject Figure(out StateMachine moods)
    {
        var body = Layer(_who, Height, 0).With(Outline).Holding(Layer("face_calm", Height, 1).As(out SpriteRenderer face));
        moods = new StateMachine(State.Still("Calm").FromRest());
        foreach (string smile in Smiles)
        {
            Clip glad = [Track.Sprite(face).From(_assets.Sprite(smile)), Motion.Hop(body, height: 0.4f), Track.Pause(until: 2)];
            moods.WithReaction(smile, glad);
        }

        return new SceneObject("Figure") { new SceneObject("Moods") { body.At(0, -Feet), moods } }.At(0, Feet);
    }

    private SceneObject Layer(string picture, float size, int order) => Props.Picture(_assets.Sprite(picture), size).Ordered(order);
}

/*
 * Builds the masjid from its parts and gives it two state machines: Intro raises it and lights the
 * pillars in time with the speech, and Outro makes it shine. Each pillar has a drop zone with a
 * lamp, a small state machine that fades the gold copy in and out over the shadowed one. A correct
 * drop, the intro and the outro work the same lamp through its Light trigger. The zones must be
 * made before the machines, because making a zone adds its pillar to the list from which the clips
 * are built.
 */
namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>The masjid whose pillars carry the shadows, with the animation that builds it and the one in which it shines.</summary>
internal sealed class MasjidBuilding
{
    public const string Build = "Build", Shine = "Shine";

    /// <summary>
    /// Each name serves both as a lamp's trigger and as the state that it leads to.
    /// </summary>
    private const string Light = "Light", Dim = "Dim";
    private const float Floor = -2.14f, PillarSpacing = 2.5f, PictureSize = 1.8f;

    private static readonly Color ShadowTint = Color.Black.WithAlpha(0.72f);

    private readonly SceneObject _rays, _roof, _base;
    private readonly SceneObject[] _minarets;
    /// <summary>
    /// Filled by Zone in the order of Pillar.All; the clips use the index as the pillar's place in
    /// that order.
    /// </summary>
    private readonly List<(Pillar Pillar, SceneObject Column, StateMachine Lamp)> _pillars = [];

    /// <param name="opening">The seconds of the words that lead up to the hadith.</param>
    /// <param name="hadith">The seconds of the hadith.</param>
    public MasjidBuilding(PackageAssets assets, float opening, float hadith)
    {
        _rays = Props.Picture(assets.Sprite("rays")).At(0, 2.96f);
        // The rays stay invisible until the closing clip raises their opacity.
        _rays.Opacity = 0;
        _minarets = [Standing(assets.Sprite("minaret")).At(7.08f, Floor), Standing(assets.Sprite("minaret")).At(-7.08f, Floor)];
        _roof = Standing(assets.Sprite("roof")).At(0, 1.81f);
        _base = Props.Picture(assets.Sprite("base")).At(0, -2.37f);
        // Place 0 lands at x = 5, on the far right, and place 4 at x = -5. Spreading into an array
        // runs Zone for each pillar at once; a lazy query would leave the list of pillars empty
        // when the clips below read it.
        SceneObject[] zones = [.. Pillar.All.Select((pillar, place) => Zone(assets, pillar).At((2 - place) * PillarSpacing, -0.11f))];

        Intro = new StateMachine(
            State.Still("Unbuilt", endOf: Unbuilt()).On(Build, goTo: Build),
            State.Once(Build, Building(opening, hadith)));
        Outro = new StateMachine(State.Still("Waiting").On(Shine, goTo: Shine), State.Once(Shine, Shining()));
        Root = new SceneObject("Masjid") { _rays, _minarets, zones, _roof, _base, Intro, new SceneObject("Outro") { Outro } };
    }

    public SceneObject Root { get; }
    public StateMachine Intro { get; }
    public StateMachine Outro { get; }

    /// <summary>A pillar that bears the shadow of its picture.</summary>
    public static SceneObject Shadowed(PackageAssets assets, Pillar pillar) =>
        Props.Picture(assets.Sprite("pillar")).Holding(SharedPictures.Prop(pillar.SpriteKey, PictureSize, ShadowTint));

    /// <summary>The same pillar in gold, with its picture in colour.</summary>
    public static SceneObject Lit(PackageAssets assets, Pillar pillar) =>
        Props.Picture(assets.Sprite("pillar_lit")).Holding(SharedPictures.Prop(pillar.SpriteKey, PictureSize));

    /// <summary>A picture on a foot. The opening scales the foot and the closing the picture: each needs a rest of its own.</summary>
    private static SceneObject Standing(Sprite sprite) => new(sprite.Name) { Props.Picture(sprite.WithPivot(0.5f, 0)) };

    /// <summary>
    /// The part stays at nothing until its time, then becomes a flat strip of 0.8 width and grows
    /// to full size in 0.6 seconds, passing it slightly because of the easing. With at = 2.8 it
    /// stands complete at 3.4.
    /// </summary>
    private static Track Rising(SceneObject part, float at) =>
        Track.Scale(part).From(0).Hold(until: at).To(new Vector2(0.8f, 0), at: at + 0.01f).To(1, at: at + 0.6f, Ease.OutBack);

    /// <summary>
    /// Scales the picture inside the foot, so the part must come from Standing. It grows a little
    /// taller and narrower for a quarter of a second, then settles back.
    /// </summary>
    private static Track Stretching(SceneObject standing, float at) =>
        Track.Scale(standing.Children[0]).Hold(until: at).To(new Vector2(0.98f, 1.05f), at: at + 0.25f).To(1, at: at + 0.6f);

    private static Track Switch(StateMachine lamp, string trigger, float at) => Track.Event(at, () => lamp.SetTrigger(trigger));

    /// <summary>
    /// Besides returning the zone, this records its column and lamp for the clips, so it must run
    /// just once for each pillar.
    /// </summary>
    private SceneObject Zone(PackageAssets assets, Pillar pillar)
    {
        // The pictures are raised by this and the column lowered by it, so they stay centred on
        // the zone while the column scales from its foot. The zones stand at -0.11, which puts the
        // foot at -0.11 - 2.03 = -2.14, the same as Floor.
        const float HalfHeight = 2.03f;

        var lit = Lit(assets, pillar);
        lit.Opacity = 0;
        var swell = Track.Scale(lit.Children[0]).To(1.25f, at: 0.3f, Ease.OutQuad).To(1, at: 0.8f);
        // Both triggers work from any state, which lets the closing send Light to lamps that are
        // already lit. Dim also brings the scale back to 1, in case it interrupts a swell halfway.
        var lamp = new StateMachine(
                State.Still("Dark"),
                State.Once(Light, [Track.Opacity(lit).To(1, at: 0.2f), swell]),
                State.Once(Dim, [Track.Opacity(lit).To(0, at: 0.5f), Track.Scale(lit.Children[0]).To(1, at: 0.5f)]))
            .OnAny(Light, goTo: Light)
            .OnAny(Dim, goTo: Dim);

        var shadowed = Shadowed(assets, pillar);
        var column = new SceneObject("Column") { shadowed.At(0, HalfHeight), lit.At(0, HalfHeight) }.At(0, -HalfHeight);
        _pillars.Add((pillar, column, lamp));
        // The collider is as wide as the distance between pillars, so neighbouring zones touch
        // without overlapping.
        return new SceneObject(pillar.Id)
        {
            column,
            lamp,
            new BoxCollider { Size = new(PillarSpacing, 2 * HalfHeight) },
            new DropZoneTarget { id = pillar.Id, singleUse = true },
            new AnimatedDropBehavior { animator = lamp, animationTrigger = Light },
        };
    }

    private Clip Unbuilt() =>
        [.. _pillars.Select(pillar => pillar.Column).Concat([_base, _roof, .. _minarets]).Select(part => Track.Scale(part).From(0))];

    /// <summary>The masjid is built on its five pillars; then each lights up as the hadith names it, and they fade to shadows.</summary>
    private Clip Building(float opening, float hadith)
    {
        // The last pillar starts at 1.6 + 4 * 0.6 = 4 and stands at 4.6, just before the roof
        // begins to fall at 4.9. Changing the pace of the pillars means moving the roof and
        // minarets too.
        const float FirstPillar = 1.6f, PerPillar = 0.6f, RoofComes = 4.9f, RoofLands = 5.9f, MinaretsRise = 6.3f;

        // Times count from the Build trigger, which the director sets just before the opening
        // words. With 4 seconds of opening and 10 of hadith, Salah lights at 4 + 0.565 * 10 =
        // 9.65, and all lamps dim at 14. The roof gets its full scale back at once, since Unbuilt
        // left it at 0, but waits 4 units higher until it drops.
        return
        [
            Track.Scale(_base).From(new Vector2(0, 1)).Hold(until: 0.6f).To(1, at: 1.4f, Ease.OutCubic),
            .. _pillars.SelectMany((pillar, place) => new[]
            {
                Rising(pillar.Column, at: FirstPillar + place * PerPillar),
                Motion.Sound(Sounds.Pop, at: FirstPillar + place * PerPillar),
                Switch(pillar.Lamp, Light, at: opening + pillar.Pillar.NamedAt * hadith),
                Switch(pillar.Lamp, Dim, at: opening + hadith),
            }),
            Track.Scale(_roof).From(1),
            Track.OffsetY(_roof).From(4).Hold(until: RoofComes).To(0, at: RoofLands, Ease.OutCubic),
            .. _minarets.Select(minaret => Rising(minaret, at: MinaretsRise)),
        ];
    }

    /// <summary>Rays open behind the dome, and a wave runs through the pictures, twice.</summary>
    private Clip Shining()
    {
        // The first wave reaches the last pillar at 0.4 + 4 * 0.25 = 1.4 and its swell ends at
        // 2.2, so the second wave at 2.8 finds the pictures at rest. The turning of the rays is
        // the longest track.
        const float Seconds = 6, SecondWave = 2.8f;

        return
        [
            Track.Opacity(_rays).To(1, at: 0.8f),
            Track.Scale(_rays).From(0.3f).To(1.5f, at: 1.4f, Ease.OutCubic),
            Track.Rotation(_rays).To(-45, at: Seconds, Ease.Linear),
            Stretching(_roof, at: 1.8f),
            .. _minarets.Select(minaret => Stretching(minaret, at: 1.8f)),
            .. _pillars.SelectMany((pillar, place) => new[]
            {
                Switch(pillar.Lamp, Light, at: 0.4f + place * 0.25f),
                Switch(pillar.Lamp, Light, at: SecondWave + place * 0.25f),
            }),
        ];
    }
}

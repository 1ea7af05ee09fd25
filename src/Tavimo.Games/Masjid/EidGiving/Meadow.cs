/*
 * Builds the meadow around Middle, which is also where the camera starts. Compose returns the
 * scenery and hands out the bush controllers and fence slots that the director works with.
 * FenceSheep is built later, once for each use of its template, and its look continues from the
 * animal that peeped out of a bush. FestiveSheep is placed apart from the meadow's own tree and
 * stays inactive until the closure shows it.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>The place of the sheep hunt: a row of bushes, and a fence with room for seven.</summary>
internal static class Meadow
{
    /// <summary>Left of the street, and a pixel under it so that no seam shows.</summary>
    public static readonly Vector2 Middle = new(-17.77f, 0);

    private const float AnimalSize = 2.85f, PennedSize = 1.8f;
    /// <summary>
    /// Drawn from low to high. A peeping animal (3) is hidden by the leaves (4), and a sheep passes
    /// from in front of the rails (2) to behind them (1) as it lands.
    /// </summary>
    private const int BehindTheRails = 1, Rails = 2, Animals = 3, Leaves = 4, InFront = 5;

    public static SceneObject Compose(PackageAssets assets, out BushController[] bushes, out Transform[] slots)
    {
        // Counted from right to left: place 0 stands at 2 * 3.33 = 6.66 and place 4 at -6.66.
        SceneObject[] row = [.. Enumerable.Range(0, 5).Select(place => Bush(assets, place).At((2 - place) * 3.33f, -2.69f))];
        // Also from right to left, 5.55 down to -5.55. Seven places are enough for the largest
        // default round of seven sheep; a larger count needs more places here.
        SceneObject[] places = [.. Enumerable.Range(0, 7).Select(place => new SceneObject("Place").At((3 - place) * 1.85f, 0.87f))];
        bushes = [.. row.Select(bush => bush.Get<BushController>()!)];
        slots = [.. places.Select(place => place.Transform)];

        return new SceneObject("Meadow")
        {
            Props.Backdrop(assets.Sprite("meadow")),
            Props.Picture(assets.Sprite("fence_back")).At(0, 0.93f),
            places,
            Props.Picture(assets.Sprite("fence_front")).Ordered(Rails).At(0, 0.93f),
            row,
        }.At(Middle);
    }

    /// <summary>It shrinks into the distance as it runs, clears the rails, and then stands breathing behind them.</summary>
    public static SceneObject FenceSheep()
    {
        // Equal to the director's default fenceSheepTweenDuration, which the scene leaves as it
        // is. Keep the two in step.
        const float Arrival = 0.5f;

        var picture = new SpriteRenderer { Size = new(PennedSize), SortingOrder = Animals };
        // The scale starts at 2.85 / 1.8, about 1.58, so the sheep sets out as large as it was in
        // the bush and reaches its penned size on arrival. The sorting order changes at that same
        // moment, and a short squash follows until 0.8.
        Clip run =
        [
            Track.Scale().From(AnimalSize / PennedSize).To(1, at: Arrival).To(new Vector2(1.12f, 0.88f), at: 0.6f).To(1, at: 0.8f),
            Track.Rotation().From(0).To(-14, at: Arrival / 2).To(0, at: Arrival),
            Track.Steps(() => picture.SortingOrder, order => picture.SortingOrder = order)
                .From(Animals).To(BehindTheRails, at: Arrival),
        ];
        // The run ends at scale 1 and rotation 0, so the breathing starts from a neutral pose.
        var moods = new StateMachine(State.Once("Run", run).Then("Rest"), State.Loop("Rest", Endless.Decoration(Motion.Breathe())));
        return new SceneObject("Sheep") { picture, moods };
    }

    /// <summary>The sheep in its Eid finery, who dances at the end of the game.</summary>
    public static SceneObject FestiveSheep(PackageAssets assets) => Props.Picture(assets.Sprite("sheep_festive"), 6.1f)
        .Ordered(InFront)
        .With(Motion.PopInAndOut(
            idle: Endless.Decoration(
            [
                Idle.Swaying(null, degrees: 5, seconds: 1.6f),
                Track.OffsetY().To(0.4f, at: 0.4f, Ease.OutQuad).To(0, at: 0.8f, Ease.InQuad)
                    .To(0.4f, at: 1.2f, Ease.OutQuad).To(0, at: 1.6f, Ease.InQuad),
            ]),
            inSound: Sounds.Pop))
        .At(Middle + new Vector2(0, 0.1f))
        .Inactive();

    private static SceneObject Bush(PackageAssets assets, int place)
    {
        // Showing starts and hiding ends at this depth and at scale 0.4, where the animal measures
        // 0.4 * 2.85 = 1.14, so each peep begins where the last one ended.
        const float Sunk = -1.25f;

        var icon = new SpriteRenderer { Size = new(AnimalSize), SortingOrder = Animals };
        var leaves = Props.Picture(assets.Sprite(place % 2 == 0 ? "bush_flowers" : "bush_berries"), 3.32f).Ordered(Leaves).At(0, -0.88f);

        // A bush is lower than an animal, which therefore shrinks as it sinks.
        var animal = new SceneObject("Animal")
        {
            icon,
            Motion.ComesAndGoes(
                show:
                [
                    Track.OffsetY().From(Sunk).To(0, at: 0.22f, Ease.OutBack),
                    Track.Scale().From(0.4f).To(1, at: 0.22f, Ease.OutBack),
                    Track.Scale(leaves).To(new Vector2(1.04f, 0.93f), at: 0.08f).To(1, at: 0.22f),
                ],
                hide: [Track.OffsetY().To(Sunk, at: 0.25f, Ease.InQuad), Track.Scale().To(0.4f, at: 0.25f, Ease.InQuad)],
                idle: Endless.Decoration(Idle.Swaying(null, degrees: 3, seconds: 1.2f))),
        }.At(0, 0.45f).Inactive();

        // The collider belongs to the bush and not to the animal, so the area to tap stays still
        // while the animal moves. Its width of 3.2 is just under the spacing of 3.33, which keeps
        // neighbouring bushes from overlapping.
        return new SceneObject("Bush")
        {
            animal,
            leaves,
            new BoxCollider { Size = new(3.2f, 3.6f) },
            new BushController { id = $"bush_{place}", icon = icon },
        };
    }
}

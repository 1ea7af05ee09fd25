/*
 * Exercises the target spawners by building one in code, loading it into a scene and reading back
 * where its targets stand and whether they are active. The tests go through Load, which sets the
 * prefab before the scene is loaded, then spawn and advance time by stepping Run. Logged lines
 * gather in Run.Complaints, so an empty list is part of several expectations. The pooling tests
 * count the children of the spawner's owner, where spawned targets live unless another parent is
 * set.
 */
namespace Tavimo.Player.Tests;

/// <summary>Laying targets out and taking them back.</summary>
public sealed class SpawnerTests : RootTest
{
    /// <summary>
    /// Pairs a spawner factory with the places expected in spawn order; the number of places is
    /// also the number of targets spawned. A factory gives every case a fresh spawner. The whole
    /// arc is a half circle of radius 3, so an offset of (1, 1) moves its top from (0, 3) to (1,
    /// 4). With indices 0 and 1 disabled, two targets land at 60 and 120 degrees: 3 × cos 60° = 1.5
    /// and 3 × sin 60° ≈ 2.6.
    /// </summary>
    private static readonly Dictionary<string, (Func<BaseTargetSpawner> Make, Vector2[] Places)> Layouts = new()
    {
        ["even rows"] = (() => new GridSpawner { spacingY = 2 }, [new(-1.25f, 1), new(1.25f, 1), new(0, -1)]),
        ["the middle row"] = (() => ThreeByThree(), [new(-2, 0), new(0, 0), new(2, 0)]),
        ["part-filled rows"] = (() => ThreeByThree(), [new(0, 2), new(-2, 0), new(0, 0), new(2, 0), new(0, -2)]),
        ["fixed columns"] = (() => ThreeByThree(GridRowAlignment.FixedColumns, (1, 1)), [new(-2, 0), new(2, 0)]),
        ["a whole arc"] = (() => new ArcSpawner(), [new(3, 0), new(0, 3), new(-3, 0)]),
        ["one on an arc"] = (() => new ArcSpawner { offset = Vector2.One }, [new(1, 4)]),
        ["an arc's middle"] =
            (() => new ArcSpawner { evenlyDistribute = false, disabledIndices = [0, 1] }, [new(1.5f, 2.6f), new(-1.5f, 2.6f)]),
    };

    /// <summary>
    /// Cases carry the key alone, and the test looks up the factory and the places by it.
    /// </summary>
    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void Targets_are_laid_out(string layout)
    {
        var (make, places) = Layouts[layout];
        // The values are all zero because just their count matters here. Positions are read
        // without a step, so they must be right as soon as Spawn returns.
        var targets = Load(make()).Spawn(new int[places.Length], null);

        Assert.All(places, (place, index) => Props.Near(place, targets[index].Transform.Position));
        Assert.Empty(Run.Complaints);
    }

    [Fact]
    public void Wide_pictures_widen_an_arc_and_an_auto_spaced_grid()
    {
        Sprite[] pictures = [.. Enumerable.Repeat(Props.Picture("bus", width: 216), 5)];
        var onArc = Load(new ArcSpawner(), () => Props.Piece()).Spawn(pictures, null);
        var inGrid = Load(new GridSpawner { autoSpacing = true }, () => Props.Piece().Scaled(2)).Spawn(pictures, null);

        // Five pictures on a half circle leave four gaps of 45 degrees. At radius 3 a gap is about
        // 2.36 long; at 3.18 it is about 2.5.
        Props.Near(new Vector2(3.18f, 0), onArc[0].Transform.Position);
        Props.Near(new Vector2(-2.25f, 2.5f), inGrid[0].Transform.Position);
    }

    [Fact]
    public void A_missing_point_and_the_wrong_kind_of_data_are_reported_and_the_target_spawns_anyway()
    {
        // No spawn points are given, and a colour is passed to a prefab that shows numbers. Both
        // are logged, the missing point first, yet one target still comes back.
        Assert.Single(Load(new FreeformSpawner()).Spawn([Color.White], null));
        Assert.Collection(
            Run.Complaints,
            line => Assert.EndsWith("FreeformSpawner: Spawn point 0 is missing. Falling back to parent position.", line),
            line => Assert.EndsWith("BaseTargetSpawner: Prefab 'Prop' doesn't implement IDisplayData<Color>!", line));
    }

    [Theory]
    [InlineData(Driver.Machine, true)]
    [InlineData(Driver.Machine, false)]
    [InlineData(Driver.Tweens, true)]
    [InlineData(Driver.Tweens, false)]
    [InlineData(Driver.None, true)]
    public void However_requests_overlap_the_last_spawn_is_shown_and_no_target_is_lost(Driver driver, bool disableWhenHidden)
    {
        // Fires random requests at one spawner, so that shows, hides and recycles cut into each
        // other at arbitrary moments. The pool is kept across the 40 rounds, so damage done to a
        // target in one round shows up in a later one.
        var spawner = Load(new GridSpawner(), () => Props.Number(driver, disableWhenHidden));
        for (int round = 0; round < 40; round++)
        {
            for (int request = 0; request < 8; request++)
            {
                bool instant = Rng.Below(3) == 0;
                Rng.Pick<Action>([() => spawner.Spawn([1, 2, 3], null, spawnHidden: instant), () => spawner.RecycleAll(instant),
                    () => spawner.HideAll(instant), () => spawner.ShowAll(instant)])();
                // A step of 0 frames puts the next request in the same frame; 50 lets much more of
                // the animation play first.
                Run.Step(Rng.Pick([0, 1, 10, 25, 50]));
            }

            // Whatever state the eight requests left behind, this plain spawn has the last word.
            // Three seconds later, exactly its three targets may be active, at full scale, which a
            // pop cut off halfway would spoil.
            var targets = spawner.Spawn([1, 2, 3], null);
            Run.StepSeconds(3);
            Assert.Equal(3, spawner.Owner.Children.Count(each => each.IsActive));
            Assert.All(targets, target => Assert.Equal((true, Vector2.One), (target.IsVisibleAndActive, target.Transform.LocalScale)));
        }

        // The children include inactive targets waiting in the pool, so an empty list proves that
        // those were tracked and destroyed too. The check comes after a step has been run.
        spawner.DestroyAll();
        Run.Step();
        Assert.Empty(spawner.Owner.Children);
        Assert.Empty(Run.Complaints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_or_a_hide_that_is_still_going_round_never_undoes_a_later_one(bool endsShown)
    {
        var spawner = Load(new GridSpawner());
        var targets = spawner.Spawn([1, 2, 3], null);
        // When the end is to be shown, a gradual hide is begun here and overtaken by an instant
        // show. Otherwise the gradual show begun by Spawn is overtaken by an instant hide. The two
        // seconds that follow give a leftover sequence time to do its damage.
        spawner.HideAll(instant: !endsShown);
        if (endsShown)
            spawner.ShowAll(instant: true);
        Run.StepSeconds(2);

        Assert.All(targets, target => Assert.Equal(endsShown, target.IsVisibleAndActive));
    }

    [Fact]
    public void Pictures_are_spaced_by_the_size_that_they_are_drawn_at()
    {
        var stretched = new Template(() => new SceneObject("Icon") { new SpriteRenderer { Size = new Vector2(2, 1) } }.Scaled(2));

        // The renderer's size of 2 by 1, doubled by the object's scale, is 4 by 2; the padding of
        // 0.5 makes 4.5 by 2.5. The 512-pixel picture doesn't count, and the null entry is
        // tolerated.
        Assert.Equal((4.5f, 2.5f), AutoSpacingHelper.CalculateFromSprites([Props.Picture("big", 512, 512), null], stretched, 0.5f));
    }

    [Fact]
    public void Targets_still_to_be_hidden_reach_the_pool_when_their_spawner_is_deactivated()
    {
        var spawner = Load(new GridSpawner { sequenceShow = false });
        spawner.Spawn([1, 2, 3], null);
        Run.StepSeconds(1);
        spawner.RecycleAll(instant: false);
        // Deactivation interrupts the hides that have just begun. If those targets missed the
        // pool, the next spawn would have to make three more and leave six children.
        spawner.Owner.IsActive = false;
        spawner.Owner.IsActive = true;
        spawner.Spawn([1, 2, 3], null);

        Assert.Equal(3, spawner.Owner.Children.Count);
    }

    [Fact]
    public void Pieces_spawned_beneath_an_inactive_parent_are_there_to_play_with_once_it_is_active()
    {
        // The tray is inactive and not yet loaded when the piece is spawned into it, so the piece
        // must become visible and draggable when the tray is activated later.
        var tray = new SceneObject("Tray").Inactive();
        var spawner = Load(new GridSpawner { parent = tray }, () => Props.Piece());
        var piece = (DraggableTarget)spawner.Spawn([Sprite.White], null)[0];
        Run.Load(tray);
        tray.IsActive = true;
        Run.Step();

        Assert.True(piece is { IsVisibleAndActive: true, IsDraggable: true });
    }

    /// <summary>
    /// A spacing of 2 puts columns at x = -2, 0, 2 and rows at y = 2, 0, -2. Pairs passed as
    /// disabled are left empty: (1, 1) is the centre.
    /// </summary>
    private static GridSpawner ThreeByThree(GridRowAlignment alignment = default, params List<(int, int)> disabled) => new()
    {
        rows = 3,
        columns = 3,
        spacingX = 2,
        spacingY = 2,
        evenlyDistribute = false,
        rowAlignment = alignment,
        disabledPositions = disabled,
    };

    private BaseTargetSpawner Load(BaseTargetSpawner spawner, Func<SceneObject>? target = null)
    {
        spawner.prefab = new Template(target ?? (() => Props.Number()));
        Run.Load(new SceneObject("Spawner") { spawner });
        return spawner;
    }
}

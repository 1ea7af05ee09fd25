/*
 * Plays a game of dragging an apple and a pear to the zones of the same name, by simulated
 * presses, moves and releases. PlayMatching starts it with a given kind of piece and a given
 * resolution, and Spawn fills _pieces and _zones so that equal indices match. The tests follow a
 * piece through pick-up, refusal, acceptance and its return from the pool. Props.Near allows for
 * small differences in position, while scale, rotation and sorting order must be restored exactly.
 */
namespace Tavimo.Player.Tests;

/// <summary>Carrying pieces to zones.</summary>
public sealed class DragGameTests : GameTest
{
    /// <summary>
    /// Pieces lie at y = -3 and zones at y = 2, well apart, so a drop can't land on both.
    /// </summary>
    private readonly GridSpawner _pieceSpawner = new() { offset = new Vector2(0, -3), sequenceShow = false };
    private readonly GridSpawner _zoneSpawner =
        new() { prefab = new Template(Props.Zone), offset = new Vector2(0, 2), sequenceShow = false };
    private IReadOnlyList<TargetBehavior> _pieces = [], _zones = [];

    /// <summary>
    /// Looked up anew at each use, because Spawn replaces the list.
    /// </summary>
    private DraggableImageTarget Piece => (DraggableImageTarget)_pieces[0];

    [Fact]
    public void A_refused_piece_goes_home_as_it_was_and_only_an_open_zone_makes_that_a_mistake()
    {
        PlayMatching(() => Props.Piece().Rotated(20), new HideSourceResolution());
        var home = Piece.Transform.Position;
        Run.Press(OnScreen(home));
        Run.Move(OnScreen(_zones[1]));
        // While held, the piece is drawn in front, upright and enlarged. The checks at the end
        // expect all three to be undone, including its tilt of 20 degrees.
        Assert.Equal((1000, 0, new Vector2(1.2f)), (Piece.icon!.SortingOrder, Piece.Transform.Rotation, Piece.Transform.LocalScale));
        Run.Release(OnScreen(_zones[1]));

        // Drops on another piece and on empty ground come next. Then the pear uses up zone 1, and
        // the apple is dropped on the spent zone. None of the apple's three drops is reported, so
        // the one RuleRejected comes from the first release, over the open zone.
        Drag(Piece, _pieces[1]);
        Run.Drag(OnScreen(Piece), OnScreen(new Vector2(6, 0)));
        Drag(_pieces[1], _zones[1]);
        Drag(Piece, _zones[1]);

        Assert.Equal(["RuleRejected", "Success"], Feedback);
        Assert.Equal((3, 20, Vector2.One), (Piece.icon.SortingOrder, Piece.Transform.Rotation, Piece.Transform.LocalScale));
        Props.Near(home, Piece.Transform.Position);
    }

    [Fact]
    public void A_drag_begins_beyond_the_threshold_and_lands_under_the_lifted_piece()
    {
        PlayMatching(() => Props.Piece(), new HideSourceResolution());
        // The held piece floats 130 pixels above the pointer, so the release below is 130 pixels
        // under the zone to bring the piece itself onto it.
        Game.DragDrop!.dragYOffsetPixels = 130;
        // Whole pixels keep the distances exact: a move of 10 must not yet start a drag, and 10.5
        // must.
        var start = Vector2.Round(OnScreen(Piece));
        Run.Press(start);
        Run.Move(start + new Vector2(10, 0));
        Assert.False(Piece.IsDragging);

        Run.Move(start + new Vector2(10.5f, 0));
        Run.Release(OnScreen(_zones[0]) - new Vector2(0, 130));
        Assert.Equal(["Success"], Feedback);
    }

    [Fact]
    public void A_piece_let_go_while_input_is_ignored_goes_home()
    {
        PlayMatching(() => Props.Piece(), new HideSourceResolution());
        var home = Piece.Transform.Position;
        // The whole drag takes place in the pause. The piece must still end up at home, with
        // nothing judged.
        Root.Session.RequestPause();
        Drag(Piece, _zones[0]);

        Props.Near(home, Piece.Transform.Position);
        Assert.Empty(Feedback);
    }

    [Fact]
    public void A_piece_on_its_way_out_cannot_score_again()
    {
        PlayMatching(() => Props.Piece(), new HideSourceResolution());
        ((DropZoneTarget)_zones[0]).singleUse = false;
        // The zone stays open to further drops, so the second one can be turned away by the state
        // of the piece alone. Moving it back to the middle by hand puts it in reach while it is
        // still being hidden.
        Drag(Piece, _zones[0]);
        Piece.Transform.Position = Vector2.Zero;
        Drag(Piece, _zones[0]);

        Assert.Equal(["Success"], Feedback);
    }

    [Fact]
    public void Spent_zones_and_locked_pieces_come_back_from_the_pool_ready_for_play()
    {
        PlayMatching(Shrinking, new SnapToDestinationResolution());
        for (int step = 0; step < 2; step++)
        {
            // On the second pass these pieces follow a step in which drops had halved their scale
            // and locked them. A scale, lock or spent zone carried over would fail here or keep
            // the second step from completing.
            Assert.All(_pieces, piece => Assert.Equal(Vector2.One, piece.Transform.LocalScale));
            Drag(_pieces[0], _zones[0]);
            Drag(_pieces[1], _zones[1]);
            Run.StepSeconds(2);
        }

        Assert.Equal(2, Root.Session.StepsDone);

        static SceneObject Shrinking()
        {
            var piece = Props.Piece();
            piece.Get<DraggableTarget>()!.dropScaleMultiplier = 0.5f;
            return piece;
        }
    }

    [Theory]
    [InlineData(Driver.Machine)]
    [InlineData(Driver.Tweens)]
    public void A_piece_snatched_during_its_entrance_goes_home_at_its_full_size(Driver driver)
    {
        // After 0.1 seconds the entrance is still growing the piece. The size seen at that moment
        // must not become the size to which it returns.
        PlayMatching(() => Props.Piece(driver), new HideSourceResolution(), settle: 0.1);
        Run.Drag(OnScreen(Piece), OnScreen(Vector2.Zero), moves: 1);
        Run.StepSeconds(1);

        Assert.Equal(Vector2.One, Piece.Transform.LocalScale);
    }

    [Fact]
    public void An_idling_piece_stays_in_the_hand_and_idles_about_its_own_place_afterwards()
    {
        PlayMatching(() => Props.Piece(Driver.Tweens).With(new IdleAnim_Float { floatHeight = 0.4f }), new HideSourceResolution());
        Run.Press(OnScreen(Piece));
        Run.Move(OnScreen(Vector2.Zero));
        // Time for the idle to pull the piece out of the hand, if it were still running.
        Run.StepSeconds(0.5);
        Props.Near(Vector2.Zero, Piece.Transform.Position);

        Run.Release(OnScreen(Vector2.Zero));
        Run.StepSeconds(1);
        // Home is (-1.25, -3), and the float is at its top, 0.4 higher, a second after the
        // release.
        Props.Near(new Vector2(-1.25f, -2.6f), Piece.Transform.Position);
    }

    [Fact]
    public void A_piece_recycled_from_under_the_finger_is_let_go()
    {
        PlayMatching(() => Props.Piece(), new HideSourceResolution());
        Run.Press(OnScreen(Piece));
        Run.Move(OnScreen(Vector2.Zero));
        // Recycles the held piece in the middle of the drag and spawns the same pictures again.
        // The later move and release belong to no piece, so nothing may be judged or displaced,
        // and the colliders must be on again.
        Spawn();
        Run.StepSeconds(1);
        Run.Move(OnScreen(_zones[1]));
        Run.Release(OnScreen(_zones[1]));

        Assert.Empty(Feedback);
        Assert.All(_pieces, piece => Assert.Equal((-3, true), (piece.Transform.Position.Y, piece.targetCollider!.Enabled)));
    }

    [Fact]
    public void A_zone_passes_an_accepted_drop_to_its_behaviours()
    {
        var shadow = new SpriteRenderer { Color = Color.Black };
        var face = new StateMachine(State.Still("Waiting").On("Smile", goTo: "Smiling"), State.Still("Smiling"));
        var prize = new SceneObject("Prize").Inactive();
        var seat = new SceneObject("Seat").At(0, 1);
        // This resolution leaves the piece alone, so its arrival at the seat is the work of the
        // snapping behaviour.
        PlayMatching(() => Props.Piece(), new NoOpResolution());
        _zones[0].Owner.Add([prize, seat]);
        _zones[0].Owner.With(
            shadow,
            face,
            new ColorRevealDropBehavior { spriteRenderer = shadow },
            new RevealableDropBehavior { revealTarget = prize },
            new AnimatedDropBehavior { animator = face, animationTrigger = "Smile", delay = 0.5f },
            new SnapSourceDropBehavior { snapPoint = seat.Transform });

        Drag(Piece, _zones[0]);
        // The machine's trigger has a delay of 0.5: not yet due at 0.3 seconds, past it at 0.6.
        // The colour, the prize and the snap must be finished by the first check.
        Run.StepSeconds(0.3);
        Assert.Equal((Color.White, true, false), (shadow.Color, prize.IsActive, face.IsIn("Smiling")));
        Props.Near(seat.Transform.Position, Piece.Transform.Position);
        Run.StepSeconds(0.3);
        Assert.True(face.IsIn("Smiling"));

        // Recycling the zone has to give the shadow its first colour back, or the next round would
        // show the answer.
        Spawn();
        Assert.Equal(Color.Black, shadow.Color);
    }

    [Theory]
    [InlineData(AudioType.SFX, true)]
    [InlineData(AudioType.VO, false)]
    public void A_zone_plays_only_the_sound_of_its_chosen_kind_and_only_after_its_delay(AudioType kind, bool sounds)
    {
        var (mixer, bell) = (new AudioMixer(), AudioClip.Silence("bell", 2));
        // The key is set in both cases. With the kind set to VO it must be passed over, and no
        // sound may start.
        var catalog = new AudioCatalog { sfxList = [new() { key = "bell", clip = bell }] };
        Root.Audio.Initialize(catalog, mixer, mixer.AddGroup("VO", "VO_Vol"), mixer.AddGroup("SFX", "SFX_Vol"), null);
        PlayMatching(() => Props.Piece(), new NoOpResolution());
        _zones[0].Owner.Add(new AudioDropBehavior { audioType = kind, sfxKey = AudioKeyRef.Sfx("bell"), delay = 0.5f });

        Drag(Piece, _zones[0]);
        Assert.False(IsRinging());
        // Past the delay of 0.5 and well within the two seconds of the clip, so a sound that
        // started is still playing.
        Run.StepSeconds(0.6);
        Assert.Equal(sounds, IsRinging());

        static bool IsRinging() => Stage.FindAll<AudioSource>().Exists(source => source.IsPlaying);
    }

    /// <summary>
    /// Starts a game of two steps that take two accepted drops each, so one drop leaves the step
    /// open for more checks. The default settle of one second lets the entrances finish; a shorter
    /// one catches pieces still growing.
    /// </summary>
    private void PlayMatching(Func<SceneObject> piece, IDragDropResolution resolution, double settle = 1)
    {
        // Has to come before Play, whose first step already spawns pieces.
        _pieceSpawner.prefab = new Template(piece);
        Play(steps: 2, SetUp, new SceneObject("Spawners") { _pieceSpawner, _zoneSpawner });
        Run.StepSeconds(settle);

        void SetUp()
        {
            Spawn();
            (Game.DragDropRule, Game.DragDropResolution) = (new MatchingIdDragRule(), resolution);
            Game.Progress = new RemainingCountProgress().Set(2);
        }
    }

    /// <summary>
    /// Used by the set-up and also in the middle of a step, to recycle whatever is in play. Both
    /// lists are recycled at once before spawning, so the new targets can come from the pool. The
    /// picture's name serves as the id that the matching rule compares.
    /// </summary>
    private void Spawn()
    {
        Sprite[] pictures = [Props.Picture("apple"), Props.Picture("pear")];
        _pieceSpawner.RecycleAll(instant: true);
        _zoneSpawner.RecycleAll(instant: true);
        _pieces = _pieceSpawner.Spawn(pictures, picture => picture.Name);
        _zones = _zoneSpawner.Spawn(pictures, picture => picture.Name);
    }
}

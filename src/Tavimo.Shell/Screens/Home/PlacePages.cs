/*
 * Builds the sheet of places and the state machine that moves it. The pages sit on a strip that
 * shifts sideways, the strip and the mascots sit on a sheet that slides in and out as a whole, and
 * the content around the sheet is switched on and off. The constructor makes the cues first, then
 * the objects, then the clips that animate both, and last the states that play those clips. The
 * machine answers to Show, Hide, Page and Instant triggers, whose names match those that HomeView
 * hashes.
 */
namespace Tavimo.Shell;

/// <summary>The three places side by side, from right to left, which slide past behind the two mascots.</summary>
internal sealed class PlacePages
{
    /// <summary>How long a page takes to slide in, beside another or over the front page.</summary>
    public const float SlideSeconds = 0.55f;

    public readonly SceneObject Root;
    public readonly StateMachine Machine;
    public readonly Button Next, Previous, Home;
    public readonly PlacePage School = new(Place.School), Masjid = new(Place.Masjid), Park = new(Place.Park);

    /// <summary>
    /// A page's number is its index here plus one. Positions on the strip, state names and the
    /// arrows' limits all follow from this order.
    /// </summary>
    private readonly PlacePage[] _pages;
    private readonly SceneObject _content, _sheet, _strip, _boy, _girl;
    private readonly SoundCueBankPlayer _cues;

    public PlacePages()
    {
        _pages = [School, Masjid, Park];
        // Must exist before the clips below, which ask for cues by name. Each place's Key doubles
        // as the name of its spoken invitation.
        _cues = Cues.Bank(
        [
            Cues.Voice("hello", AudioKeys.Vo.MENU_VO_HEY_B, AudioKeys.Vo.MENU_VO_HEY_C),
            Cues.Voice("what next", AudioKeys.Vo.MENU_VO_WHATTOPLAY),
            Cues.Effect("slide", AudioKeys.Sfx.SFX_GAME_WOOSHIN),
            .. _pages.Select(page => Cues.Voice(page.Place.Key, page.Place.Invitation)),
        ]);
        // Page 1 stands at x = 0 and each further one a layout width more to the left, so the
        // strip has to move right to bring it into view.
        _sheet = Kit.Fill(
            "Sheet",
            Kit.Fill("Strip", _pages.Select((page, index) => page.Root.At(-index * View.LayoutSize.X, 0))).As(out _strip),
            Scenery.Standing(KidGender.Boy, 500, out _boy).At(-560, -235),
            Scenery.Standing(KidGender.Girl, 500, out _girl).At(560, -235),
            Arrow("arrow_left", nudge: -10).Named("next").At(-845, 30).As(out Next),
            Arrow("arrow_right", nudge: 10).Named("previous").At(845, 30).As(out Previous),
            Kit.CornerButton("home").As(out Home));

        // The wall stays put while the sheet slides, so that a second tap never lands on the front page.
        _content = Kit.Fill("Content", _sheet).With(new PointerBlocker()).Inactive();

        // Sets the strip to page 1 at once, while the sheet slides in from a width to the left.
        // The school begins its bounce 0.1 seconds before the sheet arrives, at 0.45.
        Clip open =
        [
            .. Turn(to: 1, seconds: 0),
            Track.OffsetX(_sheet).From(-View.LayoutSize.X).To(0, at: SlideSeconds, Ease.InOutCubic),
            School.Bounce(at: SlideSeconds - 0.1f),
            .. Hops(at: SlideSeconds),
            _cues.Plays("slide", at: 0),
            _cues.Says("hello", at: SlideSeconds),
            _cues.Says(School.Place.Key, at: 2.8f),
        ];
        // The content stays active until the sheet is out of view at SlideSeconds; switching it
        // off sooner would cut the slide short.
        Clip close =
        [
            Track.OffsetX(_sheet).To(-View.LayoutSize.X, at: SlideSeconds, Ease.InOutCubic),
            .. Present(_content, false, after: SlideSeconds),
            _cues.Plays("slide", at: 0),
        ];

        // Opening counts as showing page 1, so the Page1 trigger that HomeView sets right after
        // Show does not start a second slide.
        Machine = new StateMachine(State.Still("Hidden").Ignore("Hide").On("Show", goTo: "Opening"))
            .With(ShowingPage(1, "Opening", open).FromRest())
            .With(State.Once("Closing", close).Ignore("Hide").On("Show", goTo: "Opening").Then("Hidden"))
            .OnAny("Hide", goTo: "Closing");
        // Runs after Machine is assigned, because AddPageStates adds its states to it.
        for (int number = 1; number <= _pages.Length; number++)
            AddPageStates(number);
        Root = Kit.Fill("Places", _content).With(_cues, Machine);
    }

    private static SceneObject Arrow(string icon, float nudge)
    {
        var arrow = Kit.RoundButton(icon, Palette.Sun, 170);
        return arrow.With(Idle.Loop(Track.OffsetX(arrow.Find("Disc")).To(nudge, at: 0.6f).To(0, at: 1.2f)));
    }

    private static State ShowingPage(int number, string name, Clip clip) =>
        State.Once(name, clip).Tagged("Open").Ignore("Show").Ignore($"Page{number}");

    /// <summary>
    /// Switches the target on from the start even when it is to end up off, so that what is leaving
    /// stays visible while it moves.
    /// </summary>
    private static Clip Present(SceneObject target, bool isPresent, float after) => Track.Active(target).From(true).To(isPresent, after);

    /// <summary>
    /// Gives a page two states: one slides there, the other jumps there in no time. Both are
    /// reached only from states tagged Open, so a page trigger does not open a hidden or closing
    /// sheet.
    /// </summary>
    private void AddPageStates(int number)
    {
        var page = _pages[number - 1];
        // A tap can cut another clip short. The sheet is therefore brought to 0 and the other
        // buildings back to scale 1 within 0.1 seconds, lest they stay half slid or squashed.
        Clip slide =
        [
            .. Turn(to: number, SlideSeconds),
            Track.OffsetX(_sheet).To(0, at: 0.1f),
            .. _pages.Select(each => each == page ? each.Bounce(at: SlideSeconds - 0.1f) : Track.Scale(each.Building).To(1, at: 0.1f)),
            .. Hops(at: 0.05f),
            _cues.Plays("slide", at: 0),
            _cues.Says(page.Place.Key, at: SlideSeconds),
        ];
        // Puts the sheet at 0 outright, since this clip may replace Opening before its slide has
        // moved anything.
        Clip jump = [.. Turn(to: number, seconds: 0), Track.OffsetX(_sheet).From(0), _cues.Says("what next", at: 0.5f)];

        foreach (var (name, clip) in new[] { ($"Page{number}", slide), ($"Instant{number}", jump) })
            Machine.With(ShowingPage(number, name, clip)).OnAny(name, goTo: name, fromTag: "Open");
    }

    /// <summary>Brings a page into view. The others, and an arrow that leads nowhere, are switched off once it has arrived.</summary>
    private Clip Turn(int to, float seconds) =>
    [
        Track.Active(_content).From(true),
        Track.OffsetX(_strip).To((to - 1) * View.LayoutSize.X, at: seconds, Ease.InOutCubic),
        .. _pages.SelectMany((page, index) => Present(page.Root, index + 1 == to, after: seconds)),
        .. Offer(Previous, to > 1, seconds / 2),
        .. Offer(Next, to < _pages.Length, seconds / 2),
    ];

    /// <summary>
    /// The arrow grows or shrinks over the given time and is switched off only at its end. On page
    /// 1 this removes Previous, on the last page Next.
    /// </summary>
    private static Clip Offer(Button arrow, bool isOffered, float seconds) =>
        [.. Present(arrow.Owner, isOffered, after: seconds), Track.Scale(arrow.Owner).To(isOffered ? 1 : 0, at: seconds)];

    private Clip Hops(float at) => [Scenery.Hop(_boy, at), Scenery.Hop(_girl, at + 0.08f)];
}

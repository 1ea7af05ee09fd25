/*
 * Plays random deeds on a running app by posting pointer, text and window events to its host. Play
 * draws weighted deeds one after another and lets a random number of frames pass between them,
 * until its budget of events is spent. Deeds aim through Something, which picks a Spot, and send
 * through Post, where CountEvent counts each event and drops those beyond the budget. LetGo goes
 * round that count, so a deed cut off halfway still ends with its fingers lifted. The random
 * source comes from the caller.
 */
namespace Tavimo.Playtest;

/// <summary>The things that a toddler, and a bad day's network, do to the app. They wait for nothing to be ready.</summary>
internal sealed class Hands
{
    /// <summary>
    /// Finger 0 does the tapping and dragging, and 1 and 2 only rest; LetGo lifts all three.
    /// </summary>
    private const int Fingers = 3;

    private static readonly string[] Scribbles = ["1", "7", "42", "٣", "a", " ", "ش", "\n", "😀", "0000000000000"];

    private static readonly ContentFault[] TransferFaults =
    [
        ContentFault.NotFound, ContentFault.BadGateway, ContentFault.Unavailable, ContentFault.Rejected, ContentFault.ConnectionCut,
        ContentFault.Timeout, ContentFault.Untrusted, ContentFault.CertificateDates, ContentFault.WrongBytes, ContentFault.DiskFull,
        ContentFault.DiskFailure,
    ];

    private readonly AppRun _run;
    private readonly Random _chance;
    /// <summary>
    /// Told of a deed before its events go out. Monkey reads the app's log in it, so an exception
    /// from there can break off Play.
    /// </summary>
    private readonly Action<string> _onDeed;
    private readonly Action[] _deeds;
    /// <summary>
    /// The value of EventsSent at which the current Play ends: with 120 sent and 50 more asked for,
    /// it is 170.
    /// </summary>
    private int _eventsAllowed;

    public Hands(AppRun run, Random chance, Action<string> onDeed)
    {
        (_run, _chance, _onDeed) = (run, chance, onDeed);
        (Action Deed, int Weight)[] habits =
        [
            (Tap, 36), (DoubleTap, 10), (Drum, 8), (Drag, 12), (Answer, 20), (RestAFinger, 3), (Type, 3),
            (Resize, 1), (Minimise, 2), (ChangeTheLink, 3), (Stumble, 2),
        ];
        // Each deed is repeated by its weight, so an even pick follows the weights. They add up to
        // 100, which makes each one a percentage: 36 for a tap, 1 for a resize.
        _deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    /// <summary>
    /// Runs on over successive calls of Play and is not reset.
    /// </summary>
    public int EventsSent { get; private set; }

    /// <summary>Sends exactly so many events, breaking off wherever the last one falls, and then lets go.</summary>
    public void Play(int events)
    {
        for (_eventsAllowed = EventsSent + events; EventsSent < _eventsAllowed;)
        {
            Pick(_deeds)();
            // Four pauses in ten last 0 to 2 frames, five last 0 to 24 and one lasts 0 to 119, so
            // that deeds land both in the middle of animations and after them.
            _run.Step(_chance.Next(10) switch
            {
                < 4 => _chance.Next(3),
                < 9 => _chance.Next(25),
                _ => _chance.Next(120),
            });
        }

        LetGo();
    }

    /// <summary>Lifts every finger, and leaves the window and the link fit for use.</summary>
    private void LetGo()
    {
        _onDeed("let go");
        // Posted straight to the host, because the budget is spent by now and Post would drop it.
        // EventsSent stays exact.
        _run.Host.Post(new HostEvent(HostEventKind.Restored));
        for (int finger = 0; finger < Fingers; finger++)
            _run.Host.Post(new HostEvent(HostEventKind.PointerUp, new Vector2(-1), finger));
        _run.Step();
        // Each side is raised on its own: 30 by 30 becomes 640 by 360, and 2000 by 200 becomes
        // 2000 by 360.
        _run.Host.WindowSize = Vector2.Max(_run.Host.WindowSize, new Vector2(640, 360));
        MendTheLink();
    }

    private void Tap() => TapOn(Something(), "tap", framesHeld: _chance.Next(5));

    private void DoubleTap()
    {
        var spot = Something();
        TapOn(spot, "tap", framesHeld: _chance.Next(2));
        _run.Step(_chance.Next(12));
        TapOn(spot, "tap again", framesHeld: _chance.Next(2));
    }

    /// <summary>Several things at once, or nearly: what a slap of the whole hand does.</summary>
    private void Drum()
    {
        // The list fixes all 2 to 4 spots before the first tap. Left lazy, each later spot would
        // be chosen from what the earlier taps had changed.
        foreach (var spot in Enumerable.Range(0, _chance.Next(2, 5)).Select(_ => Something()).ToList())
        {
            TapOn(spot, "drum on", framesHeld: 0);
            _run.Step(_chance.Next(3));
        }
    }

    private void Drag()
    {
        var (from, to) = (Something(), _chance.Next(4) == 0 ? OutsideTheWindow() : Something());
        DragBetween(from, to);
    }

    /// <summary>
    /// Makes a right move, so that games get ahead under random play. Without a game in progress it
    /// taps instead; without a right move within sight it sends nothing.
    /// </summary>
    private void Answer()
    {
        if (Child.Game is not { Progress: not null } game)
        {
            Tap();
            return;
        }

        var sight = new Sight(game);
        var answers = Move.AllIn(game, sight.Targets).Where(move => move.Verdict == Verdict.Right && sight.Absence(move) is null).ToList();
        if (answers is [])
            return;

        var answer = Pick(answers);
        // A move without a zone is a tap on its target; otherwise the target is dragged to the
        // zone.
        if (answer.Zone is null)
            TapOn(SpotOf(answer.Target, sight), "answer with", framesHeld: 1);
        else
            DragBetween(SpotOf(answer.Target, sight), SpotOf(answer.Zone, sight));
    }

    /// <summary>Another finger comes down and stays, or lifts at last.</summary>
    private void RestAFinger()
    {
        var (spot, finger) = (Something(), _chance.Next(1, Fingers));
        _onDeed($"rest a finger on {spot.Name}");
        Post(HostEventKind.PointerDown, spot.At, finger);
        _run.Step(_chance.Next(40));
        // Any deed may come while the finger is down, even another resting finger. If it uses up
        // the budget, the release below is dropped and LetGo makes up for it.
        Pick(_deeds)();
        Post(HostEventKind.PointerUp, spot.At, finger);
    }

    private void Type()
    {
        _onDeed("type");
        Post(_chance.Next(4) == 0 ? new HostEvent(HostEventKind.Backspace) : new HostEvent(HostEventKind.Text, Text: Pick(Scribbles)));
    }

    private void Resize()
    {
        var size = _chance.Next(8) == 0 ? new Vector2(_chance.Next(1, 40)) : new Vector2(_chance.Next(200, 2600), _chance.Next(150, 1500));
        _onDeed($"resize to {size}");
        // The size is set directly rather than posted, yet it counts as an event and needs room in
        // the budget.
        if (CountEvent())
            _run.Host.WindowSize = size;
    }

    private void Minimise()
    {
        _onDeed("minimise");
        Post(new HostEvent(HostEventKind.Minimized));
        // One to three frames of 1 to 19 seconds each, so the app meets a large time step before
        // it is restored.
        _run.Step(_chance.Next(1, 4), frameSeconds: _chance.Next(1, 20));
        Post(new HostEvent(HostEventKind.Restored));
    }

    /// <summary>
    /// Sends no event and so uses none of the budget.
    /// </summary>
    private void Stumble()
    {
        _onDeed("a slow frame");
        _run.Step(frameSeconds: _chance.NextDouble());
    }

    private void ChangeTheLink()
    {
        if (!CountEvent())
            return;

        // Mending first leaves one trouble at most at a time. It lasts until the next change or
        // until LetGo.
        MendTheLink();
        var link = Packages.Link;
        // The arms make the change while they build its description. The switch binds tighter than
        // the plus, so it works on the number alone. A rate of 0 bytes a frame is possible, and
        // only 6 leaves the link good.
        _onDeed("the link: " + _chance.Next(7) switch
        {
            0 => $"offline {link.IsOffline = true}",
            1 or 2 => $"{link.Fault = Pick(TransferFaults)}",
            3 or 4 => $"{link.BytesPerFrame = _chance.Next(5) * 1000} bytes a frame",
            5 => $"{_run.Host.FreeBytes = 0} bytes free",
            _ => "good",
        });
    }

    private void MendTheLink()
    {
        var link = Packages.Link;
        (link.IsOffline, link.Fault, link.BytesPerFrame, _run.Host.FreeBytes) = (false, null, int.MaxValue, long.MaxValue);
    }

    private void TapOn(Spot spot, string verb, int framesHeld)
    {
        _onDeed($"{verb} {spot.Name}");
        Post(HostEventKind.PointerDown, spot.At);
        _run.Step(framesHeld);
        Post(HostEventKind.PointerUp, spot.At);
    }

    private void DragBetween(Spot from, Spot to)
    {
        _onDeed($"drag {from.Name} to {to.Name}");
        Post(HostEventKind.PointerDown, from.At);
        // With three moves the finger goes to 1/3, 2/3 and then the whole way, so the last move
        // reaches the end. The cast to float keeps the fraction from being cut to 0.
        for (int move = 1, moves = _chance.Next(1, 4); move <= moves; move++)
        {
            _run.Step(_chance.Next(8));
            Post(HostEventKind.PointerMove, Vector2.Lerp(from.At, to.At, (float)move / moves));
        }

        // One drag in ten is disturbed while the finger is still down.
        if (_chance.Next(10) == 0)
            Pick([Minimise, Resize, Stumble, Tap])();
        Post(HostEventKind.PointerUp, to.At);
    }

    /// <summary>A widget, a game's target or any point of the window.</summary>
    private Spot Something()
    {
        // A popup in front hides the game's targets from the choice, leaving widgets and bare
        // points.
        var game = _run.TopPopup is null ? Child.Game : null;
        if (game is not null && _chance.Next(10) < 7 && new Sight(game) is { Targets: [_, ..] } sight)
            return SpotOf(Pick(sight.Targets), sight);

        // In a game the only widget is the pause button, which must not win every time.
        if (_chance.Next(10) < (game is null ? 8 : 1) && Stage.FindAll<Control>() is [_, ..] controls)
        {
            // One time in five reach is ignored, so covered widgets are pressed at too. If none is
            // within reach the whole list serves, and Pick never gets an empty one.
            var reachable = _chance.Next(5) == 0 ? [] : controls.FindAll(AppRun.IsWithinReach);
            var control = Pick(reachable is [] ? controls : reachable);
            return new Spot($"{control.Owner}", AppRun.MiddleOf(control));
        }

        return Anywhere();
    }

    private Spot SpotOf(TargetBehavior target, Sight sight) =>
        sight.MiddleOf(target) is { } middle ? new Spot(Move.NameOf(target), middle) : Anywhere();

    private Spot Anywhere() => new("the window", _run.Host.WindowSize * new Vector2(_chance.NextSingle(), _chance.NextSingle()));

    /// <summary>
    /// Measured in window sizes, the corners lie about 0.71 from the centre, so a direction of
    /// length 1 ends beyond every edge.
    /// </summary>
    private Spot OutsideTheWindow() => new("outside", _run.Host.WindowSize * (new Vector2(0.5f) + Maths.Direction(_chance.Next(360))));

    private void Post(HostEventKind kind, Vector2 at, int finger = 0)
    {
        // The only question on the home screen is whether to exit, and the answer is never yes.
        bool wouldExit = _run is { TopPopup: ConfirmPopup question, App.Screens.CurrentId: ScreenId.Home }
            && Pointer.HandlerAt(at) == question.okBtn;
        // A press that would exit is moved off the window, but still sent and counted.
        Post(new HostEvent(kind, wouldExit ? new Vector2(-1) : at, finger));
    }

    private void Post(HostEvent next)
    {
        if (CountEvent())
            _run.Host.Post(next);
    }

    /// <summary>
    /// Must be asked before each event takes effect; false means that the budget is spent and the
    /// event must not happen.
    /// </summary>
    private bool CountEvent()
    {
        if (EventsSent == _eventsAllowed)
            return false;
        EventsSent++;
        return true;
    }

    /// <summary>
    /// The list must not be empty, or the index fails.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[_chance.Next(items.Count)];

    /// <summary>
    /// At is in the screen coordinates that pointer events use, not in layout pixels.
    /// </summary>
    private readonly record struct Spot(string Name, Vector2 At);
}

namespace Tavimo.Playtest;

/// <summary>
/// Treats the app as a toddler would, in bouts. After each bout an <see cref="Inspection"/> finds out whether the app has
/// recovered. All its chance comes from its seed.
/// </summary>
public sealed class Monkey(int seed)
{
    private const int LongestBout = 250, EventsPerStart = 6000, RememberedDeeds = 12;

    // Seconds of play in which some game must finish a step: healthy runs go six minutes at most without one.
    private const double ProgressLimit = 1200;

    private static readonly TimeSpan FrameLimit = TimeSpan.FromSeconds(5);

    private readonly Random _chance = new(seed);
    private readonly Queue<string> _lastDeeds = [];
    private int _eventsOfEndedStarts;
    private Hands? _hands;

    /// <summary>Where to write down everything that it does.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>
    /// Told, from another thread, of a frame that does not return, with the fault found; the frame goes on meanwhile, so whoever
    /// is told must end the process.
    /// </summary>
    public Action<string>? FrameHung { get; init; }

    /// <summary>How many random events it has sent.</summary>
    public int Events => _eventsOfEndedStarts + (_hands?.EventsSent ?? 0);

    /// <summary>How many games have reached their stars.</summary>
    public int Games { get; private set; }

    /// <summary>Plays until it has sent so many events, and tells of each fault as it is found.</summary>
    public IEnumerable<string> Play(int events)
    {
        // The app starts afresh now and then, as well as after a fault, so that there are always games left to download.
        while (Events < events)
        {
            string? fault = null;
            int before = Events;
            try
            {
                PlayOneStart(Math.Min(events - Events, EventsPerStart));
            }
            catch (Exception failure)
            {
                fault = Fault(Events, Outcome.Describe(failure));
            }

            if (fault is not null)
                yield return fault;

            // An app that cannot even start will not start the next time either.
            if (Events == before)
                yield break;
        }
    }

    private void PlayOneStart(int events)
    {
        using var run = new AppRun(_chance.Next(), (DeviceInfo.GraphicsTier)_chance.Next(3));
        var child = new Child(run, _chance.Next());
        var inspection = new Inspection(run, child, _chance);
        var hands = _hands = new Hands(run, _chance, onDeed: deed =>
        {
            inspection.ReadLog();
            Note(run, deed);
        });
        run.App.Session.GameOver += _ => Games++;
        using var watchdog = new Watchdog(run, FrameLimit, ProgressLimit, onHungFrame: taken =>
            FrameHung?.Invoke(Fault(Events, $"A frame has not returned after {taken.TotalSeconds:0} s.")));

        try
        {
            while (hands.EventsSent < events)
            {
                hands.Play(Math.Min(events - hands.EventsSent, _chance.Next(1, LongestBout)));
                inspection.CarryOut();
            }
        }
        finally
        {
            (_eventsOfEndedStarts, _hands) = (Events, null);
        }
    }

    private void Note(AppRun run, string deed)
    {
        string popups = string.Concat(run.App.Overlay.OpenPopups.Select(popup => "+" + popup.GetType().Name));
        string cover = run.App.Overlay.IsTransitionShowing ? "+cover" : "";
        string line = $"{run.Host.Now,8:0.00} [{run.App.Content.CurrentGameId ?? $"{run.App.Screens.CurrentId}"}{popups}{cover}] {deed}";
        Trace?.WriteLine(line);
        lock (_lastDeeds)
        {
            _lastDeeds.Enqueue(line);
            if (_lastDeeds.Count > RememberedDeeds)
                _lastDeeds.Dequeue();
        }
    }

    private string Fault(int byEvent, string what)
    {
        lock (_lastDeeds)
            return $"FAULT by event {byEvent} of seed {seed}: {what}\n  It came after:\n    {string.Join("\n    ", _lastDeeds)}";
    }
}

namespace Tavimo.Playtest;

/// <summary>
/// Treats the app as a toddler would, in bouts. After each bout an <see cref="Inspection"/> finds out whether the app has
/// recovered. All its chance comes from its seed.
/// </summary>
public sealed class Monkey(int seed)
{
    private const int LongestBout = 250, EventsPerStart = 6000, RememberedDeeds = 12;

    private readonly Random _chance = new(seed);
    private readonly Queue<string> _lastDeeds = [];

    /// <summary>Where to write down everything that it does.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>How many random events it has sent.</summary>
    public int Events { get; private set; }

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
                fault = $"FAULT by event {Events}: {Outcome.Describe(failure)}\n  It came after:\n    {string.Join("\n    ", _lastDeeds)}";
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
        var hands = new Hands(run, _chance, onDeed: deed =>
        {
            inspection.ReadLog();
            Note(run, deed);
        });
        run.App.Session.GameOver += _ => Games++;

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
            Events += hands.EventsSent;
        }
    }

    private void Note(AppRun run, string deed)
    {
        string popups = string.Concat(run.App.Overlay.OpenPopups.Select(popup => "+" + popup.GetType().Name));
        string cover = run.App.Overlay.IsTransitionShowing ? "+cover" : "";
        string line = $"{run.Host.Now,8:0.00} [{run.App.Content.CurrentGameId ?? $"{run.App.Screens.CurrentId}"}{popups}{cover}] {deed}";
        Trace?.WriteLine(line);
        _lastDeeds.Enqueue(line);
        if (_lastDeeds.Count > RememberedDeeds)
            _lastDeeds.Dequeue();
    }
}

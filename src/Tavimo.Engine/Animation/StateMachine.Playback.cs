namespace Tavimo.Engine;

public sealed partial class StateMachine
{
    // Sums of frame times fall a hair short of round numbers, which would cost a clip an extra frame.
    private const double Tolerance = 1e-5;

    private readonly Dictionary<string, StatePlayer> _players = [];
    private StatePlayer? _current;
    private double _time;

    /// <summary>The number of the last frame that it has moved by.</summary>
    private long _movedUntil;

    /// <summary>The time in the clip up to which events have been raised; below 0 until the first frame of a cycle.</summary>
    private float _playedUntil;

    /// <summary>How far its idle motion has eased into the pose that its loop starts from, 0 while it moves on.</summary>
    private float _settled;

    /// <summary>Counts the changes of state, so that a step can tell when a callback has moved the machine under it.</summary>
    private int _changes;

    /// <summary>Takes the triggers that are set now, instead of later in the frame.</summary>
    public void Settle() => Tick(0);

    protected override void Awake()
    {
        foreach (var state in _states)
            _players.Add(state.Name, new StatePlayer(state, Owner));

        var destinations = _states.SelectMany(state => state.Transitions).Concat(_fromAnyState).Select(transition => transition.To);
        foreach (string name in destinations.Concat(_states.Select(state => state.Next)).OfType<string>())
        {
            if (!_players.ContainsKey(name))
                throw new InvalidOperationException($"The state machine of '{Owner}' has no state '{name}'.");
        }
    }

    protected override void OnEnable()
    {
        if (_states.Exists(static state => state.IsIdle))
            Stillness.Follow(this, CatchUp);
        _movedUntil = 0;
        ForEveryTrack(static track => track.RememberRest());
        Enter(_states[0].Name);
    }

    protected override void LateUpdate()
    {
        if (_current?.State.IsIdle == true)
        {
            CatchUp();
            return;
        }

        _movedUntil = Clock.Frame;
        Tick(FrameDelta);
    }

    private float FrameDelta => UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>
    /// Moves idle motion on frame by frame, as it would have moved, by the frames that it has waited for. A trigger or a condition
    /// that takes it out of its state first has it catch up to the frame before, so that it leaves from where it would have been.
    /// As idle motion comes to rest, it eases into the pose that its loop starts from, and takes up from there when it is woken.
    /// </summary>
    private void CatchUp()
    {
        bool isLeaving = _triggers.Count > 0 || FindMetCondition() is not null;
        if (!isLeaving && Stillness.Settled > 0)
        {
            Settle(Stillness.Settled);
            return;
        }

        if (_settled > 0 && _current is { } resting)
        {
            Enter(resting.State.Name);
            _movedUntil = Clock.Frame - 1;
        }

        var steps = Stillness.StepsFor(ref _movedUntil, all: isLeaving);
        if (steps.IsEmpty)
            Tick(isLeaving ? FrameDelta : 0);

        foreach (var step in steps)
        {
            using var frame = Stillness.SteppingIn(step.Frame);
            float seconds = UnscaledTime ? step.Unscaled : step.Scaled;
            if (isLeaving && step.Frame != steps[^1].Frame)
                Play(seconds);
            else
                Tick(seconds);
        }
    }

    protected override void OnDisable()
    {
        Stillness.Unfollow(this);
        (_current, _time) = (null, 0);
        _changes++;
        _triggers.Clear();
        _integers.Clear();
        ForEveryTrack(static track => track.ReturnToRest());
    }

    // Triggers go first, so a state that is reached at a clip's end lasts at least a frame for those who wait for it.
    private void Tick(float seconds)
    {
        while (TakeTrigger() is { } transition)
            Follow(transition);
        if (FindMetCondition() is { } met)
            Follow(met);
        Play(seconds);
    }

    /// <summary>Uses up the oldest trigger that the current state has a transition for.</summary>
    private Transition? TakeTrigger()
    {
        if (_current?.State is not { } state)
            return null;

        foreach (int trigger in _triggers)
        {
            if ((Find(state.Transitions, trigger) ?? Find(_fromAnyState, trigger)) is { } transition)
            {
                _triggers.Remove(trigger);
                return transition;
            }
        }

        return null;

        Transition? Find(List<Transition> transitions, int trigger)
        {
            foreach (var each in transitions)
            {
                if (each.RequiredValue is null && each.Parameter == trigger && (each.FromTag ?? state.Tag) == state.Tag)
                    return each;
            }

            return null;
        }
    }

    private Transition? FindMetCondition()
    {
        if (_current is null)
            return null;

        foreach (var each in _current.State.Transitions)
        {
            if (each.RequiredValue == _integers.GetValueOrDefault(each.Parameter))
                return each;
        }

        return null;
    }

    private void Follow(Transition transition)
    {
        if (transition.To is { } name)
            Enter(name, transition.SkipsToEnd);
    }

    private void Settle(float settled)
    {
        if (_current is not { State.IsIdle: true } player || settled == _settled)
            return;

        if (_settled == 0)
        {
            foreach (var track in player.Tracks)
                track.SettleFromHere();
        }

        _settled = settled;
        float eased = Ease.InOutSine.At(settled);
        foreach (var track in player.Tracks)
            track.Settle(eased);
    }

    private void Enter(string name, bool atEnd = false)
    {
        _settled = 0;
        var player = _current = _players[name];
        atEnd |= player.State.IsPose;
        (_time, _playedUntil) = atEnd ? (player.Length, player.Length) : (0, -1);
        _changes++;

        foreach (var track in player.Tracks)
            track.Begin();
        if (player.State.StartsFromRest)
            ForEveryTrack(static track => track.ReturnToRest());
        Pose(player, (float)_time);
    }

    private void Play(float seconds)
    {
        if (_current is not { } player)
            return;

        var (state, length) = (player.State, player.Length);
        double cycleStart = state.Loops && length > 0 ? Math.Floor((_time + Tolerance) / length) * length : 0;
        _time += seconds;
        float time = (float)(_time - cycleStart);
        bool hasPlayedThrough = _time - cycleStart >= length - Tolerance;
        if (!PlayUntil(player, hasPlayedThrough ? length : time) || !hasPlayedThrough)
            return;

        if (state.Next is { } next)
        {
            Enter(next);
        }
        else if (state.Loops && length > 0)
        {
            _playedUntil = -1;
            foreach (var track in player.Tracks)
                track.Begin();
            PlayUntil(player, Math.Max(0, time - length) % length);
        }
    }

    /// <summary>Poses the clip and raises its events. A clip that has ended writes no more, leaving its targets to others.</summary>
    /// <returns>Whether the machine is still where it was.</returns>
    private bool PlayUntil(StatePlayer player, float time)
    {
        float after = _playedUntil;
        if (time <= after)
            return true;

        int changes = _changes;
        _playedUntil = time;
        Pose(player, time);
        for (int i = 0; i < player.Tracks.Length && changes == _changes; i++)
            player.Tracks[i].Pass(after, time);
        return changes == _changes;
    }

    private void Pose(StatePlayer player, float time)
    {
        for (int i = 0, changes = _changes; i < player.Tracks.Length && changes == _changes; i++)
            player.Tracks[i].Pose(time);
    }

    private void ForEveryTrack(Action<TrackPlayer> action)
    {
        foreach (var player in _players.Values)
        {
            foreach (var track in player.Tracks)
                action(track);
        }
    }
}

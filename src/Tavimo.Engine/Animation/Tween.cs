namespace Tavimo.Engine;

/// <summary>Whether a repeat starts over, or runs backwards from where the one before it ended.</summary>
public enum LoopMode { Restart, Yoyo }

/// <summary>A change spread over time. It plays from the moment it is made, and dies when its target is destroyed.</summary>
public abstract class Tween : IOperation
{
    /// <summary>The ease of a tween that is given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Sums of frame times fall a hair short of round numbers, which would cost a tween an extra frame.
    private const double Tolerance = 1e-5;

    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    private readonly SceneObject _target;
    private Ease _ease = DefaultEase;
    private float? _amplitude;
    private float _period;
    private Curve? _curve;
    private float _delay;
    private double _cycles = 1;
    private LoopMode _loopMode;
    private bool _isUnscaled;
    private Action? _onComplete;
    private double _elapsed;
    private long _movedUntil;
    private bool _isKilled, _isComplete, _showsItsEnd;

    /// <summary>How far it has eased into the pose that it starts from, as idle motion comes to rest; 0 while it moves on.</summary>
    private float _settled;

    private protected Tween(SceneObject target)
    {
        (_target, _movedUntil) = (target, Stillness.SteppingFrame);
        Playing.Value.Add(this);
    }

    /// <summary>How many tweens are playing, for finding leaks.</summary>
    public static int LiveCount => Playing.Value.Count(tween => !tween.IsDone);

    /// <summary>Whether it has completed or was killed.</summary>
    public bool IsDone => _isComplete || IsDead;

    /// <summary>Its seconds from start to end, with its delay and its repeats.</summary>
    internal double TotalSeconds => _delay + (CycleSeconds > 0 ? CycleSeconds * _cycles : 0);

    private protected abstract double CycleSeconds { get; }

    private protected bool IsDead => _isKilled || _target.IsDestroyed;

    /// <summary>Whether it is idle motion, which <see cref="Stillness"/> slows and brings to rest.</summary>
    internal bool IsDecoration { get; private protected set; }

    /// <summary>Tweens any number, from the value that it has when the tween's delay is over.</summary>
    public static Tween Of(SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, new(get, set), to, seconds, float.Lerp);

    /// <summary>Kills every tween of an object, the steps of sequences included.</summary>
    public static void KillAll(SceneObject target)
    {
        foreach (var tween in Playing.Value)
            tween.KillIfOf(target);
    }

    /// <inheritdoc cref="Easing.At" path="/param"/>
    public Tween WithEase(Ease ease, float? amplitude = null, float period = 0)
    {
        (_ease, _amplitude, _period, _curve) = (ease, amplitude, period, null);
        return this;
    }

    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays it this many times in all.</summary>
    public Tween Repeat(int times, LoopMode mode = LoopMode.Restart) => Loop(Math.Max(1, times), mode);

    /// <summary>Plays it over and over, as what it is for: watched, or idle motion that rests.</summary>
    public Tween Forever(MotionKind kind, LoopMode mode = LoopMode.Restart) => For(kind).Loop(double.PositiveInfinity, mode);

    /// <summary>Says what it is for, when it is one of many that follow each other without end.</summary>
    public Tween For(MotionKind kind)
    {
        IsDecoration = kind == MotionKind.Decoration;
        return this;
    }

    /// <summary>Lets it play while game time is frozen.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _isUnscaled = unscaled;
        return this;
    }

    /// <summary>Calls back once it has played to its end; never when it is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => _isKilled = true;

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;

        // Tweens that a callback starts wait for the next frame, so a chain of instant ones cannot hang this one.
        for (int i = 0, count = playing.Count; i < count && i < playing.Count; i++)
            playing[i].Advance();
        playing.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>Moves idle tweens on by the frames that idle motion catches up on.</summary>
    internal static void AdvanceIdle()
    {
        foreach (var tween in Playing.Value.ToArray())
        {
            if (tween.IsDecoration)
                tween.Advance();
        }
    }

    /// <summary>Hands it over to a sequence, which drives it from then on.</summary>
    internal void StopPlayingAlone() => Playing.Value.Remove(this);

    /// <summary>Shows it as it is at a time since its start. Once it has ended it writes no more, leaving its target to others.</summary>
    internal void Seek(double time)
    {
        if (IsDead)
            return;

        if (time < _delay)
        {
            Rewind();
            return;
        }

        bool isOver = time >= TotalSeconds - Tolerance;
        if (isOver && _showsItsEnd)
            return;

        _showsItsEnd = isOver;
        double length = CycleSeconds;
        double cycle = isOver ? _cycles - 1 : Math.Floor((time - _delay) / length);
        double into = isOver ? length : (time - _delay) % length;
        Apply(_loopMode == LoopMode.Yoyo && cycle % 2 == 1 ? length - into : into);

        if (isOver && !IsDone)
        {
            _isComplete = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Undoes whatever it has changed so far.</summary>
    internal void Rewind()
    {
        _showsItsEnd = false;
        if (!IsDead)
            Undo();
    }

    internal virtual void KillIfOf(SceneObject target) => _isKilled |= _target == target;

    private protected abstract void Undo();

    /// <summary>Stands so far on the way from where it stood to the pose that it starts from, 1 being all the way.</summary>
    /// <param name="begins">Whether it sets off now, from where it stands.</param>
    private protected abstract void Settle(float progress, bool begins);

    /// <inheritdoc cref="Settle"/>
    internal void SettleIfLive(float progress, bool begins)
    {
        if (!IsDead)
            Settle(progress, begins);
    }

    /// <summary>Shows it as it is at a time within one cycle.</summary>
    private protected abstract void Apply(double time);

    private protected float Eased(float t) => _curve?.At(t) ?? _ease.At(t, _amplitude, _period);

    private Tween Loop(double cycles, LoopMode mode)
    {
        (_cycles, _loopMode) = (cycles, mode);
        return this;
    }

    private void Advance()
    {
        if (IsDone)
            return;

        if (!IsDecoration)
        {
            _elapsed += _isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
            SeekSafely();
            return;
        }

        // As idle motion comes to rest it eases into the pose that it starts from, and it takes up from there when woken.
        if (Stillness.Settled is > 0 and float settled)
        {
            if (settled != _settled)
                SettleIfLive(Ease.InOutSine.At(settled), begins: _settled == 0);
            _settled = settled;
            return;
        }

        if (_settled > 0)
            (_settled, _elapsed, _movedUntil) = (0, 0, Clock.Frame - 1);

        // Frame by frame, so that one that ends ends in its own frame, and whatever it starts then moves on from that frame.
        foreach (var step in Stillness.StepsFor(ref _movedUntil))
        {
            if (IsDone)
                break;

            _elapsed += _isUnscaled ? step.Unscaled : step.Scaled;
            using (Stillness.SteppingIn(step.Frame))
                SeekSafely();
        }
    }

    private void SeekSafely()
    {
        try
        {
            Seek(_elapsed);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}

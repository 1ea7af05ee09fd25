namespace Tavimo.Engine;

/// <summary>Tweens that play as one, after or beside each other. Each keeps its own ease; the sequence has none.</summary>
public sealed class Sequence(SceneObject target) : Tween(target)
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _length;

    private protected override double CycleSeconds => _length;

    /// <summary>Adds a tween that begins when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_length, tween);

    /// <summary>Adds a tween that begins together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_steps is [.., var last] ? last.Start : 0, tween);

    internal override void KillIfOf(SceneObject target)
    {
        base.KillIfOf(target);
        foreach (var (_, tween) in _steps)
            tween.KillIfOf(target);
    }

    private protected override void Undo() => RewindStepsAfter(double.NegativeInfinity);

    // Last first, so that of several steps on one property the earliest, which the sequence starts from, has the final word.
    private protected override void Settle(float progress, bool begins)
    {
        for (int i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.SettleIfLive(progress, begins);
    }

    private protected override void Apply(double time)
    {
        RewindStepsAfter(time);
        foreach (var (start, tween) in _steps)
        {
            if (start <= time && !IsDead)
                tween.Seek(time - start);
        }
    }

    // Last first, so that of several steps on one property the earliest has the final word.
    private void RewindStepsAfter(double time)
    {
        for (int i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
            _steps[i].Tween.Rewind();
    }

    private Sequence Insert(double start, Tween tween)
    {
        tween.StopPlayingAlone();
        IsDecoration |= tween.IsDecoration;
        _steps.Add((start, tween));
        _length = Math.Max(_length, start + tween.TotalSeconds);
        return this;
    }
}

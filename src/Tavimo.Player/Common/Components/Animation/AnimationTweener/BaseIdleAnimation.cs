namespace Tavimo.Player;

/// <summary>How an object moves while it waits. It rests while the component is disabled, and goes on afterwards.</summary>
public abstract class BaseIdleAnimation : BaseAnimation
{
    public float cycleDuration = 1;

    protected Tween? idleTween;

    private bool _isWanted;
    private Vector2 _startedAt;
    private Vector2? _stoppedAt;

    /// <summary>The part of a pose that an idle swings to and fro.</summary>
    protected enum Swing { None, Position, Scale }

    protected virtual Swing Swings => Swing.None;

    protected bool IsUnscaled { get; private set; }

    private bool IsPlayable => animationsCarrier is not null && stateAnimator is null;

    private Vector2 Swung
    {
        get => Swings == Swing.Scale ? Target.Transform.LocalScale : Target.Transform.LocalPosition;
        set
        {
            if (Swings == Swing.Scale)
                Target.Transform.LocalScale = value;
            else if (Swings == Swing.Position)
                Target.Transform.LocalPosition = value;
        }
    }

    /// <summary>Starts it from wherever the object stands.</summary>
    public Tween? Animate()
    {
        if (!IsPlayable)
            Log.Error($"The animations carrier of {Name} is not assigned, or the object has an animation state machine.");

        idleTween?.Kill();
        (_startedAt, _stoppedAt) = (Swung, null);
        Initialize();
        return idleTween = GetAnimationTween();
    }

    /// <summary>Stops it where it stands.</summary>
    public void StopAnimation()
    {
        _isWanted = false;
        if (IsPlayable)
            Halt();
    }

    /// <summary>Starts it now, or once the component is enabled.</summary>
    internal void Play(bool unscaled)
    {
        (_isWanted, IsUnscaled) = (true, unscaled);
        if (IsRunning)
            Animate()?.Unscaled(unscaled);
    }

    /// <summary>Undoes the part of a swing that it was stopped in, which would add up, unless the object was posed anew since.</summary>
    internal void Rewind()
    {
        if (_stoppedAt == Swung)
            Swung = _startedAt;
        _stoppedAt = null;
    }

    protected override void SubscribeToCarrier(IAnimationCarrier carrier) => carrier.AddIdleAnimation(this);

    protected virtual void Initialize() { }

    protected abstract Tween? GetAnimationTween();

    // It goes on a frame later, so that whoever enabled it can put the object in its place first.
    protected override void OnEnable()
    {
        if (_isWanted)
            After(0, Resume);
    }

    protected override void OnDisable()
    {
        Halt();
        Rewind();
    }

    private void Resume()
    {
        if (_isWanted && idleTween is null)
            Play(IsUnscaled);
    }

    private void Halt()
    {
        if (idleTween is null)
            return;

        idleTween.Kill();
        (idleTween, _stoppedAt) = (null, Swung);
    }
}

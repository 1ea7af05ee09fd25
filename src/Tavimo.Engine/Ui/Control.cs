namespace Tavimo.Engine;

/// <summary>A widget that is worked by a press and a release, both inside its object's rectangle.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float SunkScale = 0.93f;
    private const float SunkDrop = 5;
    private const float SecondsToRise = 0.12f;

    private bool _isHeld, _isDown;
    private float _depth;

    /// <summary>Raised when the user works it, ahead of its listeners and apart from them: the place for a click sound.</summary>
    public event Action? Operated;

    /// <summary>A control that is not interactable still stops presses, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The child that sinks under a press. The control's own rectangle stays put, so a press at its edge still counts.</summary>
    public SceneObject? Face { get; init; }

    void IPointerHandler.OnPointer(PointerEvent pointer, bool isOver)
    {
        bool isUsable = Interactable && IsRunning;
        _isHeld = isUsable && (_isHeld || pointer.Phase == PointerPhase.Down);
        _isDown = _isHeld && isOver;
        if (_isDown)
            Sink(1);
        if (pointer.Phase != PointerPhase.Up)
            return;

        bool isClick = _isDown;
        _isHeld = _isDown = false;
        if (!isClick)
            return;
        Operated?.Invoke();
        OnOperated();
    }

    protected abstract void OnOperated();

    protected override void Awake() => Owner.Add(new PointerBlocker());

    protected override void Update()
    {
        if (!_isDown && _depth > 0)
            Sink(MathF.Max(0, _depth - Clock.UnscaledDelta / SecondsToRise));
    }

    protected override void OnDisable()
    {
        _isHeld = _isDown = false;
        Sink(0);
    }

    private void Sink(float depth)
    {
        if (Face?.Transform is { } face && depth != _depth)
        {
            face.LocalScale = new Vector2(float.Lerp(1, SunkScale, depth));
            face.LocalPosition = new Vector2(0, -SunkDrop * depth);
        }

        _depth = depth;
    }
}

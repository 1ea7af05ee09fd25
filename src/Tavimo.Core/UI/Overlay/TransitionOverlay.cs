namespace Tavimo.Core;

/// <summary>
/// Covers the whole view while what lies beneath it changes. Requests are served in order, and one for the state that it is
/// in already fires no trigger, so covering or uncovering twice leaves nothing behind.
/// </summary>
public sealed class TransitionOverlay : UIOverlay
{
    public string coveredStateName = "Covered";
    public string uncoveredStateName = "Uncovered";
    public SceneObject? loadingIndicator;

    /// <summary>Seconds of game time that the view stays covered before the indicator shows.</summary>
    public float loadingIndicatorDelay = 0.3f;

    private readonly Queue<(bool Cover, Action? OnDone)> _requests = [];
    private Routine? _loadingDelay;
    private bool _isServing;

    /// <summary>Whether it is covering, covered or uncovering.</summary>
    public bool IsShowing => Owner.IsActiveInScene;

    /// <summary>Whether requests are waiting behind the one being served.</summary>
    internal bool HasRequests => _requests.Count > 0;

    public void StartCovering(Action? onCovered)
    {
        Owner.IsActive = true;
        Request(cover: true, onCovered);
    }

    /// <summary>Lifts the cover. When none is showing, nothing happens and nobody is called.</summary>
    public void StartUncovering(Action? onUncovered)
    {
        if (IsShowing)
            Request(cover: false, onUncovered);
    }

    protected override void SetFlags() => (inTrigger, outTrigger) = ("Cover", "Uncover");

    // What is loaded behind the cover makes the slowest frames of the run.
    protected override void Update() => Speakers.ExpectSlowFrames();

    protected override void OnDisable() => _isServing = false;

    private void Request(bool cover, Action? onDone)
    {
        _requests.Enqueue((cover, onDone));
        if (!_isServing)
            StartRoutine(Serve());
    }

    private IEnumerator<Wait> Serve()
    {
        _isServing = true;
        while (_requests.TryDequeue(out var request))
        {
            _loadingDelay?.Stop();
            loadingIndicator?.IsActive = false;

            string state = request.Cover ? coveredStateName : uncoveredStateName;
            if (animator?.IsIn(state) == false)
                animator.SetTrigger(request.Cover ? inTrigger : outTrigger);
            yield return Wait.For(WaitState(state));

            if (request.Cover)
                _loadingDelay = After(loadingIndicatorDelay, () => loadingIndicator?.IsActive = true);
            Log.Guard(request.OnDone, static onDone => onDone?.Invoke());
            if (!request.Cover && !HasRequests)
                Owner.IsActive = false;
        }

        _isServing = false;
    }
}

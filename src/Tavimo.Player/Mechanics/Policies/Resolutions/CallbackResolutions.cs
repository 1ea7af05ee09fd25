namespace Tavimo.Player;

/// <summary>Answers a tap with a voice-over alone.</summary>
public sealed class PlayVOResolution(Action? play) : IResolution
{
    private readonly Action? _play = play;

    public bool Apply(IGameTarget? t)
    {
        _play?.Invoke();
        return true;
    }
}

/// <summary>Succeeds for one id only, and tells the game either way.</summary>
public sealed class ValidateIdResolution(Func<string?> correctId, Action<bool>? onResult = null) : IResolution
{
    private readonly Func<string?> _correctId = correctId;
    private readonly Action<bool>? _onResult = onResult;

    public bool Apply(IGameTarget t)
    {
        bool isCorrect = t.Id == _correctId();
        _onResult?.Invoke(isCorrect);
        return isCorrect;
    }
}

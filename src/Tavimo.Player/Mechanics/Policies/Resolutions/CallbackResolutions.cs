namespace Tavimo.Player;

/// <summary>Answers a tap with a voice-over alone.</summary>
public sealed class PlayVOResolution(Action? play) : IResolution
{
    public bool Apply(IGameTarget? t)
    {
        play?.Invoke();
        return true;
    }
}

/// <summary>Succeeds for one id only, and tells the game either way.</summary>
public sealed class ValidateIdResolution(Func<string?> correctId, Action<bool>? onResult = null) : IResolution
{
    public bool Apply(IGameTarget t)
    {
        bool isCorrect = t.Id == correctId();
        onResult?.Invoke(isCorrect);
        return isCorrect;
    }
}

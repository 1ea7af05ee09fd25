using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Player;

/// <summary>Tells a live target from one that is absent or has been destroyed.</summary>
internal static class TargetPresence
{
    public static bool IsPresent([NotNullWhen(true)] this IGameTarget? target) => target is not null && target.Transform.Exists();
}

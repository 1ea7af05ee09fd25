using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Engine;

/// <summary>Tells a live object or component from one that is absent or has been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? subject) => subject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? subject) => subject is { Owner.IsDestroyed: false };
}

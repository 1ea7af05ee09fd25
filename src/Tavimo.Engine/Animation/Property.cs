namespace Tavimo.Engine;

/// <summary>A value that an animation can read and write.</summary>
internal readonly record struct Property<T>(Func<T> Get, Action<T> Set);

/// <summary>The value a fraction of the way from one to another.</summary>
internal delegate T Blend<T>(T from, T to, float t);

namespace Tavimo.Shell;

/// <summary>Marks the object that holds a selection screen's pictures.</summary>
public sealed class GameSelectView : Component;

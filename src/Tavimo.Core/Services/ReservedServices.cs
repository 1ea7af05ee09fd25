namespace Tavimo.Core;

/// <summary>The root's place for children's profiles; it has no behaviour.</summary>
public sealed class ProfileService : Component;

/// <summary>The root's place for localisation; it has no behaviour.</summary>
public sealed class LocalizationService : Component;

/// <summary>A place for running games outside the content service; it has no behaviour.</summary>
public sealed class GameRuntimeService : Component;

/// <summary>Marks a text that localisation would fill; it has no behaviour.</summary>
public sealed class LocalizedText : Component;

/// <summary>The table that localisation would read; it holds nothing.</summary>
public sealed class StringTable;

namespace Tavimo.Core;

/// <summary>Registers, downloads, launches and removes the games.</summary>
public sealed partial class ContentService : Component;

using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Core;

/// <summary>The authors' descriptions of the shared picture packs; the app never reads it.</summary>
public sealed class PackRegistry
{
    public List<PackRegistryEntry> entries = [];

    public bool TryGetDescription(string? packId, [NotNullWhen(true)] out string? description)
    {
        description = string.IsNullOrEmpty(packId)
            ? null
            : entries.Find(entry => packId.Equals(entry.packId, StringComparison.OrdinalIgnoreCase))?.description;
        return !string.IsNullOrEmpty(description);
    }
}

/// <summary>What the authors note about one picture pack.</summary>
public sealed class PackRegistryEntry
{
    public string packId = "";
    public string description = "";
    public string folder = "";
    public string keyExample = "";
    public List<string> styleAliases = [];
    public string generationPrompt = "";
}

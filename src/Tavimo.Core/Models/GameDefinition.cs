namespace Tavimo.Core;

/// <summary>What the content service needs to know to install and launch one game.</summary>
public sealed class GameDefinition
{
    /// <summary>Stable and unique, and the same as the game's director has.</summary>
    public string id = "";
    public string title = "";
    public GameCategory category = GameCategory.All;

    /// <summary>The install size, for display only; -1 when it is not given.</summary>
    public float sizeMB = -1;

    public string contentLabel = "";
    public string mainSceneKey = "";
    public GameDifficultyFlags supportedDifficulties = GameDifficultyFlags.All;

    /// <summary>Raising it makes every installed copy count as not installed.</summary>
    public int contentVersion = 1;

    [VoDepKey(false)] public string[]? requiredSharedVoKeys;
    [SharedVoPackId] public string[]? requiredSharedVoPackIds;
    [SfxDepKey(false)] public string[]? requiredSharedSfxKeys;

    /// <summary>The game's own sounds, consulted before the shared ones while it runs.</summary>
    public AssetReference<GameAudioCatalog>? gameAudioCatalog;

    [SpriteDepKey(false)] public string[]? requiredSharedSpriteKeys;
    [SharedSpritePackId] public string[]? requiredSharedSpritePackIds;

    public int minAge = 3;

    /// <summary>"yyyy-MM-dd", set when the game is added and never changed.</summary>
    public string? releaseDate;
}

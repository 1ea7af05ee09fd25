namespace Tavimo.Games;

/// <summary>One game: its definition, and how its scene and its preview are composed from the assets of its package.</summary>
public sealed class Minigame(
    GameDefinition definition, Func<PackageAssets, IEnumerable<SceneObject>> scene, Func<PackageAssets, Demonstration> preview)
{
    private const float BytesPerMegabyte = 1024 * 1024;

    public GameDefinition Definition => definition;

    /// <summary>Its folder in the content, which is also the label of its package.</summary>
    public string Folder => "games/" + definition.id;

    public Sprite Icon => Builtin.Sprite(Folder + "/builtin/icon");

    /// <summary>The icon shown to a girl, for a game whose icon pictures the child; none where the one icon serves both.</summary>
    public Sprite? GirlIcon => Builtin.Has(Folder + "/builtin/icon_girl") ? Builtin.Sprite(Folder + "/builtin/icon_girl") : null;
    public AssetReference<Template> IntroPreview => new(Folder + "/preview");

    /// <summary>Tells the content system how to build the game, and completes its definition with what follows from its id.</summary>
    public GameDefinition Register()
    {
        definition.contentLabel = Folder;
        definition.mainSceneKey = Folder + "/scene";
        definition.gameAudioCatalog = new(Folder + "/audio");
        definition.sizeMB = SharedFolders().Append(Folder).Distinct().Sum(Packages.Catalog.SizeOf) / BytesPerMegabyte;

        Packages.DefineScene(definition.mainSceneKey, scene);
        Packages.DefineTemplate(IntroPreview.Key, assets => preview(assets).Compose(AudioKeyRef.Vo("vo_intro_" + definition.id)));
        Packages.Define(definition.gameAudioCatalog.Key, GameAudioCatalog.FromPackage);
        return definition;
    }

    private IEnumerable<string> SharedFolders() =>
    [
        .. (definition.requiredSharedSpritePackIds ?? []).Select(pack => "shared/" + pack),
        .. (definition.requiredSharedSpriteKeys ?? []).Select(key => "shared/" + SharedSpritesCatalog.ExtractPackId(key)),
        .. (definition.requiredSharedVoPackIds ?? []).Select(pack => "shared/vo_" + pack),
    ];
}

namespace Tavimo.Content.Packing;

/// <summary>A picture or a clip in the content folder, with the key and the package that its place gives it.</summary>
/// <param name="Package">"games/ID", "shared/PACK" or <see cref="Builtin"/>.</param>
internal sealed record SourceAsset(string File, string Key, string Package)
{
    public const string Builtin = "builtin";

    public bool IsPicture => File.EndsWith(".svg", StringComparison.Ordinal);

    public string EntryName => Key + (IsPicture ? ".png" : ".ogg");

    /// <summary>Every asset under a folder, in the order of their keys.</summary>
    public static List<SourceAsset> FindAll(string contentFolder) =>
    [
        .. Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".svg" or ".ogg")
            .Select(file => At(file, contentFolder))
            .OrderBy(asset => asset.EntryName, StringComparer.Ordinal),
    ];

    private static SourceAsset At(string file, string contentFolder)
    {
        var key = Path.ChangeExtension(Path.GetRelativePath(contentFolder, file), null).Replace('\\', '/');
        return new(file, key, key.Split('/')[..^1] switch
        {
            var folders when folders.Contains(Builtin) => Builtin,
            [var kind and ("games" or "shared"), var name, ..] when name.All(IsNameCharacter) => $"{kind}/{name}",
            _ => throw ContentException.In(file, "An asset belongs in builtin/, games/ID/ or shared/PACK/, named in snake case."),
        });
    }

    private static bool IsNameCharacter(char c) => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_';
}

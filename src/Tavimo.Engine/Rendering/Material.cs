namespace Tavimo.Engine;

/// <summary>A shader with its keywords and the values of its properties.</summary>
public sealed class Material(Shader shader, string? name = null) : Resource(name ?? shader.Name)
{
    private static readonly PerRun<Material> DefaultMaterial = new(() => new Material(Shader.Default));
    private static readonly PerRun<Material> FlatMaterial = new(() => new Material(Shader.Default) { _keywords = { "FLAT" } });
    private static readonly PropertyId MainTexOffset = "_MainTexOffset";

    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);
    private uint? _program;

    /// <summary>What a renderer without a material of its own is drawn with.</summary>
    public static Material Default => DefaultMaterial.Value;

    public Shader Shader => shader;
    public PropertyBlock Properties { get; } = new();

    /// <summary>Shifts the texture under the default shader, which wraps it around once it has been shifted.</summary>
    public Vector2 MainTextureOffset
    {
        get => Properties.Get(MainTexOffset)?.AsVector2() ?? Vector2.Zero;
        set
        {
            SetKeyword("SHIFTED", true);
            Properties.Set(MainTexOffset, value);
        }
    }

    /// <summary>Fills with the tint alone.</summary>
    internal static Material Flat => FlatMaterial.Value;

    /// <summary>Whether it draws a texture as it is: nothing outside what is painted, and nothing moved.</summary>
    internal bool IsPlain => _keywords.Count == 0 && shader == Shader.Default;

    internal uint Program => _program ??= shader.Variant(_keywords);

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            _program = null;
    }

    public Material Copy()
    {
        var copy = new Material(shader, Name);
        copy._keywords.UnionWith(_keywords);
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}

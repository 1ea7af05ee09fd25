using System.Reflection;
using System.Text.RegularExpressions;

namespace Tavimo.Engine;

/// <summary>
/// A GLSL program, found by the name on its first line (<c>// shader: Some/Name</c>). Each set of keywords is compiled apart,
/// the keywords as defines. <c>Prelude.glsl</c> says what every shader is given.
/// </summary>
public sealed partial class Shader
{
    public const string DefaultName = "Sprites/Default";

    private static readonly PerRun<Library> Run = new(() => new Library(typeof(Shader).Assembly));

    private readonly Dictionary<string, uint> _variants = [];
    private readonly string _source;
    private bool? _readsTime;

    private Shader(string name, string source) => (Name, _source) = (name, source);

    public static Shader Default => Run.Value.Shaders[DefaultName];

    public string Name { get; }

    /// <summary>Whether it moves with the time, so that each frame draws it anew.</summary>
    internal bool ReadsTime => _readsTime ??= Expand(_source).Contains("_Time", StringComparison.Ordinal);

    /// <summary>Makes the <c>.glsl</c> files embedded in an assembly known, as shaders and for <c>#include</c>.</summary>
    public static void AddAll(Assembly assembly) => Run.Value.AddAll(assembly);

    public static void Add(string name, string source) => Run.Value.Shaders[name] = new Shader(name, source);

    /// <summary>The shader of a name; nothing when there is none or it does not compile.</summary>
    public static Shader? Find(string name) =>
        Run.Value.Shaders.GetValueOrDefault(name) is { } shader && (Runtime.Current.Host.Graphics is null || shader.Variant([]) != 0)
            ? shader
            : null;

    /// <summary>Compiles a variant and draws with it once, since drivers put off much of their work until the first draw.</summary>
    public void WarmUp(params IEnumerable<string> keywords)
    {
        using var material = new Material(this);
        using var picture = new Texture("Warm-up", Pixels.Filled(16, 16, Color.White), new TextureSampling(Mipmaps: true));
        foreach (string keyword in keywords)
            material.SetKeyword(keyword, true);

        // Into the window and from a mipmapped picture, as a sprite is: some drivers compile anew for each kind of either.
        Compositor.DrawSpeck(picture, material);
        Runtime.Current.Host.Graphics?.Finish();
    }

    /// <summary>The program for some keywords, or 0 when it does not compile.</summary>
    internal uint Variant(IEnumerable<string> keywords)
    {
        string defines = string.Concat(keywords.Select(keyword => $"#define {keyword}\n"));
        if (_variants.TryGetValue(defines, out uint program))
            return program;

        string body = defines + Expand($"#include \"Prelude.glsl\"\n{_source}\n#include \"Stages.glsl\"\n");
        if (!Runtime.Current.Host.Graphics!.TryCreateProgram(Stage("VERTEX"), Stage("FRAGMENT"), out program, out string errors))
            Log.Error($"Shader '{Name}' does not compile: {errors}");
        return _variants[defines] = program;

        string Stage(string stage) => $"#version 330 core\n#define {stage}\n{body}";
    }

    private static string Expand(string source) => Include().Replace(
        source, match => Run.Value.Files.TryGetValue(match.Groups[1].Value, out string? file) ? Expand(file) : match.Value);

    [GeneratedRegex("""^#include "(.+)"$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"\A// shader: (\S+)")]
    private static partial Regex Heading();

    private sealed class Library
    {
        public Library(Assembly assembly) => AddAll(assembly);

        public Dictionary<string, Shader> Shaders { get; } = [];
        public Dictionary<string, string> Files { get; } = [];

        public void AddAll(Assembly assembly)
        {
            foreach (string file in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".glsl") && !Files.ContainsKey(name)))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                string source = Files[file] = reader.ReadToEnd();
                if (Heading().Match(source) is { Success: true, Groups: [_, var name] })
                    Shaders[name.Value] = new Shader(name.Value, source);
            }
        }
    }
}

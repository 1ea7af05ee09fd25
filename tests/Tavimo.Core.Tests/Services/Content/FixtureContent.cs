/*
 * Builds a disposable content tree under a temporary folder, packs it with the real packer and
 * gives the tests the packed result. The constructor writes a placeholder file for each source
 * path and then packs them, so the catalog and the zips exist before any test uses the fixture.
 * Disposing deletes the whole temporary root, sources and packs alike.
 */
using System.Text.Json.Nodes;
using Tavimo.Content.Packing;

namespace Tavimo.Core.Tests;

/// <summary>Two tiny games and the packs that they share, packed by the real packer.</summary>
public sealed class FixtureContent : IDisposable
{
    private static readonly string[] Sources =
    [
        "builtin/ui/hand.svg", "builtin/songs/first.ogg",
        "games/kite/builtin/icon.svg", "games/kite/builtin/vo_kite_intro.boy.ogg", "games/kite/builtin/vo_kite_intro.girl.ogg",
        "games/kite/sky.svg", "games/kite/tail.svg",
        "games/kite/vo_fly.boy.ogg", "games/kite/vo_fly.girl.ogg", "games/kite/sfx_wind.ogg",
        "games/boat/sea.svg",
        "shared/fruit1/apple.svg", "shared/fruit1/pear.svg",
        "shared/sounds/sfx_bell.ogg",
        "shared/vo_color/vo_color_red.boy.ogg", "shared/vo_color/vo_color_red.girl.ogg",
        "shared/songs/second.ogg", "shared/songs/fourth.ogg", "shared/more/songs/third.ogg",
    ];

    private readonly string _root = Directory.CreateTempSubdirectory("tavimo-fixture-").FullName;

    public FixtureContent()
    {
        foreach (string source in Sources)
        {
            // Each source must be listed once: File.Copy throws when its target already exists.
            string path = Path.Combine(_root, "content", source);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (source.EndsWith(".ogg"))
                File.Copy(Path.Combine(AppContext.BaseDirectory, "click.ogg"), path);
            else
                File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="5"/></svg>""");
        }

        Packer.Pack(Path.Combine(_root, "content"), Folder, Path.Combine(_root, "work"));
    }

    public string Folder => Path.Combine(_root, "packed");

    /// <summary>
    /// The zips are named by hash, so the name is looked up in the catalog: the entry named
    /// "shared/songs" gives its sha256 plus ".zip". Single throws when the package is absent or
    /// listed twice.
    /// </summary>
    public string FileNameOf(string package) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "catalog.json")))!["packages"]!.AsArray()
            .Single(listed => (string?)listed!["name"] == package)!["sha256"] + ".zip";

    public void Dispose() => Directory.Delete(_root, recursive: true);
}

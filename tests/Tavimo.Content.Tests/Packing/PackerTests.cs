/*
 * Runs the packer on a small content tree in a temporary folder and reads back the catalog, the
 * zips and the count that Pack returns. The constructor writes the sources that all tests start
 * from, and a test then adds, replaces or deletes some before it packs. xUnit builds a new
 * instance for each test case, so each has a folder of its own, which Dispose removes.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tavimo.Content.Packing;

namespace Tavimo.Content.Tests;

/// <summary>Packs small content folders and looks at what comes out.</summary>
public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// Leaves the corners of the 16 by 8 view box transparent but covers the pixel at (8, 4),
    /// whereas Ground fills the whole box.
    /// </summary>
    private const string Dot = """<circle cx="8" cy="4" r="3" fill="#f00"/>""";
    private const string Ground = """<rect width="16" height="8" fill="#00f"/>""";

    private readonly string _root = Directory.CreateTempSubdirectory("tavimo-pack-").FullName;

    public PackerTests()
    {
        Write("builtin/ui/hand.svg", Svg(Dot));
        Write("games/kite/builtin/icon.svg", Svg(Dot));
        Write("games/kite/sky.svg", Svg(Ground));
        Write("games/kite/voices.txt", "not an asset");
        Write("shared/sounds/bell.ogg", "ring");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Each_asset_goes_to_the_package_that_its_folder_names()
    {
        Pack("out");

        var catalog = JsonNode.Parse(File.ReadAllText(Path.Combine(_root, "out/catalog.json")))!;
        // A package's zip is named by the hash that the catalog gives, so a wrong hash fails here
        // as a missing file.
        var packages = catalog["packages"]!.AsArray()
            .ToDictionary(package => (string)package!["name"]!, package => EntriesOf($"out/packages/{package!["sha256"]}.zip"));
        // Keys are compared in order, so the order of entries within a zip is checked too.
        Assert.Equal(["builtin/ui/hand.png", "games/kite/builtin/icon.png"], EntriesOf("out/builtin.zip").Keys);
        Assert.Equal(
            ["games/kite/sky.png", "games/kite/audio.entry", "games/kite/preview.entry", "games/kite/scene.entry"],
            packages["games/kite"].Keys);
        Assert.Equal("ring"u8.ToArray(), packages["shared/sounds"]["shared/sounds/bell.ogg"]);
    }

    [Theory]
    [InlineData(Dot, SKAlphaType.Unpremul, 0xffff0000)]
    [InlineData(Ground, SKAlphaType.Opaque, 0xff0000ff)]
    public void A_picture_has_the_size_of_its_view_box_and_alpha_only_when_needed(string body, SKAlphaType alpha, uint middle)
    {
        // Replaces the picture that the constructor wrote.
        Write("builtin/ui/hand.svg", Svg(body));
        Pack("out");

        using var codec = SKCodec.Create(new MemoryStream(EntriesOf("out/builtin.zip")["builtin/ui/hand.png"]));
        using var bitmap = SKBitmap.Decode(codec);
        Assert.Equal((16, 8, alpha), (codec.Info.Width, codec.Info.Height, codec.Info.AlphaType));
        Assert.Equal(middle, (uint)bitmap.GetPixel(8, 4));
    }

    [Fact]
    public void Repacking_draws_only_what_changed_and_gives_the_bytes_of_a_fresh_pack()
    {
        Pack("out");
        // Nothing has changed since the first pack, so no picture is drawn again.
        Assert.Equal(0, Pack("out"));

        Write("games/kite/sky.svg", Svg(Ground + Dot));
        // The deleted sound adds nothing to the count below, which is 1 for the changed sky alone,
        // but its package must go from the output.
        File.Delete(Path.Combine(_root, "content/shared/sounds/bell.ogg"));
        Assert.Equal(1, Pack("out"));

        // Another output name also means another work folder, so this pack can reuse nothing from
        // the earlier ones.
        Pack("fresh");
        Assert.Equal(FilesOf("fresh"), FilesOf("out"));
    }

    /// <summary>
    /// The duplicates clash with what is there already: bell.svg with the constructor's bell.ogg,
    /// and scene.ogg with the scene entry that each game's package gets.
    /// </summary>
    [Theory]
    [InlineData("games/kite/torn.svg", "<svg viewBox='0 0 8 8'><g></svg>", "Malformed")]
    [InlineData("games/kite/sizeless.svg", "<svg/>", "viewBox")]
    [InlineData("games/kite/words.svg", "<svg viewBox='0 0 8 8'><text>a</text></svg>", "<text>")]
    [InlineData("shared/sounds/bell.svg", "", "Duplicate key")]
    [InlineData("games/kite/scene.ogg", "", "Duplicate key")]
    [InlineData("games/stray.ogg", "", "belongs in")]
    public void A_bad_source_fails_the_pack_and_is_named(string file, string text, string reason)
    {
        Write(file, text);

        var message = Assert.Throws<ContentException>(() => Pack("out")).Message;

        Assert.Contains(Path.GetFileName(file), message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The width of 64 disagrees with the view box on purpose: a picture sized by it would fail the
    /// 16 by 8 check.
    /// </summary>
    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 8" width="64">{body}</svg>""";

    private int Pack(string output) =>
        Packer.Pack(Path.Combine(_root, "content"), Path.Combine(_root, output), Path.Combine(_root, output + "-work"));

    private void Write(string file, string text)
    {
        var path = Path.Combine(_root, "content", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Keyed by bare file name, so two files of one name in different folders would make this
    /// throw.
    /// </summary>
    private Dictionary<string, byte[]> FilesOf(string folder) =>
        Directory.GetFiles(Path.Combine(_root, folder), "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    private Dictionary<string, byte[]> EntriesOf(string zipFile)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(_root, zipFile));
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            // ReadBytes keeps reading until it has the full length, where a single Read on a
            // decompressing stream may return less.
            using var reader = new BinaryReader(entry.Open());
            return reader.ReadBytes((int)entry.Length);
        });
    }
}

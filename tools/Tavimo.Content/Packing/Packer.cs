/*
 * Turns the source assets into zip files and a catalog that lists them. Pack holds a lock while it
 * finds the assets, refuses clashing keys, reads or draws each file in parallel and groups the
 * results by package. Write then stores each package under the hash of its bytes, followed by the
 * built-in zip and the catalog. Order and dates are fixed throughout, so unchanged sources give
 * unchanged bytes and OutputFiles leaves those files alone.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Tavimo.Content.Packing;

/// <summary>Packs a content folder into what the app ships with: a catalog, the built-in assets and the packages.</summary>
internal static class Packer
{
    /// <summary>What the app builds in code for each game. These entries hold nothing; they tie each key to the package.</summary>
    private static readonly string[] GameEntries = ["audio", "preview", "scene"];

    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The fixed line ending keeps the catalog's bytes the same on every system.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    /// <param name="workFolder">Where rasterised pictures are kept between runs.</param>
    /// <returns>How many pictures had to be drawn.</returns>
    public static int Pack(string contentFolder, string outputFolder, string workFolder)
    {
        // Held until the method returns, so it covers the writing of the output as well as the
        // picture cache.
        using var exclusive = OutputFiles.Lock(workFolder);
        var assets = SourceAsset.FindAll(contentFolder);
        var games = GamesOf(assets);
        RefuseDuplicateKeys(assets, games);

        var pictures = new PictureCache(Path.Combine(workFolder, "pictures"));
        var entries = Read(assets, pictures)
            .Concat(games.SelectMany(game => GameEntries.Select(name => new Entry(game, $"{game}/{name}.entry", []))))
            .ToLookup(entry => entry.Package);
        // Must follow Read, since it deletes each picture not asked for in this run. If Read
        // throws, the cache stays as it was.
        pictures.DropUnused();

        Write(entries, outputFolder);
        return pictures.Drawn;
    }

    /// <summary>
    /// A key needs something below the game's folder to count: "games/kite/icon" gives
    /// "games/kite", while "games/kite" alone gives nothing.
    /// </summary>
    private static List<string> GamesOf(List<SourceAsset> assets) =>
    [
        .. assets.Select(asset => asset.Key.Split('/') is ["games", var id, _, ..] ? $"games/{id}" : null).OfType<string>().Distinct(),
    ];

    private static void RefuseDuplicateKeys(List<SourceAsset> assets, List<string> games)
    {
        // Starts with the keys of the generated entries, so that a source file cannot take one of
        // them. Case is ignored: "games/kite/Scene" clashes with "games/kite/scene".
        var owners = games.SelectMany(game => GameEntries.Select(name => (Key: $"{game}/{name}", Owner: $"the game's {name}")))
            .ToDictionary(entry => entry.Key, entry => entry.Owner, StringComparer.OrdinalIgnoreCase);

        foreach (var asset in assets)
        {
            if (!owners.TryAdd(asset.Key, asset.File))
                throw ContentException.In(asset.File, $"Duplicate key '{asset.Key}': it already names {owners[asset.Key]}.");
        }
    }

    private static Entry[] Read(List<SourceAsset> assets, PictureCache pictures)
    {
        // Each worker fills only the slot of its own index, which needs no lock and keeps the
        // entries in the order of the assets, however the threads run.
        var entries = new Entry[assets.Count];
        var problems = new ConcurrentBag<string>();
        Parallel.For(0, assets.Count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            var asset = assets[index];
            try
            {
                var bytes = asset.IsPicture ? pictures.PngOf(asset.File) : File.ReadAllBytes(asset.File);
                entries[index] = new(asset.Package, asset.EntryName, bytes);
            }
            catch (ContentException problem)
            {
                // Collected rather than thrown, so that one run reports every faulty file. Other
                // exceptions still end the loop.
                problems.Add(problem.Message);
            }
        });

        // The bag's order depends on the threads; sorting makes the report repeatable.
        return problems.IsEmpty ? entries : throw new ContentException(string.Join('\n', problems.Order()));
    }

    private static void Write(ILookup<string, Entry> entries, string outputFolder)
    {
        var packageFolder = Path.Combine(outputFolder, "packages");
        // ToList writes each package here, once. Left lazy, the query would write them again each
        // time the list is read below.
        var packages = entries.Where(group => group.Key != SourceAsset.Builtin)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => WritePackage(group, packageFolder))
            .ToList();

        // A lookup gives an empty group for a missing key, so a folder without built-in assets
        // still yields a valid, empty zip.
        var builtin = entries[SourceAsset.Builtin];
        var catalog = new { Builtin = builtin.Select(entry => entry.Name), Packages = packages };
        OutputFiles.Write(Path.Combine(outputFolder, "builtin.zip"), Zip(builtin));
        // Comes after the packages it names and before the old ones are deleted, so the catalog on
        // disk does not name a package that is yet to be written or already gone.
        OutputFiles.Write(Path.Combine(outputFolder, "catalog.json"), JsonSerializer.SerializeToUtf8Bytes(catalog, Json));
        OutputFiles.DeleteAllBut(packages.Select(package => Path.Combine(packageFolder, package.Sha256 + ".zip")), packageFolder);
    }

    private static Package WritePackage(IGrouping<string, Entry> entries, string folder)
    {
        var zip = Zip(entries);
        // Changed contents get a new file name instead of overwriting the package that the
        // previous catalog names.
        var hash = Convert.ToHexStringLower(SHA256.HashData(zip));
        OutputFiles.Write(Path.Combine(folder, hash + ".zip"), zip);
        return new(entries.Key, zip.Length, hash, entries.Select(entry => entry.Name));
    }

    // Pictures and clips are compressed already. A fixed date makes the same entries give the same bytes.
    private static byte[] Zip(IEnumerable<Entry> entries)
    {
        using var bytes = new MemoryStream();
        // Closing the archive writes its directory, so this block must end before ToArray;
        // leaveOpen keeps the stream usable after that.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in entries)
            {
                var stored = zip.CreateEntry(entry.Name, CompressionLevel.NoCompression);
                stored.LastWriteTime = EntryDate;
                // Closed at the end of each round, because an archive being created allows only
                // one open entry at a time.
                using var stream = stored.Open();
                stream.Write(entry.Bytes);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>One file inside a package.</summary>
    private sealed record Entry(string Package, string Name, byte[] Bytes);

    /// <summary>A package as the catalog lists it.</summary>
    private sealed record Package(string Name, int Size, string Sha256, IEnumerable<string> Entries);
}

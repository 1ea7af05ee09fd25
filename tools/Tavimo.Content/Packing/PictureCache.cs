/*
 * Serves PNGs for SVG files from a folder of earlier results and draws only what is missing. PngOf
 * may be called from many threads and notes each path it serves; DropUnused relies on those notes,
 * so it belongs after the last PngOf.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tavimo.Content.Packing;

/// <summary>Keeps rasterised pictures under the hash of their source, so that only a changed picture is drawn again.</summary>
internal sealed class PictureCache(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _used = [];
    private int _drawn;

    public int Drawn => _drawn;

    public byte[] PngOf(string svgFile)
    {
        var hash = SHA256.HashData([.. Encoding.UTF8.GetBytes(Rasteriser.Recipe), .. File.ReadAllBytes(svgFile)]);
        var path = Path.Combine(folder, Convert.ToHexStringLower(hash) + ".png");
        // Files with equal contents share a path, and Lazy makes threads that ask for it together
        // wait for a single drawing.
        return _used.GetOrAdd(path, new Lazy<byte[]>(() => File.Exists(path) ? File.ReadAllBytes(path) : Draw(svgFile, path))).Value;
    }

    public void DropUnused() => OutputFiles.DeleteAllBut(_used.Keys, folder);

    private byte[] Draw(string svgFile, string path)
    {
        var png = Rasteriser.ToPng(svgFile);
        OutputFiles.Write(path, png);
        Interlocked.Increment(ref _drawn);
        return png;
    }
}

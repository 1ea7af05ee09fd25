using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// A texture's pixels on their way to the graphics device, with its mipmaps after them. It is made on any thread, and lies outside
/// the managed heap so that its megabytes are given back at once.
/// </summary>
internal sealed unsafe class TextureImage : IDisposable
{
    private readonly SKData _memory;

    /// <param name="fill">Writes the full-sized picture.</param>
    public TextureImage(int width, int height, TextureSampling sampling, Action<Span<byte>> fill)
    {
        var sizes = sampling.LevelsOf(width, height).Select(level => Pixels.InfoOf(level.Width, level.Height)).ToList();
        _memory = SKData.Create(sizes.Sum(size => size.BytesSize));
        var picture = Bytes[..sizes[0].BytesSize];
        fill(picture);
        Coverage = sampling.Repeat ? null : Engine.Coverage.Of(MemoryMarshal.Cast<byte, uint>(picture), width);

        nint level = _memory.Data;
        foreach (var (size, half) in sizes.Zip(sizes.Skip(1)))
        {
            using SKPixmap larger = new(size, level), smaller = new(half, level += size.BytesSize);
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public Span<byte> Bytes => new((void*)_memory.Data, (int)_memory.Size);
    public Coverage? Coverage { get; }

    public void Dispose() => _memory.Dispose();
}

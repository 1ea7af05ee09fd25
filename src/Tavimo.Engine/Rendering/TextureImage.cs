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

    /// <param name="scale">Its size, as a fraction of the texture's.</param>
    /// <param name="fill">Writes the texture's own pixels.</param>
    public TextureImage(Texture texture, float scale, Action<Span<byte>> fill)
    {
        (Width, Height) = ((int)MathF.Round(texture.Width * scale), (int)MathF.Round(texture.Height * scale));
        var levels = Enumerable.Range(0, texture.Sampling.LastLevelOf(Width, Height) + 1)
            .Select(level => TextureSampling.SizeAt(level, Width, Height))
            .Select(size => Pixels.InfoOf(size.Width, size.Height))
            .ToList();
        _memory = SKData.Create(levels.Sum(level => level.BytesSize));

        var picture = Bytes[..levels[0].BytesSize];
        try
        {
            if (scale == 1)
                fill(picture);
            else
                FillScaled(texture, levels[0], fill);
        }
        catch
        {
            // A file that cannot be decoded must not keep its megabytes until the finaliser comes.
            _memory.Dispose();
            throw;
        }

        Coverage = texture.Sampling.Repeat ? null : Engine.Coverage.Of(MemoryMarshal.Cast<byte, uint>(picture), Width);

        nint at = _memory.Data;
        foreach (var (level, next) in levels.Zip(levels.Skip(1)))
        {
            using SKPixmap larger = new(level, at), smaller = new(next, at += level.BytesSize);
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public int Width { get; }
    public int Height { get; }
    public Span<byte> Bytes => new((void*)_memory.Data, (int)_memory.Size);
    public Coverage? Coverage { get; }

    public void Dispose() => _memory.Dispose();

    private void FillScaled(Texture texture, SKImageInfo size, Action<Span<byte>> fill)
    {
        using var whole = new SKBitmap(Pixels.InfoOf(texture.Width, texture.Height));
        fill(whole.GetPixelSpan());

        // A backdrop is shown pixel for pixel. Anything else is filtered again when it is drawn, so it must start out crisp.
        using SKPixmap source = whole.PeekPixels(), scaled = new(size, _memory.Data);
        source.ScalePixels(scaled, texture.Sampling.Mipmaps ? new(SKCubicResampler.CatmullRom) : new(SKFilterMode.Linear));
    }
}

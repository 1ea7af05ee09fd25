using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, bottom row first.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    /// <summary>The colour of a pixel, with straight alpha.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Row(y)[(x * 4)..];
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set => BitConverter.TryWriteBytes(Row(y)[(x * 4)..], Vertex.Pack(value));
    }

    internal SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Filled(int width, int height, Color color)
    {
        var pixels = new Pixels(width, height);
        MemoryMarshal.Cast<byte, uint>(pixels.Bytes.AsSpan()).Fill(Vertex.Pack(color));
        return pixels;
    }

    /// <summary>Decodes a picture file. Safe on any thread.</summary>
    public static unsafe Pixels Decode(byte[] file)
    {
        using var codec = OpenCodec(file);
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        fixed (byte* first = pixels.Bytes)
        {
            if (codec.GetPixels(pixels.Info, (nint)first) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged.");
        }

        pixels.FlipRows();
        return pixels;
    }

    public byte AlphaAt(int x, int y) => Bytes[(y * width + x) * 4 + 3];

    public Span<byte> Row(int y) => Bytes.AsSpan(y * width * 4, width * 4);

    /// <summary>The smallest rectangle that holds every pixel that is not clear.</summary>
    public Rect PaintedBounds()
    {
        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(Row(y));
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }

        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    public Pixels Crop(int x, int y, int cropWidth, int cropHeight)
    {
        var part = new Pixels(cropWidth, cropHeight);
        for (int row = 0; row < cropHeight; row++)
            Row(y + row).Slice(x * 4, cropWidth * 4).CopyTo(part.Row(row));
        return part;
    }

    /// <summary>Turns the picture upside down, between our row order and that of picture files.</summary>
    public void FlipRows()
    {
        Span<byte> held = new byte[width * 4];
        for (int low = 0, high = height - 1; low < high; low++, high--)
        {
            Row(low).CopyTo(held);
            Row(high).CopyTo(Row(low));
            held.CopyTo(Row(high));
        }
    }

    public void SavePng(string path)
    {
        var copy = Crop(0, 0, width, height);
        copy.FlipRows();
        using var image = SKImage.FromPixelCopy(Info, copy.Bytes);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    internal static SKCodec OpenCodec(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
    }
}

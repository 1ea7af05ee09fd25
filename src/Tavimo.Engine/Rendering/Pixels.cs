/*
 * Keeps a picture as one byte array, four bytes a pixel, and turns picture files into it and back.
 * Decoding opens a codec for the size, has Skia write into the array, then flips the rows, since
 * files start at the top. Saving flips a copy the other way before encoding it.
 */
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
        get => Vertex.Unpack(BitConverter.ToUInt32(Row(y)[(x * 4)..]));
        set => BitConverter.TryWriteBytes(Row(y)[(x * 4)..], Vertex.Pack(value));
    }

    internal SKImageInfo Info => InfoOf(width, height);

    public static Pixels Filled(int width, int height, Color color)
    {
        var pixels = new Pixels(width, height);
        MemoryMarshal.Cast<byte, uint>(pixels.Bytes.AsSpan()).Fill(Vertex.Pack(color));
        return pixels;
    }

    /// <summary>Decodes a picture file. Safe on any thread.</summary>
    public static Pixels Decode(byte[] file)
    {
        using var codec = OpenCodec(file);
        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        Decode(file, pixels.Bytes);
        return pixels;
    }

    /// <summary>
    /// Alpha is the fourth byte of a pixel: at width 10, (1, 2) is pixel 21, so byte 87.
    /// </summary>
    public byte AlphaAt(int x, int y) => Bytes[(y * width + x) * 4 + 3];

    /// <summary>
    /// A view and no copy, so writing to it changes the picture. At width 10, row 2 is bytes 80 to
    /// 119.
    /// </summary>
    public Span<byte> Row(int y) => Bytes.AsSpan(y * width * 4, width * 4);

    /// <summary>
    /// Reaching past the right edge throws, since each slice is bounded by its row, and does not
    /// run on into the next.
    /// </summary>
    public Pixels Crop(int x, int y, int cropWidth, int cropHeight)
    {
        var part = new Pixels(cropWidth, cropHeight);
        for (int row = 0; row < cropHeight; row++)
            Row(y + row).Slice(x * 4, cropWidth * 4).CopyTo(part.Row(row));
        return part;
    }

    public void SavePng(string path)
    {
        // Flipped as a copy, so that this picture keeps its bottom row first.
        var copy = Crop(0, 0, width, height);
        FlipRows(copy.Bytes, width);
        using var image = SKImage.FromPixelCopy(Info, copy.Bytes);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.ToArray());
    }

    internal static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Skia writes through a bare pointer, so the span must be exactly the file's width × height ×
    /// 4 bytes.
    /// </summary>
    internal static unsafe void Decode(byte[] file, Span<byte> pixels)
    {
        using var codec = OpenCodec(file);
        fixed (byte* first = pixels)
        {
            // A file cut short throws too, as only full success passes.
            if (codec.GetPixels(InfoOf(codec.Info.Width, codec.Info.Height), (nint)first) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged.");
        }

        FlipRows(pixels, codec.Info.Width);
    }

    internal static SKCodec OpenCodec(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
    }

    /// <summary>Turns a picture upside down, between our row order and that of picture files.</summary>
    private static void FlipRows(Span<byte> pixels, int width)
    {
        int row = width * 4;
        Span<byte> held = new byte[row];
        // Swaps the outermost rows, then narrows the span by one at both ends; of three rows, the
        // middle one stays put.
        for (; pixels.Length > row; pixels = pixels[row..^row])
        {
            pixels[..row].CopyTo(held);
            pixels[^row..].CopyTo(pixels);
            held.CopyTo(pixels[^row..]);
        }
    }
}

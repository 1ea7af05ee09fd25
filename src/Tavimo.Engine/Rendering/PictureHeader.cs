using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>What a picture file says of itself before it is decoded: its size, and whether any pixel may be translucent.</summary>
internal readonly record struct PictureHeader(int Width, int Height, bool IsOpaque)
{
    /// <exception cref="InvalidDataException">The file is not a picture.</exception>
    public static PictureHeader Of(byte[] file)
    {
        using var codec = Pixels.OpenCodec(file);
        return new(codec.Info.Width, codec.Info.Height, codec.Info.AlphaType == SKAlphaType.Opaque);
    }
}

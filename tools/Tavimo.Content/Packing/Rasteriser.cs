using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavimo.Content.Packing;

/// <summary>Turns an SVG into a PNG of the size of its view box.</summary>
internal static class Rasteriser
{
    private const int LargestSide = 4096;

    /// <summary>Names everything but the source that decides the pixels. Raise the number when this class draws differently.</summary>
    public static string Recipe { get; } = $"1 {typeof(SKSvg).Assembly.FullName} {typeof(SKBitmap).Assembly.FullName}";

    public static byte[] ToPng(string file)
    {
        try
        {
            var root = XDocument.Load(file).Root!;
            RefuseOutsideInfluence(root);
            return Draw(root, SizeOf(root));
        }
        catch (Exception problem) when (problem is not IOException)
        {
            throw ContentException.In(file, $"Malformed picture. {problem.Message}");
        }
    }

    // Fonts and linked files differ between machines, and the same sources must give the same bytes.
    private static void RefuseOutsideInfluence(XElement root)
    {
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } found)
            throw new XmlException($"It holds a <{found.Name.LocalName}> element.");

        if (root.Descendants().Attributes().Any(link => link.Name.LocalName == "href" && !link.Value.StartsWith('#')))
            throw new XmlException("It refers to another file.");
    }

    private static SKSizeI SizeOf(XElement root)
    {
        var box = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (root.Name.LocalName != "svg" || box is not [_, _, var width, var height])
            throw new XmlException("It needs an <svg> root with a viewBox.");

        return new(Side(width), Side(height));

        static int Side(string text) => float.Parse(text, CultureInfo.InvariantCulture) is var side and >= 1 and <= LargestSide
            ? (int)MathF.Round(side)
            : throw new XmlException($"Each side of its viewBox must be between 1 and {LargestSide}.");
    }

    private static byte[] Draw(XElement root, SKSizeI size)
    {
        root.SetAttributeValue("width", size.Width);
        root.SetAttributeValue("height", size.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new XmlException("It cannot be drawn.");

        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);

        // A PNG without an alpha channel tells the engine that it can draw the picture without blending.
        using var pixels = bitmap.PeekPixels();
        using var encodable = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var png = encodable.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return png.ToArray();
    }
}

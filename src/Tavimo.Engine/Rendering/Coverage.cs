namespace Tavimo.Engine;

/// <summary>Where a picture has something to show, in its own pixels. A software rasteriser pays for every pixel that it samples.</summary>
/// <param name="Size">The size of the picture as the graphics device holds it.</param>
/// <param name="Painted">Everything outside it is clear.</param>
/// <param name="Core">A rectangle about the middle that is all of one colour, such as the face of a card or the hole of a frame.</param>
internal readonly record struct Coverage(Vector2 Size, Rect Painted, Rect Core, Color CoreColor)
{
    public static Coverage Of(ReadOnlySpan<uint> pixels, int width)
    {
        int height = pixels.Length / width;
        uint middle = pixels[height / 2 * width + width / 2];
        return new Coverage(new Vector2(width, height), PaintedOf(pixels, width), CoreOf(pixels, width, middle), Vertex.Unpack(middle));
    }

    private static Rect PaintedOf(ReadOnlySpan<uint> pixels, int width)
    {
        int height = pixels.Length / width;
        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }

        return OpenAtEdges(min, Vector2.Max(min, max), new Vector2(width, height));
    }

    // Each side in turn moves out by a pixel, for as long as any can.
    private static Rect CoreOf(ReadOnlySpan<uint> pixels, int width, uint color)
    {
        int height = pixels.Length / width;
        var (left, bottom, right, top) = (width / 2, height / 2, width / 2 + 1, height / 2 + 1);
        for (int reach = 0; reach != (reach = right - left + top - bottom);)
        {
            left -= left > 0 && IsColumnPlain(pixels, left - 1) ? 1 : 0;
            right += right < width && IsColumnPlain(pixels, right) ? 1 : 0;
            bottom -= bottom > 0 && IsRowPlain(pixels, bottom - 1) ? 1 : 0;
            top += top < height && IsRowPlain(pixels, top) ? 1 : 0;
        }

        return OpenAtEdges(new Vector2(left, bottom), new Vector2(right, top), new Vector2(width, height));

        bool IsRowPlain(ReadOnlySpan<uint> all, int y) => !all[(y * width + left)..(y * width + right)].ContainsAnyExcept(color);

        bool IsColumnPlain(ReadOnlySpan<uint> all, int x)
        {
            int y = bottom;
            while (y < top && all[y * width + x] == color)
                y++;
            return y == top;
        }
    }

    // A picture's edge pixels go on for ever when it is sampled, and so does whatever reaches them.
    private static Rect OpenAtEdges(Vector2 min, Vector2 max, Vector2 size) => Rect.Between(
        new Vector2(min.X > 0 ? min.X : -size.X, min.Y > 0 ? min.Y : -size.Y),
        new Vector2(max.X < size.X ? max.X : 2 * size.X, max.Y < size.Y ? max.Y : 2 * size.Y));
}

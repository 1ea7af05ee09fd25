/*
 * Takes the rate from the Vorbis identification header and the length from the page headers,
 * decoding no audio. Unless both are above zero, it throws.
 */
using System.Buffers.Binary;

namespace Tavimo.Engine;

/// <summary>Reads a clip's rate and length straight off its pages, which is far cheaper than setting up a decoder.</summary>
internal static class OggHeader
{
    private const int PageHeaderSize = 27, GranuleOffset = 6, SampleRateOffset = 12;

    public static (int SampleRate, long Frames) Read(ReadOnlySpan<byte> file)
    {
        int identification = file.IndexOf("\u0001vorbis"u8);
        int sampleRate = identification < 0 || file.Length < identification + SampleRateOffset + sizeof(int)
            ? 0
            : BinaryPrimitives.ReadInt32LittleEndian(file[(identification + SampleRateOffset)..]);

        long frames = 0;
        while (file.Length >= PageHeaderSize && file.StartsWith("OggS"u8))
        {
            // A granule position counts the frames up to its page's end, so the largest is the
            // length; the -1 of a page that ends no packet loses to 0.
            frames = Math.Max(frames, BinaryPrimitives.ReadInt64LittleEndian(file[GranuleOffset..]));
            var segments = file[PageHeaderSize..Math.Min(file.Length, PageHeaderSize + file[PageHeaderSize - 1])];
            int pageSize = PageHeaderSize + segments.Length;
            // Segment entries of 255 and 10 make a page of 27 + 2 + 265 = 294 bytes.
            foreach (byte segment in segments)
                pageSize += segment;
            file = file[Math.Min(pageSize, file.Length)..];
        }

        return sampleRate > 0 && frames > 0 ? (sampleRate, frames) : throw new InvalidDataException("The file is not an Ogg Vorbis clip.");
    }
}

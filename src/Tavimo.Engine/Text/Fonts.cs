using System.Collections.Concurrent;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>The system's fonts in the order we like them, with a fallback for each character that a font lacks.</summary>
public sealed class Fonts
{
    private const char ArabicLetter = 'ع';

    private static readonly string[] Preferred =
        ["Noto Sans Arabic", "Noto Sans", "Segoe UI", "Geeza Pro", "Helvetica Neue", "DejaVu Sans"];

    private readonly SKFontStyle _style;
    private readonly Lazy<FontFace[]> _preferred;
    private readonly ConcurrentDictionary<int, FontFace?> _fallbacks = new();

    private Fonts(SKFontStyle style)
    {
        _style = style;
        _preferred = new(() => [.. Preferred.Select(Installed).OfType<SKTypeface>().Select(typeface => new FontFace(typeface))]);
    }

    /// <summary>What start-up tells the user when no installed font can show Arabic; null when one can.</summary>
    public static string? Problem => Regular.FaceWith(ArabicLetter) is null
        ? "No Arabic font is installed, so words cannot be shown. Install Noto Sans Arabic or DejaVu Sans."
        : null;

    internal static Fonts Regular { get; } = new(SKFontStyle.Normal);

    internal static Fonts Bold { get; } = new(SKFontStyle.Bold);

    internal FontFace? FaceWith(int codePoint) =>
        Array.Find(_preferred.Value, face => face.Has(codePoint)) ?? _fallbacks.GetOrAdd(codePoint, AskTheSystem);

    // The system answers a family it doesn't have with a lookalike of its own choice.
    private SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, _style) is { } typeface && typeface.FamilyName == family ? typeface : null;

    private FontFace? AskTheSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, _style, null, codePoint) is { } typeface
            ? _fallbacks.Values.FirstOrDefault(face => face?.Has(codePoint) == true) ?? new FontFace(typeface)
            : null;
}

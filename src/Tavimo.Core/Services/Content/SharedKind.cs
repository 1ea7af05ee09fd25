/*
 * Defines the three kinds of shared content as fixed instances, each joining a code to the
 * wordings that messages need. The codes are lower case with underscores, the form that
 * DownloadErrors.ReportCodeOf accepts at the start of an error text. Required members make the
 * compiler refuse a kind that lacks a wording.
 */
namespace Tavimo.Core;

/// <summary>A kind of shared content: how error codes and the log name it.</summary>
internal sealed record SharedKind(string Code)
{
    public static readonly SharedKind Sfx = new("shared_sfx")
    {
        Name = "SFX",
        Singular = "SFX",
        Plural = "SFX",
        Counted = "SFX",
        CountedItems = "SFX clip(s)",
    };

    public static readonly SharedKind Vo = new("shared_vo")
    {
        Name = "VO",
        Singular = "VO",
        Plural = "VOs",
        Counted = "VO(s)",
        CountedItems = "VO(s)",
        ItemsPerKey = 2,
    };

    public static readonly SharedKind Sprites = new("shared_sprites")
    {
        Name = "sprites",
        Singular = "sprite",
        Plural = "sprites",
        Counted = "sprite(s)",
        CountedItems = "sprite(s)",
    };

    public required string Name { get; init; }
    public required string Singular { get; init; }
    public required string Plural { get; init; }
    public required string Counted { get; init; }
    public required string CountedItems { get; init; }
    /// <summary>
    /// Stays 1 unless a kind sets it, as Vo does with 2.
    /// </summary>
    public int ItemsPerKey { get; init; } = 1;
}

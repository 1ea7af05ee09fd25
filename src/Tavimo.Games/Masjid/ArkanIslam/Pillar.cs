namespace Tavimo.Games.Masjid.ArkanIslam;

/// <summary>One of the five pillars of Islam.</summary>
/// <param name="NamedAt">How far through the spoken hadith its words begin, from 0 to 1.</param>
internal sealed record Pillar(string Id, float NamedAt)
{
    public const string Pack = "pillars1";

    public static readonly Pillar Shahadah = new("shahadah", NamedAt: 0.163f);
    public static readonly Pillar Salah = new("salah", NamedAt: 0.565f);
    public static readonly Pillar Zakah = new("zakah", NamedAt: 0.691f);
    public static readonly Pillar Sawm = new("sawm", NamedAt: 0.893f);
    public static readonly Pillar Hajj = new("hajj", NamedAt: 0.820f);

    /// <summary>From right to left, in the order in which children learn them. The hadith names the pilgrimage before the fast.</summary>
    public static readonly IReadOnlyList<Pillar> All = [Shahadah, Salah, Zakah, Sawm, Hajj];

    public string SpriteKey => $"{Pack}_{Id}";
    public string VoiceKey => "vo_arkan_" + Id;
}

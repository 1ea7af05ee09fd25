using System.Security.Cryptography.X509Certificates;

namespace Tavimo.Engine;

/// <summary>Where a run finds its content.</summary>
public sealed record ContentSettings
{
    /// <summary>The folder that the build fills with the catalog, the built-in assets and the packages.</summary>
    public string Folder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content host: an https:// address or a folder. Without one, the packages that the build made.</summary>
    public string? Address { get; init; }

    /// <summary>How long a transfer may stay silent.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The bytes a second that a transfer must bring over each <see cref="RateWindow"/>, or it counts as stalled.</summary>
    public int MinimumRate { get; init; } = 1024;

    public TimeSpan RateWindow { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>With <see cref="DeadlineRate"/>, how long a whole transfer may take: this, and its length at that rate.</summary>
    public TimeSpan DeadlineGrace { get; init; } = TimeSpan.FromMinutes(1);

    public int DeadlineRate { get; init; } = 4096;

    /// <summary>The certificate authorities to trust in place of the system's.</summary>
    public X509ChainPolicy? Trust { get; init; }

    public TimeSpan DeadlineFor(int bytes) => DeadlineGrace + TimeSpan.FromSeconds((double)bytes / DeadlineRate);

    public static ContentSettings FromEnvironment() => new() { Address = Environment.GetEnvironmentVariable("TAVIMO_CONTENT_URL") };

    internal IPackageSource CreateSource() => Address?.Trim() switch
    {
        null or "" => new FolderSource(Path.Combine(Folder, "packages")),
        var address when address.Contains("://") => new HttpsSource(address, this),
        var folder => new FolderSource(folder),
    };
}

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

    /// <summary>The certificate authorities to trust in place of the system's.</summary>
    public X509ChainPolicy? Trust { get; init; }

    public static ContentSettings FromEnvironment() => new() { Address = Environment.GetEnvironmentVariable("TAVIMO_CONTENT_URL") };

    internal IPackageSource CreateSource() => Address?.Trim() switch
    {
        null or "" => new FolderSource(Path.Combine(Folder, "packages")),
        var address when address.Contains("://") => new HttpsSource(address, this),
        var folder => new FolderSource(folder),
    };
}

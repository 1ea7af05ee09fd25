using System.Reflection;

namespace Tavimo.Shell;

/// <summary>The web page and mail address that the build was given for the About screen; blank when it was given none.</summary>
internal static class AboutAddresses
{
    public static string Website => Given("Tavimo.Website");
    public static string ContactEmail => Given("Tavimo.ContactEmail");

    private static string Given(string key) => typeof(AboutAddresses).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(setting => setting.Key == key)?.Value?.Trim() ?? "";
}

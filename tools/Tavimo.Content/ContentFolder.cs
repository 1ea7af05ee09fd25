namespace Tavimo.Content;

/// <summary>Finds the repository's content folder.</summary>
internal static class ContentFolder
{
    /// <summary>The content folder of the checkout that this program was built in.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new ContentException("This tool must be run from a checkout of the repository.");
    }
}

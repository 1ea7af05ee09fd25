namespace Tavimo.Content.Packing;

/// <summary>The "pack" command, which every build of the app runs.</summary>
internal static class PackCommand
{
    public static int Run(string contentFolder, string outputFolder)
    {
        var drawn = Packer.Pack(contentFolder, Path.Combine(outputFolder, "packed"), Path.Combine(outputFolder, "work"));
        Console.WriteLine($"Content packed ({drawn} pictures drawn) -> {Path.Combine(outputFolder, "packed")}");
        return 0;
    }
}

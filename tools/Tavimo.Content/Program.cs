using Tavimo.Content;
using Tavimo.Content.Packing;

try
{
    return args switch
    {
        ["pack", var content, var output] => PackCommand.Run(content, output),
        _ => Usage(),
    };
}
catch (ContentException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: dotnet run --project tools/Tavimo.Content -- COMMAND

          pack CONTENT OUTPUT   Packs a content folder. Every build of the app does this by itself.
        """);
    return 2;
}

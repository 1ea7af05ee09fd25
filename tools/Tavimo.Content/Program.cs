using Tavimo.Content;

try
{
    return args switch
    {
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

        """);
    return 2;
}

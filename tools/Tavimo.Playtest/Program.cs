using Tavimo.Playtest;

try
{
    var options = Options.Parse(args);
    return options.Words switch
    {
        ["play", var game] => PlayCommand.Run(game, options),
        ["shots", var folder] => ShotsCommand.Run(folder, subject: null, options),
        ["shots", var folder, var subject] => ShotsCommand.Run(folder, subject, options),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"""
        {problem.Message}

        Usage: dotnet run --project tools/Tavimo.Playtest -c Release -- COMMAND

          play GAME|all [--seed N] [--girl] [--mistakes N] [--trace]
              Plays every difficulty to its stars, by pointer alone.
          shots DIR [GAME] [--size WxH] [--tier low|mid|high] [--girl] [--seed N]
              Saves pictures from the real renderer.
        """);
    return 2;
}

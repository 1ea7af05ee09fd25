/*
 * Runs the one command that the command line names and makes its result the exit status of the
 * process. Options.Parse reads the arguments first; its Words are then matched to a command, which
 * is handed the options too. A UsageException, whether from parsing, from a command or from the
 * last arm, ends in the usage text and status 2.
 */
using Tavimo.Playtest;

try
{
    var options = Options.Parse(args);
    // The number of words counts as well as their content: shots with only a folder covers
    // Catalog.All, a third word narrows it to that subject, and play without a game falls to the
    // last arm. So does the KeepPlayingCommand when its last word is no integer.
    return options.Words switch
    {
        ["play", var game] => PlayCommand.Run(game, options),
        ["shots", var folder] => ShotsCommand.Run(folder, Catalog.All, options),
        ["shots", var folder, var subject] => ShotsCommand.Run(folder, subject, options),
        ["monkey"] => MonkeyCommand.Run(options),
        ["bench"] => BenchCommand.Run(Catalog.All, options),
        ["bench", var subject] => BenchCommand.Run(subject, options),
        [Probe.Command, .. var words] => Probe.Run(words, options),
        [KeepPlayingCommand.Name, var folder, var games] when int.TryParse(games, out int count) =>
            KeepPlayingCommand.Run(folder, count, options),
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
          shots DIR [GAME|shell|effects] [--size WxH] [--tier low|mid|high] [--girl] [--seed N]
              Saves pictures from the real renderer; of everything, when nothing is named.
          monkey [--seed N] [--events N] [--trace]
              Taps, drags, types, resizes and spoils downloads at random, and reports what breaks.
          bench [GAME|shell|games|process] [--tier low|mid|high] [--seed N]
              Measures frames, allocation, start-up and memory against a bare window; all of it, when nothing is named.
          bench rest [--tier low|mid|high] [--seed N]
              Measures only the cores used at rest in a real window, which the process part of the bench measures too.
          bench soak [--tier low|mid|high] [--seed N]
              Leaves every screen and every game's wait alone for ten minutes in a real window, and says which came to rest.
        """);
    return 2;
}

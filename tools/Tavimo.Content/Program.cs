/*
 * Runs the command whose word and argument count both match, and exits with its result: the
 * command's own number, 1 when a ContentException stops it, or 2 after the usage text.
 */
using Tavimo.Content;
using Tavimo.Content.Packing;
using Tavimo.Content.Sound;

try
{
    return args switch
    {
        ["pack", var content, var output] => PackCommand.Run(content, output),
        ["sounds"] => SoundCommands.MakeSounds(ContentFolder.Locate()),
        ["sounds", var folder] => SoundCommands.MakeSounds(folder),
        ["phonemes", var folder] => SoundCommands.PrintPhonemes(folder),
        _ => Usage(),
    };
}
catch (ContentException problem)
{
    // A content problem shows just its message; other exceptions are not caught here.
    Console.Error.WriteLine(problem.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: dotnet run --project tools/Tavimo.Content -- COMMAND

          pack CONTENT OUTPUT   Packs a content folder. Every build of the app does this by itself.
          sounds [FOLDER]       Makes the voices, effects and songs that are missing or out of date.
          phonemes FOLDER       Prints each line of the voice scripts with the sounds it is spoken with.
        """);
    return 2;
}

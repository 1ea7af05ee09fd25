namespace Tavimo.Playtest;

/// <summary>Carries out the parts of a command, so that one which fails is reported and the others still run.</summary>
internal sealed class Outcome
{
    public int ExitCode { get; private set; }

    public void Attempt(string name, Action part)
    {
        try
        {
            part();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} FAILED: {Describe(failure)}");
            ExitCode = 1;
        }
    }

    /// <summary>The tool's own findings explain themselves; anything else needs its stack.</summary>
    public static string Describe(Exception failure) => failure is PlaytestException or TimeoutException ? failure.Message : $"{failure}";
}

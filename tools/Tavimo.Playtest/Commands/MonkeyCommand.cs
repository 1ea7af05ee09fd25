namespace Tavimo.Playtest;

/// <summary>Hands the app to a <see cref="Monkey"/>, and reports what it breaks.</summary>
internal static class MonkeyCommand
{
    public static int Run(Options options)
    {
        Console.WriteLine($"seed={options.Seed}");
        int faults = 0;
        Monkey? monkey = null;
        monkey = new Monkey(options.Seed)
        {
            Trace = options.Trace ? Console.Out : null,

            // The hung frame cannot be interrupted, so the report is the last thing the tool does.
            FrameHung = fault =>
            {
                Console.WriteLine(fault);
                Console.WriteLine($"events={monkey!.Events} games={monkey.Games} faults={faults + 1}");
                Environment.Exit(1);
            },
        };
        foreach (string fault in monkey.Play(options.Events))
        {
            Console.WriteLine(fault);
            faults++;
        }

        Console.WriteLine($"events={monkey.Events} games={monkey.Games} faults={faults}");
        return faults > 0 ? 1 : 0;
    }
}

/*
 * Turns the argument list into plain words and typed switch values, with defaults for what is not
 * given. Parse takes words off a queue one at a time, and a switch that needs a value takes the
 * next word off the same queue. Anything it cannot understand ends the parsing with a
 * UsageException, so a caller gets a complete set of options or none.
 */
namespace Tavimo.Playtest;

/// <summary>What is wrong with the command line.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The command line: its plain words, and the values of its switches.</summary>
internal sealed class Options
{
    public List<string> Words { get; } = [];
    public int Seed { get; private set; } = 1;
    public KidGender Gender { get; private set; }
    public int Mistakes { get; private set; }
    public int Events { get; private set; } = 10_000;
    public bool Trace { get; private set; }
    public (int Width, int Height) Size { get; private set; } = (1280, 720);
    public DeviceInfo.GraphicsTier? Tier { get; private set; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? word))
        {
            switch (word)
            {
                case "--seed":
                    options.Seed = Number(Value());
                    break;
                case "--girl":
                    options.Gender = KidGender.Girl;
                    break;
                case "--mistakes":
                    options.Mistakes = Number(Value());
                    break;
                case "--events":
                    options.Events = Number(Value());
                    break;
                case "--trace":
                    options.Trace = true;
                    break;
                case "--size":
                    // Needs exactly two parts, both above zero: 800x600 gives (800, 600), while
                    // 800, 800x0 and 800x600x2 are refused.
                    options.Size = Value().Split('x').Select(Number).ToArray() is [> 0 and var width, > 0 and var height]
                        ? (width, height)
                        : throw BadValue();
                    break;
                case "--tier":
                    // TryParse also accepts bare numbers, even those that name no tier, so
                    // IsDefined is needed to turn these away.
                    options.Tier = Enum.TryParse(Value(), ignoreCase: true, out DeviceInfo.GraphicsTier tier) && Enum.IsDefined(tier)
                        ? tier
                        : throw BadValue();
                    break;
                case ['-', ..]:
                    throw new UsageException($"There is no option {word}.");
                default:
                    options.Words.Add(word);
                    break;
            }

            // Takes the next word whatever it looks like, so in "--seed --trace" the second word
            // is used up as the seed and refused by Number.
            string Value() => rest.TryDequeue(out string? value) ? value : throw BadValue();

            // Zero is allowed, but negative, fractional and overflowing numbers are refused.
            int Number(string text) => int.TryParse(text, out int number) && number >= 0 ? number : throw BadValue();

            UsageException BadValue() => new($"The value of {word} is missing or not understood.");
        }

        return options;
    }
}

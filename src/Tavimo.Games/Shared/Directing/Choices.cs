namespace Tavimo.Games;

/// <summary>Draws the answers that a step offers.</summary>
internal static class Choices
{
    /// <summary>Some copies of the right number, shuffled among wrong ones from a range. The wrong ones may repeat.</summary>
    public static List<int> Mixed(int right, int rightCount, int total, int min, int max)
    {
        List<int> numbers = [.. Enumerable.Repeat(right, rightCount)];
        while (numbers.Count < total)
        {
            int drawn = Rng.Between(min, max);
            if (drawn != right || min == max)
                numbers.Add(drawn);
        }

        Rng.Shuffle(numbers);
        return numbers;
    }

    /// <summary>The right number, shuffled among wrong ones that all differ. A range that is too small gives fewer.</summary>
    public static List<int> Distinct(int right, int total, int min, int max)
    {
        var wrong = Rng.Shuffled(Range(min, max).Where(number => number != right));
        return Rng.Shuffled(wrong.Take(total - 1).Prepend(right));
    }

    /// <summary>The entry that each step asks for: the first ones, over again when there are too few, shuffled.</summary>
    public static List<int> StepOrder(int entries, int steps) =>
        entries > 0 ? Rng.Shuffled(Range(0, steps - 1).Select(step => step % entries)) : [];

    /// <summary>The whole numbers from one to another, both included.</summary>
    public static IEnumerable<int> Range(int min, int max) => Enumerable.Range(min, Math.Max(0, max - min + 1));
}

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
}

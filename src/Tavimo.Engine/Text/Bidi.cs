using System.Globalization;

namespace Tavimo.Engine;

/// <summary>
/// Orders mixed Arabic, Latin and numbers: the implicit rules of the Unicode bidirectional algorithm, without its control codes.
/// </summary>
internal static class Bidi
{
    private const string Openers = "([{«";
    private const string Closers = ")]}»";

    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>
    /// The embedding level of each character: odd levels run right to left.
    /// A paragraph runs the way of its first letter, and left to right when it has none.
    /// </summary>
    public static int[] Levels(string paragraph)
    {
        var kinds = paragraph.Select(KindOf).ToArray();
        var outer = kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right, Kind.Left);
        ResolveMarksAndNumbers(paragraph, kinds, outer);
        ResolveBrackets(paragraph, kinds, outer);
        ResolveNeutrals(kinds, outer);
        return [.. kinds.Select(kind => kind == Kind.Right ? 1 : kind == Kind.Number || outer == Kind.Right ? 2 : 0)];
    }

    /// <summary>Turns runs in the order they are read into the order they are seen in, from the left.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    public static char Mirror(char c) =>
        Openers.IndexOf(c) is >= 0 and var opener ? Closers[opener] : Closers.IndexOf(c) is >= 0 and var closer ? Openers[closer] : c;

    /// <summary>Whether the character is a vowel mark or a joiner, which belongs to the letter before it.</summary>
    public static bool IsMark(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        '؟' or '؛' => Kind.Right,
        _ when !char.IsLetter(c) => Kind.Neutral,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
        _ => Kind.Left,
    };

    private static void ResolveMarksAndNumbers(string text, Kind[] kinds, Kind outer)
    {
        bool IsDigitAt(int index) => index >= 0 && index < text.Length && char.IsDigit(text[index]);

        var lastLetter = outer;
        for (int i = 0; i < text.Length; i++)
        {
            var separates = ".,:/-٫٬".Contains(text[i]) && IsDigitAt(i - 1) && IsDigitAt(i + 1);
            var isUnit = text[i] == '%' && IsDigitAt(i - 1);
            if (IsMark(text[i]) && i > 0)
                kinds[i] = kinds[i - 1];
            else if (kinds[i] == Kind.Number || separates || isUnit)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (kinds[i] != Kind.Neutral)
                lastLetter = kinds[i];
        }
    }

    // The two brackets of a pair must run the same way, or one of them is mirrored and carried off alone.
    private static void ResolveBrackets(string text, Kind[] kinds, Kind outer)
    {
        var open = new Stack<int>();
        for (int i = 0; i < text.Length; i++)
        {
            if (Openers.Contains(text[i]))
            {
                open.Push(i);
            }
            else if (open.TryPeek(out var start) && text[i] == Mirror(text[start]))
            {
                open.Pop();
                var inside = kinds[start..i].Where(kind => kind != Kind.Neutral).Select(Pull).ToList();
                if (inside.Count > 0)
                    kinds[start] = kinds[i] = inside.Contains(outer) ? outer : PullBefore(kinds, start, outer);
            }
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var after = end < kinds.Length ? Pull(kinds[end]) : outer;
            kinds.AsSpan(start..end).Fill(PullBefore(kinds, start, outer) == after ? after : outer);
            start = end;
        }
    }

    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    private static Kind PullBefore(Kind[] kinds, int index, Kind outer)
    {
        while (--index >= 0)
        {
            if (kinds[index] != Kind.Neutral)
                return Pull(kinds[index]);
        }

        return outer;
    }
}

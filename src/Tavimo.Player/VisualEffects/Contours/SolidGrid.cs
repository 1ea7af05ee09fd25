using Cell = (int X, int Y);

namespace Tavimo.VisualEffects;

/// <summary>Which pixels of a sprite are solid, inside a border of one cell that never is.</summary>
internal sealed class SolidGrid
{
    // Clockwise from the east.
    private static readonly Cell[] k_Dirs = [(1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1)];

    private readonly int _width, _height;
    private readonly bool[] _solid;

    public SolidGrid(Pixels pixels, Rect area, byte threshold)
    {
        (_width, _height) = ((int)area.Width + 2, (int)area.Height + 2);
        _solid = new bool[_width * _height];
        for (int y = 1; y < _height - 1; y++)
        {
            for (int x = 1; x < _width - 1; x++)
                _solid[y * _width + x] = pixels.AlphaAt((int)area.X + x - 1, (int)area.Y + y - 1) > threshold;
        }
    }

    /// <summary>The boundary cells, clockwise, of the island that holds the lowest and then leftmost solid cell.</summary>
    public List<Cell> MooreTrace()
    {
        int first = Array.IndexOf(_solid, true);
        if (first < 0)
            return [];

        Cell start = (first % _width, first / _width);
        List<Cell> trace = [start];
        int longest = (_width + _height) * 4 + 16;
        var move = Move(start, (start.X - 1, start.Y));
        while (move is var (cell, backtrack) && trace.Count <= longest)
        {
            // A thin shape passes through its start more than once; only leaving it the same way again closes the trace.
            move = Move(cell, backtrack);
            if (cell == start && move?.Next == trace[1])
                break;

            trace.Add(cell);
        }

        return trace;
    }

    // A backtrack always touches its cell, so the offset is always one of the eight.
    private static int DirIndex(Cell offset) => Array.IndexOf(k_Dirs, offset);

    /// <summary>Sweeps clockwise from an empty neighbour to the first solid one, giving it and the empty one before it.</summary>
    private (Cell Next, Cell Backtrack)? Move(Cell from, Cell backtrack)
    {
        int firstDirection = DirIndex((backtrack.X - from.X, backtrack.Y - from.Y));
        for (int turn = 0; turn < k_Dirs.Length; turn++)
        {
            var (dx, dy) = k_Dirs[(firstDirection + turn) % k_Dirs.Length];
            Cell neighbour = (from.X + dx, from.Y + dy);
            if (_solid[neighbour.Y * _width + neighbour.X])
                return (neighbour, backtrack);

            backtrack = neighbour;
        }

        return null;
    }
}

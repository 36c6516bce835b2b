using SkiaSharp;

namespace Stage.Graphics;

/// <summary>The pixels that a frame must draw again: a few rectangles, merged where they meet.</summary>
internal sealed class Damage
{
    private const int MaxRectangles = 6;

    /// <summary>Rectangles this close are drawn as one, which costs less than drawing what they share twice.</summary>
    private const int Reach = 16;

    /// <summary>Past this share of the window, drawing all of it at once costs less than drawing its pieces.</summary>
    private const float WholeShare = 0.6f;

    /// <summary>
    /// Past this many pairs of drawings between the first and the last difference of two lists, all the drawings in between
    /// count as changed, so that no frame has to allocate a larger table.
    /// </summary>
    private const int MaxCompared = 1 << 16;

    private readonly SKRectI[] _rectangles = new SKRectI[MaxRectangles];
    private readonly ushort[] _common = new ushort[MaxCompared];

    public int Count { get; private set; }

    public SKRectI this[int index] => _rectangles[index];

    public ReadOnlySpan<SKRectI> Rectangles => _rectangles.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Whether the rectangles cover more than a third of an area.</summary>
    public bool IsLarge(SKRectI area) => 3 * Covered() > Area(area);

    /// <summary>
    /// Adds every pixel, within an area, that may differ between the frame that a list draws and the one that another drew:
    /// all that the drawings outside their longest common sequence touch. Where none of those lies, the same drawings are
    /// made in the same order, and so the pixels are the same. Answers how many drawings both lists begin with.
    /// </summary>
    public int AddChanges(DisplayList now, DisplayList before, SKRectI area)
    {
        var start = 0;
        while (start < now.Count && start < before.Count && now.Matches(start, before, start))
            start++;
        int nowEnd = now.Count, beforeEnd = before.Count;
        while (nowEnd > start && beforeEnd > start && now.Matches(nowEnd - 1, before, beforeEnd - 1))
            (nowEnd, beforeEnd) = (nowEnd - 1, beforeEnd - 1);

        int rows = nowEnd - start + 1, columns = beforeEnd - start + 1;
        if ((long)rows * columns > MaxCompared)
        {
            for (var i = start; i < nowEnd; i++)
                Add(now[i].Bounds, area);
            for (var j = start; j < beforeEnd; j++)
                Add(before[j].Bounds, area);
        }
        else
        {
            AddUnmatched(now, before, start, rows, columns, area);
        }

        if (Covered() > WholeShare * Area(area))
            (_rectangles[0], Count) = (area, 1);
        return start;
    }

    /// <summary>Adds a rectangle, cut to an area.</summary>
    public void Add(SKRectI rectangle, SKRectI area)
    {
        rectangle.Intersect(area);
        if (rectangle.IsEmpty)
            return;

        while (true)
        {
            var merged = false;
            for (var k = 0; k < Count; k++)
            {
                if (!Near(_rectangles[k], rectangle))
                    continue;
                rectangle.Union(_rectangles[k]);
                RemoveAt(k);
                merged = true;
                break;
            }

            if (merged)
                continue;
            if (Count < MaxRectangles)
                break;

            // Full: the rectangle joins the one that grows least by it.
            var best = 0;
            var bestGrowth = long.MaxValue;
            for (var k = 0; k < Count; k++)
            {
                var growth = Area(SKRectI.Union(_rectangles[k], rectangle)) - Area(_rectangles[k]);
                if (growth < bestGrowth)
                    (best, bestGrowth) = (k, growth);
            }

            rectangle.Union(_rectangles[best]);
            RemoveAt(best);
        }

        _rectangles[Count++] = rectangle;
    }

    /// <summary>Adds what the drawings outside the longest common sequence of the middles of two lists touch.</summary>
    private void AddUnmatched(DisplayList now, DisplayList before, int start, int rows, int columns, SKRectI area)
    {
        // The length of the longest common sequence of every pair of tails, which the walk below follows.
        var common = _common.AsSpan(0, rows * columns);
        common[((rows - 1) * columns)..].Clear();
        for (var row = rows - 2; row >= 0; row--)
        {
            common[(row * columns) + columns - 1] = 0;
            for (var column = columns - 2; column >= 0; column--)
            {
                common[(row * columns) + column] = now.Matches(start + row, before, start + column)
                    ? (ushort)(common[((row + 1) * columns) + column + 1] + 1)
                    : Math.Max(common[((row + 1) * columns) + column], common[(row * columns) + column + 1]);
            }
        }

        int i = 0, j = 0;
        while (i < rows - 1 && j < columns - 1)
        {
            if (now.Matches(start + i, before, start + j)
                && common[(i * columns) + j] == common[((i + 1) * columns) + j + 1] + 1)
            {
                (i, j) = (i + 1, j + 1);
            }
            else if (common[((i + 1) * columns) + j] >= common[(i * columns) + j + 1])
            {
                Add(now[start + i++].Bounds, area);
            }
            else
            {
                Add(before[start + j++].Bounds, area);
            }
        }

        for (; i < rows - 1; i++)
            Add(now[start + i].Bounds, area);
        for (; j < columns - 1; j++)
            Add(before[start + j].Bounds, area);
    }

    private static bool Near(SKRectI a, SKRectI b) =>
        a.Left - Reach < b.Right && b.Left - Reach < a.Right && a.Top - Reach < b.Bottom && b.Top - Reach < a.Bottom;

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    private long Covered()
    {
        long sum = 0;
        for (var k = 0; k < Count; k++)
            sum += Area(_rectangles[k]);
        return sum;
    }

    private void RemoveAt(int index)
    {
        _rectangles[index] = _rectangles[--Count];
    }
}

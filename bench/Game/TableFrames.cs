/*
 * Plays games through PlayedTable on one windowed stage and records, for each drawn frame, its
 * time, the bytes this thread allocated and the state of the table. Run keeps the first game apart
 * from the later ones, then filters the frames into samples for play, the result screen and
 * allocation. The first game has to be played first, or its figure would no longer show a fresh
 * start.
 */
namespace Bench;

/// <summary>Every drawn frame of real games at the table, from the shuffle to the result.</summary>
internal sealed class TableFrames : IMeasurement
{
    private const int Games = 4;
    /// <summary>
    /// Both the budget and the limit of the last figure, whose label spells it out as 1 KB.
    /// </summary>
    private const int AllowedBytes = 1024;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        var table = new PlayedTable(stage);
        Frame[] first = [.. Play()];
        Frame[] later = [.. Enumerable.Range(0, Games).SelectMany(_ => Play())];

        var times = Times(later, atResult: false);
        var bytes = new Sample(later.Where(frame => frame.HasCardInFlight).Select(frame => (double)frame.Bytes));
        return
        [
            new("Games at the table, median frame", times.Median, "ms"),
            new("  99th percentile", times.Percentile(99), "ms") { AtMost = stage.Window.UsesOpenGl ? 8 : null },
            new("  frames that took more than 8 ms", times.PercentAbove(8), "%"),
            new("  99th percentile in the first game", Times(first, atResult: false).Percentile(99), "ms"),
            new("  99th percentile of the result screen", Times(later, atResult: true).Percentile(99), "ms"),
            new("Allocation with cards in flight, median", bytes.Median, "B a frame"),
            new("  99th percentile", bytes.Percentile(99), "B a frame") { AtMost = AllowedBytes },
            new("  largest", bytes.Largest, "B a frame") { AtMost = AllowedBytes },
            new("  frames that allocated more than 1 KB", bytes.PercentAbove(AllowedBytes), "%"),
        ];

        IEnumerable<Frame> Play()
        {
            foreach (var seconds in table.PlayGame(WindowedStage.FrameSeconds))
            {
                // Read before the frame as well as after, because a card may land during it: only
                // a frame with both readings true counts towards allocation.
                var wasInFlight = PlayedTable.HasCardInFlight;
                var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                var milliseconds = stage.TimeFrame(seconds);
                var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
                // A frame that drew nothing gives no reading; the thread sleeps a quarter of the
                // frame's time instead.
                if (stage.HasDrawn)
                    yield return new(milliseconds, allocated, wasInFlight && PlayedTable.HasCardInFlight, PlayedTable.IsAtResult);
                else
                    Thread.Sleep(TimeSpan.FromSeconds(seconds / 4));
            }
        }
    }

    private static Sample Times(Frame[] frames, bool atResult) =>
        new(frames.Where(frame => frame.IsAtResult == atResult).Select(frame => frame.Milliseconds));

    private readonly record struct Frame(double Milliseconds, long Bytes, bool HasCardInFlight, bool IsAtResult);
}

/*
 * Boils the recorded frames of one scene, and those of an empty game, down to a Markdown table
 * row. Header and Row both go through Line, so their cells are joined alike. Medians and 99th
 * percentiles come from Percentile, which sorts a copy on each call and leaves the recorded lists
 * as they were.
 */
using System.Globalization;

namespace Checkpoint.Benchmarks;

/// <summary>One scene's row of the table: times in milliseconds, allocations in bytes a frame.</summary>
internal sealed record Figures(string Scene, IReadOnlyList<Frame> Frames, IReadOnlyList<Frame> Empty)
{
    /// <summary>
    /// Matched to the cells of Row by position alone, so a column added or moved here needs the
    /// same change there.
    /// </summary>
    private static readonly string[] Columns =
    [
        "scene", "frames", "median", "p99", "max", "empty median", "empty p99", "update median",
        "update B median / max", "draw B median / max", "triangles", "draw calls",
    ];

    public static string Header =>
        $"{Line(Columns)}\n{Line(Columns.Select(column => column.Length < 8 ? "---" : "---:"))}";

    public double Median => Percentile(Frames, 50, frame => frame.Milliseconds);

    public double Worst => Frames.Max(frame => frame.Milliseconds);

    public double UpdateMedian => Percentile(Frames, 50, frame => frame.UpdateMilliseconds);

    public string Row() => Line(
    [
        Scene,
        Frames.Count.ToString(CultureInfo.InvariantCulture),
        Milliseconds(Frames, 50),
        Milliseconds(Frames, 99),
        Milliseconds(Frames, 100),
        Milliseconds(Empty, 50),
        Milliseconds(Empty, 99),
        UpdateMedian.ToString("0.00", CultureInfo.InvariantCulture),
        Bytes(frame => frame.UpdateBytes),
        Bytes(frame => frame.DrawBytes),
        Frames.Max(frame => frame.Triangles).ToString("N0", CultureInfo.InvariantCulture),
        Frames.Max(frame => frame.DrawCalls).ToString(CultureInfo.InvariantCulture),
    ]);

    /// <summary>The nearest-rank percentile: a value that was measured, never one in between.</summary>
    private static double Percentile(IReadOnlyList<Frame> frames, double percent, Func<Frame, double> measure)
    {
        var sorted = frames.Select(measure).Order().ToArray();
        // Ranks count from one and indexes from zero: the median of 600 frames is rank 300, index
        // 299. An empty list leaves the clamp no valid range and throws, so at least one frame is
        // needed.
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// A percent of 100 picks the last rank, which is the slowest frame.
    /// </summary>
    private static string Milliseconds(IReadOnlyList<Frame> frames, double percent) =>
        Percentile(frames, percent, frame => frame.Milliseconds).ToString("0.0", CultureInfo.InvariantCulture);

    private static string Line(IEnumerable<string> cells) => $"| {string.Join(" | ", cells)} |";

    private string Bytes(Func<Frame, double> measure) => string.Create(
        CultureInfo.InvariantCulture, $"{Percentile(Frames, 50, measure):0} / {Frames.Max(measure):0}");
}

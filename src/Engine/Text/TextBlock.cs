/*
 * Places a finished layout inside a rectangle and works out where its lines, links and glyph runs
 * lie. Drawing and hit testing both start from LineOrigin, so a link answers where its glyphs are
 * shown. Runs are built on first use, line by line, and kept with their native blobs until Dispose
 * frees them.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// A layout aligned inside a rectangle and turned into runs that can be drawn every frame at no cost.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private readonly Vector2 _room;
    private readonly Vector2 _alignment;
    private Run[]? _runs;

    /// <param name="alignment">(0, 0) is bottom left, (1, 1) top right.</param>
    public TextBlock(TextLayout layout, Vector2 room, Vector2 alignment) =>
        (Layout, Width, _room, _alignment) = (layout, layout.Size.X, room, alignment);

    public TextLayout Layout { get; }

    public float Width { get; }

    public Run[] Runs => _runs ??= [.. Enumerable.Range(0, Layout.Lines.Count).SelectMany(BuildRuns)];

    /// <summary>The top left of a line, right and down from the rectangle's top left.</summary>
    public Vector2 LineOrigin(int line) => new(
        (_room.X - TextLayout.WidthOf(Layout.Lines[line])) * _alignment.X,
        (_room.Y - Layout.Lines.Count * Layout.LineHeight) * (1 - _alignment.Y) + line * Layout.LineHeight);

    public string? LinkAt(Vector2 point)
    {
        var line = (int)MathF.Floor((point.Y - LineOrigin(0).Y) / Layout.LineHeight);
        if (line < 0 || line >= Layout.Lines.Count)
        {
            return null;
        }

        var x = point.X - LineOrigin(line).X;
        // The right edge is exclusive, so a border shared by two cells belongs to the right one. A
        // miss yields a default cell, whose cluster is null, and so no link.
        return Layout.Lines[line].Find(cell => cell.X <= x && x < cell.Right).Cluster?.Character.Link;
    }

    public void Dispose()
    {
        // Reads the field, not the property, so a block that was never drawn does not build runs
        // only to free them.
        foreach (var run in _runs ?? [])
        {
            run.Glyphs.Dispose();
        }
    }

    private IEnumerable<Run> BuildRuns(int line)
    {
        var origin = LineOrigin(line) + new Vector2(0, Layout.Baseline);
        var size = Layout.FontSize;
        // A blob has one font and a run one colour, hence the grouping. Cells stay in
        // left-to-right order within a group, which gives the underline its ends.
        var groups = Layout.Lines[line]
            .GroupBy(cell => (cell.Cluster.Glyphs[0].Face, cell.Character.Color, cell.Character.Link));
        foreach (var group in groups)
        {
            var (face, color, link) = group.Key;
            var glyphs = group.SelectMany(cell => cell.Cluster.Glyphs.Select(glyph => (cell.X, Glyph: glyph))).ToList();
            using var font = Font.Sized(face.Typeface, size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. glyphs.Select(placed => placed.Glyph.Id)],
                font,
                [.. glyphs.Select(placed => new SKPoint(
                    origin.X + placed.X + placed.Glyph.Offset.X * size,
                    origin.Y + placed.Glyph.Offset.Y * size))]);

            // Both underline numbers scale with the font: at size 20 it starts 2.4 below the
            // baseline and is 1.2 thick.
            var underlineTop = origin.Y + size * 0.12f;
            SKRect? underline = link is null
                ? null
                : new SKRect(
                    origin.X + group.First().X,
                    underlineTop,
                    origin.X + group.Last().Right,
                    underlineTop + size * 0.06f);
            yield return new Run(builder.Build()!, color, underline);
        }
    }

    /// <summary>Glyphs of one line, typeface and colour.</summary>
    public sealed record Run(SKTextBlob Glyphs, Color? Color, SKRect? Underline);
}

namespace Baker.Props.Lighting;

/// <summary>
/// Light sampled across a panel and smoothed. It changes slowly, so it needs far fewer samples than paint.
/// </summary>
internal sealed class LightGrid
{
    private const float PixelsPerSample = 8, MaxSamplesPerMetre = 26, EdgeInset = 0.008f;

    private readonly Panel _panel;
    private readonly int _columns, _rows;
    private Vector3[] _samples;

    /// <param name="measure">The light at a point in the world, its sample pattern turned by an angle.</param>
    public LightGrid(Panel panel, Func<Vector3, float, Vector3> measure)
    {
        var cells = panel.Size * Math.Min(MaxSamplesPerMetre, panel.PixelsPerMetre / PixelsPerSample);
        (_panel, _columns, _rows) = (panel, (int)cells.X + 2, (int)cells.Y + 2);
        var samples = _samples = new Vector3[_columns * _rows];
        var inset = new Vector2(EdgeInset);
        Parallel.For(0, samples.Length, index =>
        {
            var (row, column) = Math.DivRem(index, _columns);
            var point = panel.Min + inset + (panel.Size - 2 * inset) * new Vector2(column, row) / LastCell;

            // Every block of three by three holds nine different twists, which the blur then averages.
            var twist = MathF.Tau * (column % 3 * 3 + row % 3) / 9;
            samples[index] = measure(panel.ToWorld(point), twist);
        });
        Blur(1, 0);
        Blur(0, 1);
    }

    private Vector2 LastCell => new(_columns - 1, _rows - 1);

    public Vector3 At(Vector2 point)
    {
        var cell = Vector2.Clamp((point - _panel.Min) / _panel.Size, Vector2.Zero, Vector2.One) * LastCell;
        var (column, row) = ((int)cell.X, (int)cell.Y);
        return Vector3.Lerp(
            Vector3.Lerp(Sample(column, row), Sample(column + 1, row), cell.X - column),
            Vector3.Lerp(Sample(column, row + 1), Sample(column + 1, row + 1), cell.X - column),
            cell.Y - row);
    }

    private Vector3 Sample(int column, int row) =>
        _samples[Math.Clamp(row, 0, _rows - 1) * _columns + Math.Clamp(column, 0, _columns - 1)];

    private void Blur(int right, int up) => _samples =
    [
        .. from row in Enumerable.Range(0, _rows)
           from column in Enumerable.Range(0, _columns)
           select (Sample(column - right, row - up) + Sample(column, row) + Sample(column + right, row + up)) / 3,
    ];
}

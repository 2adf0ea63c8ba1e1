namespace Desktop.Rendering;

/// <summary>
/// What the world cost to draw in one frame. The interface, which Skia batches by itself, is not counted.
/// </summary>
public readonly record struct FrameStatistics(int Triangles, int DrawCalls);
